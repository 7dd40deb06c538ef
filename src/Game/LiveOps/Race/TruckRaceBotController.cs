namespace PepperLagoon.Game;

/// <summary>
/// Runs the four rivals while the home screen is open and a race is on: every second of scaled time each takes
/// its turn, and the rivals are saved. It stops once the player or three rivals have finished.
/// </summary>
public sealed class TruckRaceBotController : Component
{
    public const int FinishersToEnd = 3;

    public readonly List<TruckRaceBot> truckRaceBots = [];
    Routine? racing;

    static TruckRacePlayerDataController Data => TruckRacePlayerDataController.Instance;

    protected override void OnStart()
    {
        if (Data.PlayerOnARace)
        {
            GetAvailableBotData();
            Restart();
        }
    }

    public void InitBotDatas()
    {
        var types = TruckRaceConfigController.Instance.GetBotTypesByBoardIndex(Data.CurrentBoard).ToArray();
        for (var i = types.Length - 1; i >= 1; i--)
        {
            var j = App.Chance.Range(0, i + 1);
            (types[i], types[j]) = (types[j], types[i]);
        }
        truckRaceBots.Clear();
        var bots = new BotData[TruckRacePlayerData.Rivals];
        for (var i = 0; i < bots.Length; i++)
        {
            var bot = new TruckRaceBot(App);
            bots[i] = bot.InitNewBot(i + 1, types.Length == 0 ? 1 : types[i % types.Length]);
            truckRaceBots.Add(bot);
        }
        Data.BotDatas = bots;
        Restart();
    }

    public void GetAvailableBotData()
    {
        truckRaceBots.Clear();
        foreach (var data in Data.BotDatas)
        {
            var bot = new TruckRaceBot(App);
            bot.InitAvailableBot(data);
            truckRaceBots.Add(bot);
        }
    }

    void Restart()
    {
        StopBotRace();
        racing = StartRoutine(Race());
    }

    public void StopBotRace()
    {
        racing?.Stop();
        racing = null;
    }

    IEnumerable<Wait> Race()
    {
        var target = TruckRaceConfigController.Instance.GetTargetPoint(Data.CurrentBoard);
        while (Data.BotFinishedAmount < FinishersToEnd && !Data.Finished)
        {
            var bots = truckRaceBots.Select(bot => bot.UpdateBotPoint(target)).ToArray();
            Data.BotDatas = bots;
            yield return Wait.Scaled(1);
        }
    }
}
