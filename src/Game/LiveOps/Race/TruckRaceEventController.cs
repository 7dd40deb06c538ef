namespace PepperLagoon.Game;

/// <summary>
/// The truck race's entry on the home screen and its rules of joining, scoring and closing a race. The icon shows
/// while the player has passed the unlock level and the race's window runs, with the time left, the player's
/// place while racing, and a badge while there is no race or three rivals have finished.
/// </summary>
public sealed class TruckRaceEventController : WeeklyBoardEntry
{
    public BoardIcon truckRaceIconOnHome = null!;
    public TruckRaceBotController botController = null!;

    public static TruckRaceEventController? Instance => Application.Current?.Find<TruckRaceEventController>();

    static TruckRacePlayerDataController Data => TruckRacePlayerDataController.Instance;

    public Widget TRBtnTransform => truckRaceIconOnHome;

    /// <summary>The race is over: the player or more than two rivals finished.</summary>
    public static bool RaceEnded => Data.Finished || Data.BotFinishedAmount >= TruckRaceBotController.FinishersToEnd;

    /// <summary>Whether a won focus level moves the player's truck: unlocked, in the window and on a race.</summary>
    public static bool IsOnTruckRace(Application app) =>
        TruckRaceConfigController.Instance.IsUnlocked && LiveOpsCaculator.Instance.IsInTREvent() && Data.PlayerOnARace;

    protected override void OnCreate()
    {
        botController = Node.AddComponent(new TruckRaceBotController());
        truckRaceIconOnHome.Clicked += OnClickTruckRaceIcon;
        truckRaceIconOnHome.Bar.SetActive(false);
    }

    protected override BoardIcon Icon => truckRaceIconOnHome;

    protected override bool Unlocked => TruckRaceConfigController.Instance.IsUnlocked;

    protected override bool InWindow => LiveOpsCaculator.Instance.IsInTREvent();

    protected override DateTime EndTime => LiveOpsCaculator.Instance.TREndTime;

    protected override void LoadWeek() => _ = Data.playerData;

    /// <summary>The player's place while racing, and a badge while there is no race or three rivals have finished.</summary>
    protected override void Refresh()
    {
        truckRaceIconOnHome.Badge.SetActive(
            !Data.PlayerOnARace || Data.BotFinishedAmount >= TruckRaceBotController.FinishersToEnd
        );
        var ranked = Data.PlayerOnARace && App.Network.IsReachable;
        truckRaceIconOnHome.Note.SetActive(ranked);
        if (ranked)
            truckRaceIconOnHome.Note.Text = "#" + Data.CurrentRacingRank;
    }

    /// <summary>A won race level moves the player one point; reaching the target finishes the race.</summary>
    public static void IncreasePoint(Application app)
    {
        OrbitController.Instance?.CounterLogTruckRace("b_Join", true, 1);
        OrbitController.Instance?.CounterLogTruckRace($"g_R{Data.CurrentBoard + 1}_Join", true, 1);
        Data.CurrentPoint += 1;
        Data.UpdateRanking(0, Data.CurrentPoint, DataController.ConvertToUnixTime(app.Time.Now));
        if (
            Data.CurrentPoint
            >= TruckRaceConfigController.Instance.GetBoardConfigByIndex(Data.CurrentBoard).PointRequire
        )
            Data.Finished = true;
        else
            Data.SaveData();
        SignalBus.Instance.FireSignal(Signal.UpdateTruckRace, null);
    }

    /// <summary>Joins a new race on the current board against four new rivals, and shows them arriving.</summary>
    public void MatchPlayerToTheRace()
    {
        Data.StartNewRace();
        botController.InitBotDatas();
        TruckRacePanel.Open(overlay, arriving: true);
    }

    /// <summary>Closes the race: a race not lost to three rivals moves on to the next board, up to the last.</summary>
    public void OnEndRacing()
    {
        if (Data.BotFinishedAmount < TruckRaceBotController.FinishersToEnd)
        {
            var last = TruckRaceConfigController.Instance.Config.BoardConfigs.Length - 1;
            if (Data.CurrentBoard < last)
                Data.CurrentBoard += 1;
        }
        Data.StopCurrentRace();
        Data.SaveData();
        botController.StopBotRace();
        if (inEvent)
            TruckRaceIntroPanel.Open(overlay);
    }

    public void OnClickTruckRaceIcon()
    {
        if (!inEvent)
            return;
        if (!App.Network.IsReachable)
            NoInternetPanel.Open(overlay, null);
        else
            OnOpenTruckRacePanel();
    }

    /// <summary>The race panel while on a race, else the invitation to the next one; online only.</summary>
    public void OnOpenTruckRacePanel()
    {
        if (!App.Network.IsReachable)
            return;
        if (Data.PlayerOnARace)
            TruckRacePanel.Open(overlay, arriving: false);
        else
            TruckRaceIntroPanel.Open(overlay);
    }
}
