namespace PepperLagoon.Game;

/// <summary>
/// The week's race as saved: the board, the player's points, the rivals and the ranking. The setters write the
/// file at once; the ranking and the start and stop of a race wait for the next write.
/// </summary>
public sealed class TruckRacePlayerDataController : PersistentSingleton<TruckRacePlayerDataController>
{
    public const string FileName = "TruckRaceData.dat";
    public const string ResetKey = "WeeklyEvent_LastReset_TruckRace";

    static readonly WeeklyFile<TruckRacePlayerData> File = new(FileName, ResetKey);

    TruckRacePlayerData? data;

    public TruckRacePlayerData playerData => data ??= File.Load(App);

    protected override void OnStart() => data ??= File.Load(App);

    public bool PlayerOnARace => playerData.OnARace;

    public bool Finished
    {
        get => playerData.Finished;
        set
        {
            playerData.Finished = value;
            SaveData();
        }
    }

    public int CurrentBoard
    {
        get => playerData.CurrentBoard;
        set
        {
            playerData.CurrentBoard = value;
            SaveData();
        }
    }

    public int CurrentPoint
    {
        get => playerData.CurrentPoint;
        set
        {
            playerData.CurrentPoint = value;
            SaveData();
        }
    }

    public BotData[] BotDatas
    {
        get => playerData.BotDatas;
        set
        {
            playerData.BotDatas = value;
            SaveData();
        }
    }

    public int BotFinishedAmount => playerData.BotDatas.Count(bot => bot.Finished);

    /// <summary>The player's place, from 1; 5 when there is no ranking.</summary>
    public int CurrentRacingRank
    {
        get
        {
            var index = playerData.Ranking.FindIndex(entry => entry.Item1 == 0);
            return playerData.Ranking.Count == 0 || index < 0 ? TruckRacePlayerData.Rivals + 1 : index + 1;
        }
    }

    public IReadOnlyList<int> Top3Ranking => [.. playerData.Ranking.Take(3).Select(entry => entry.Item1)];

    /// <summary>Writes a racer's points and moment, then orders by points, earlier moments first on a tie.</summary>
    public void UpdateRanking(int id, int point, double time)
    {
        var ranking = playerData.Ranking;
        var entry = new RankingEntry
        {
            Item1 = id,
            Item2 = point,
            Item3 = time,
        };
        var at = ranking.FindIndex(e => e.Item1 == id);
        if (at >= 0)
            ranking[at] = entry;
        else
            ranking.Add(entry);
        // OrderBy is stable, so racers equal in both keep their order.
        playerData.Ranking = [.. ranking.OrderByDescending(e => e.Item2).ThenBy(e => e.Item3)];
    }

    public void StartNewRace()
    {
        playerData.CurrentPoint = 0;
        playerData.OnARace = true;
        playerData.Finished = false;
        playerData.BotDatas = TruckRacePlayerData.NewBots();
        playerData.Ranking = TruckRacePlayerData.NewRanking();
    }

    public void StopCurrentRace()
    {
        playerData.CurrentPoint = 0;
        playerData.OnARace = false;
        playerData.Finished = false;
        playerData.BotDatas = TruckRacePlayerData.NewBots();
        playerData.Ranking = TruckRacePlayerData.NewRanking();
    }

    public void SaveData() => File.Save(App, playerData);
}
