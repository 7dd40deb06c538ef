namespace PepperLagoon.Game;

/// <summary>
/// The home screen's hub of the live events. It decides which event buttons show, whether each is locked, how far
/// its bar is filled and whether it is complete; it ticks their countdowns, zeroes the progress of events whose week
/// has passed, opens their intro, lock and event panels, and answers the home screen's two popup chains. The last
/// hub stays the shared one after the home screen has gone, so level play can still read its flags.
/// </summary>
public sealed partial class EventSystemController : Component
{
    public const string InMCLevelKey = "in_mc_level";
    public const string LastLevelEvent1Key = "last_level_event_1";
    public const string IsStartEventKey = "is_start_event";

    /// <summary>The shared hub: the live one, else the last one made.</summary>
    public static EventSystemController? Instance => Application.Current?.Instance<EventSystemController>();

    /// <summary>Where the hub's panels open: the home screen's canvas.</summary>
    public Widget overlay = null!;

    /// <summary>The buttons on the home screen; none in a hub made for a test of its rules alone.</summary>
    public EventHubView? view;

    public bool IsOpenEvent;
    public bool IsUnlockGBEvent;
    public bool IsUnlockBFEvent;
    public bool IsUnlockWCEvent;
    public bool IsUnlockTHEvent;
    public bool IsUnlockMiniEvent;
    public bool IsUnlockMCEvent;
    public bool IsUnlockLBEvent;

    public bool IsInLBEvent;
    public bool IsInWCEvent;
    public bool IsInMCEvent;
    public bool IsInTHEvent;
    public bool IsInGBEvent;
    public bool IsInMiniEvent;
    public bool IsInBFEvent;

    public bool IsWCComplete;
    public bool IsMCComplete;
    public bool IsTHComplete;
    public bool IsMiniComplete;

    /// <summary>1 while restaurant 52 runs the mini event, 0 for restaurant 51.</summary>
    public int miniIndex;

    /// <summary>The gifts of the running gift box and Black Friday, from the remote list; empty while not running.</summary>
    public List<GiftBoxElement> giftBoxData = [];
    public List<GiftBoxElement> blackFridayData = [];

    /// <summary>The leaderboard's panels were chosen for its score type, and how often that was tried.</summary>
    public bool inited;
    public int limitCount;

    /// <summary>An event panel was opened from the level selector and goes back there when it closes.</summary>
    public bool hasToBackLevelSelect;

    /// <summary>The leaderboard list's rank-change phase: 0 none, 1 the row is flying, 2 it has landed.</summary>
    public int ChangeTopIndex;

    /// <summary>The leaderboard templates of the running and the finished event, by score type (0 to 3).</summary>
    public int goLeaderboardPanel;
    public int goLeaderboardIntro;
    public int goLeaderboardEndPanel;

    static DataController Hub => DataController.Instance;
    static EventSystemData Data => Hub.EventSystemData;
    static LiveOpsCaculator Calendar => LiveOpsCaculator.Instance;

    protected override void OnCreate()
    {
        if (Instance is not { IsAlive: true })
            App.SetInstance(this);
    }

    protected override void OnStart()
    {
        StartHub();
        view?.Bind(this);
        Display();
        StartRoutine(DisplayTime());
    }

    /// <summary>The start sequence: abandoned levels, gates and windows, gift lists, the week's resets.</summary>
    public void StartHub()
    {
        if (App.Settings.GetInt(InMCLevelKey, 0) >= 1)
            Data.MCPoint = Data.MCThreshold * 5;
        ReadGates();
        ReadGiftLists();
        if (IsInMiniEvent)
            UpdateMiniEvent();
        ExpireWeeks();
        RefreshCompletion();
    }

    void ReadGates()
    {
        bool Passed(int chapter, int id) => Hub.GetLevelState(chapter, id) >= 1;
        IsOpenEvent = Passed(1, 7);
        IsUnlockGBEvent = IsUnlockBFEvent = Passed(1, 15);
        IsUnlockWCEvent = IsUnlockTHEvent = IsUnlockMiniEvent = Passed(2, 3);
        IsUnlockMCEvent = Passed(2, 5);
        IsUnlockLBEvent = Passed(2, 10);

        var calendar = Calendar;
        IsInLBEvent = IsUnlockLBEvent && BackendInLBEvent;
        IsInWCEvent = IsUnlockWCEvent && calendar.IsInWCEvent();
        IsInMCEvent = IsUnlockMCEvent && calendar.IsInMCEvent();
        IsInTHEvent = IsUnlockTHEvent && calendar.IsInTHEvent();
        IsInGBEvent = IsUnlockGBEvent && calendar.IsInGBEvent();
        IsInBFEvent = IsUnlockBFEvent && calendar.IsInBFEvent();
        IsInMiniEvent = IsUnlockMiniEvent && calendar.IsInMiniEvent();
        miniIndex = calendar.MiniIndex;
    }

    /// <summary>The running gift events' gifts, with their saved progress grown to the list and zeroed on a new day.</summary>
    void ReadGiftLists()
    {
        if (!IsInGBEvent && !IsInBFEvent)
            return;
        var gifts = GiftBoxPanelController.ReadGifts(App);
        if (IsInGBEvent)
        {
            giftBoxData = gifts;
            GiftBoxPanelController.Prepare(App, GiftBoxType.Normal, gifts.Count);
        }
        if (IsInBFEvent)
        {
            blackFridayData = gifts;
            GiftBoxPanelController.Prepare(App, GiftBoxType.BlackFriday, gifts.Count);
        }
    }

    /// <summary>The gifts of a gift event while it runs.</summary>
    public List<GiftBoxElement> GiftsOf(GiftBoxType type) =>
        type == GiftBoxType.BlackFriday ? blackFridayData : giftBoxData;

    static bool BackendInLBEvent => APIController.Instance?.IsInLBEvent() ?? false;

    /// <summary>A level of restaurant 51 left without a win rolls back the group of levels it belongs to.</summary>
    public void UpdateMiniEvent()
    {
        var last = App.Settings.GetInt(LastLevelEvent1Key, 0);
        if (last <= 0)
            return;
        App.Settings.SetInt(LastLevelEvent1Key, 0);
        if (EventDataController.Instance is not { } events)
            return;
        var (machines, levels) = last switch
        {
            <= 3 => (new[] { 5110, 5115, 5100 }, new[] { 2, 1 }),
            <= 6 => ([5120, 5125], [5, 4]),
            <= 10 => ([], [9, 8, 7]),
            _ => (Array.Empty<int>(), Array.Empty<int>()),
        };
        foreach (var machine in machines)
            events.SetMachineLevel(machine, 1, 0, false);
        foreach (var level in levels)
            events.SetLevelState(51, level, 0);
    }

    /// <summary>Events whose saved week has ended, or whose clock went back past the last start, start afresh with
    /// the calendar's ends.</summary>
    void ExpireWeeks()
    {
        var now = DataController.ConvertToUnixTime(App.Time.Now);
        var stamp = Hub.EventSytemTimeStamp;
        bool Stale(double end) => now < stamp || now > end;
        var calendar = Calendar;
        if (Stale(Data.WCEndTime))
        {
            (Data.ShowWCInfo, Data.WCPoint, Data.WCThreshold) = (false, 0, 0);
            Data.WCEndTime = DataController.ConvertToUnixTime(calendar.WCEndTime);
        }
        if (Stale(Data.MCEndTime))
        {
            (Data.ShowMCInfo, Data.IsMCStart, Data.MCPoint, Data.MCThreshold) = (false, false, 0, 0);
            Data.MCEndTime = DataController.ConvertToUnixTime(calendar.MCEndTime);
            App.Settings.SetInt(InMCLevelKey, 0);
        }
        if (Stale(Data.THEndTime))
        {
            (Data.ShowTHInfo, Data.THPoint, Data.THThreshold) = (false, 0, 0);
            Data.THEndTime = DataController.ConvertToUnixTime(calendar.THEndTime);
        }
        if (Stale(Data.MiniEndTime))
        {
            EventDataController.Instance?.ResetEvent();
            Data.MiniEndTime = DataController.ConvertToUnixTime(calendar.MiniEndTime);
        }
        Hub.EventSytemTimeStamp = now;
    }

    void RefreshCompletion()
    {
        IsWCComplete = IsInWCEvent && WeeklyEvent.WorldCuisine.IsComplete(Data);
        IsMCComplete = IsInMCEvent && WeeklyEvent.MasterChef.IsComplete(Data);
        IsTHComplete = IsInTHEvent && WeeklyEvent.TreasureHunt.IsComplete(Data);
        var goal = MiniGoal;
        IsMiniComplete = IsInMiniEvent && (EventDataController.Instance?.GetHighestLevel(MiniChapter) ?? 0) >= goal;
    }

    /// <summary>The running mini event's restaurant: 52 the Italian one, 51 the barbecue.</summary>
    public int MiniChapter => miniIndex == 1 ? 52 : 51;

    /// <summary>The levels that complete the running mini event.</summary>
    public int MiniGoal => miniIndex == 1 ? 15 : 10;

    /// <summary>The milestone the next claim of each event pays, 1 to 3, once reached; else 0.</summary>
    public int GetWCReward() => WeeklyEvent.WorldCuisine.Reward(Data);

    public int GetMCReward() => WeeklyEvent.MasterChef.Reward(Data);

    public int GetTHReward() => WeeklyEvent.TreasureHunt.Reward(Data);

    public void OnCompleteWC() => Complete(ref IsWCComplete);

    public void OnCompleteMC() => Complete(ref IsMCComplete);

    public void OnCompleteTH() => Complete(ref IsTHComplete);

    void Complete(ref bool flag)
    {
        flag = true;
        Display();
    }

    /// <summary>Whether an event is running now, by its table.</summary>
    public bool IsRunning(WeeklyEvent weekly) =>
        weekly == WeeklyEvent.WorldCuisine ? IsInWCEvent
        : weekly == WeeklyEvent.MasterChef ? IsInMCEvent
        : IsInTHEvent;

    public bool IsComplete(WeeklyEvent weekly) =>
        weekly == WeeklyEvent.WorldCuisine ? IsWCComplete
        : weekly == WeeklyEvent.MasterChef ? IsMCComplete
        : IsTHComplete;

    bool IsUnlocked(WeeklyEvent weekly) =>
        weekly == WeeklyEvent.WorldCuisine ? IsUnlockWCEvent
        : weekly == WeeklyEvent.MasterChef ? IsUnlockMCEvent
        : IsUnlockTHEvent;
}
