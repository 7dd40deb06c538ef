namespace PepperLagoon.Game;

/// <summary>The week's race, the whole of its file.</summary>
public sealed class TruckRacePlayerData
{
    public const int Rivals = 4;

    public int CurrentBoard;
    public int CurrentPoint;
    public bool OnARace;
    public bool Finished;
    public BotData[] BotDatas = NewBots();
    public List<RankingEntry> Ranking = NewRanking();

    public static BotData[] NewBots() => [.. Enumerable.Range(1, Rivals).Select(id => new BotData { ID = id })];

    public static List<RankingEntry> NewRanking() =>
        [.. Enumerable.Range(0, Rivals + 1).Select(id => new RankingEntry { Item1 = id })];
}

/// <summary>A racer's place in the ranking: its id (0 the player), its points and when they were written.</summary>
public sealed class RankingEntry
{
    public int Item1;
    public int Item2;
    public double Item3;
}

/// <summary>One rival as saved: who it is, its points, and the interval it waits out before its next chance.</summary>
public sealed class BotData
{
    public int ID;
    public int BotType = 1;
    public string Name = "";
    public int Avatar;
    public int CurrentPoint;
    public int FailRate;
    public double UpdatePointDuration;
    public double UpdatePointDurationLeft;
    public double UpdatePointTimeStamp;
    public bool Finished;
}
