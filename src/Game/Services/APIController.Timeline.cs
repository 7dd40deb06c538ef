using PepperLagoon.Orbit;

namespace PepperLagoon.Game;

public sealed partial class APIController
{
    /// <summary>Without force, the timeline is pulled at most this often, in seconds of game time.</summary>
    const double PullGap = 300;

    public const string ContestStartedKey = "HolidayContestStarted";

    // ---- main leaderboard ----
    public EventData? EventRunningData;
    public EventFinishedData? EventFinishData;
    public LeaderboardData LeaderboardRunningData = new();
    public bool IsLoadedLBData;
    public DateTime LBStartTime;
    public DateTime LBEndTime;
    public bool hasEventRunning = true;
    public string eventEndMileStone = "";
    public bool LeaderBoardRewardClaimed;

    // ---- season leaderboard ----
    public EventData? SSEventRunningData;
    public EventFinishedData? SSEventFinishData;
    public LeaderboardData SSEventLeaderboardRunningData = new();
    public DateTime LBSSEventEndTime;
    public bool IsLoadedSSEventLBData;
    public string ssEventEndMileStone = "";
    public bool SSEventRewardClaimed;

    /// <summary>The main board's running event or cached rows changed; the events hub refreshes.</summary>
    public event Action? MainLeaderboardChanged;

    /// <summary>The season board's running event or cached rows changed; its home-screen entry refreshes.</summary>
    public event Action? SeasonLeaderboardChanged;

    /// <summary>Pulls the running and the finished events, once level 1-9 has been won; without force, not again
    /// within 300 s of the last leaderboard reply.</summary>
    public void GetListEventRanking(bool force)
    {
        var hub = DataController.Instance;
        if (hub.GetLevelState(1, 9) == 0)
            return;
        if (!force && Clock.Time - eventTimeStamp <= PullGap)
            return;
        OrbitEventTimeline.GetActiveEventsData(hub.GetTotalKeyGranted(), OnRunningEvents);
        OrbitEventTimeline.GetFinishEvents(OnFinishedEvents);
    }

    /// <summary>The running events: the first not of the season is the main board, the first of it the season's.
    /// A later end than the saved one is a new board, which starts from no points.</summary>
    public void OnRunningEvents(EventData[] events)
    {
        var hub = DataController.Instance;
        var main = Array.Find(events, running => running.scoreType != currentSSEventID);
        var season = Array.Find(events, running => running.scoreType == currentSSEventID);
        var saved = hub.EventSystemData;
        if (main is not null)
        {
            LBStartTime = App.Time.UtcNow;
            LBEndTime = new DateTime(main.endTime, DateTimeKind.Utc);
            if (Seconds(LBEndTime) > saved.LBEndTime)
            {
                saved.IsLBStart = saved.ShowLBInfo = false;
                saved.LBEndTime = Seconds(LBEndTime);
                saved.LBPoint = saved.LBTop = 0;
            }
            saved.LBScoreType = main.scoreType;
            EventRunningData = main;
            if (saved.IsLBStart && hub.GetLevelState(2, 9) > 0)
                GetLeaderboardAndPostScore();
        }
        if (season is not null)
        {
            var record = hub.SSEventGameData.LeaderboardData;
            LBSSEventEndTime = new DateTime(season.endTime, DateTimeKind.Utc);
            if (Seconds(LBSSEventEndTime) > record.LBEndTime)
            {
                record.ShowLBInfo = record.IsLBStart = false;
                record.LBEndTime = Seconds(LBSSEventEndTime);
                record.LBPoint = record.LBTop = 0;
            }
            SSEventRunningData = season;
            record.IsLBStart = true;
            GetSSEventLeaderboardAndPostScore();
        }
        if (main is null)
        {
            hasEventRunning = false;
            saved.LBScoreType = "";
            saved.LBEndTime = 0;
            saved.LBPoint = 0;
            MainLeaderboardChanged?.Invoke();
        }
        if (season is null)
        {
            var record = hub.SSEventGameData.LeaderboardData;
            record.LBEndTime = 0;
            record.LBPoint = 0;
            if (App.Settings.Has(ContestStartedKey))
            {
                OrbitController.Instance?.CounterLogHolidayContest("2. End", true, 1);
                App.Settings.Delete(ContestStartedKey);
            }
            SeasonLeaderboardChanged?.Invoke();
        }
    }

    /// <summary>The finished events: one marked with a season id of this season or the last is the season's,
    /// every other the main board's; with several, the last of each kind wins.</summary>
    public void OnFinishedEvents(EventFinishedData[] finished)
    {
        foreach (var ended in finished)
        {
            var milestones = ended.milestones ?? "";
            if (milestones.Length == 0 || (milestones != lastSSEventID && milestones != currentSSEventID))
            {
                EventFinishData = ended;
                if (milestones.Length > 0)
                    eventEndMileStone = milestones;
            }
            else
            {
                ssEventEndMileStone = milestones;
                SSEventFinishData = ended;
            }
            LoadProfilePicture(ended.topPlayerDatas);
        }
    }

    /// <summary>Whether the main board runs now, on the server's clock as far as it is believed.</summary>
    public bool IsInLBEvent()
    {
        var now = App.Time.UtcNow;
        App.Log.Info($"ranking has {now} {LBEndTime}");
        return LiveOpsCaculator.Instance.WorldChampionshipActive()
            && hasEventRunning
            && Seconds(LBStartTime) <= Seconds(now)
            && Seconds(LBEndTime) >= Seconds(now) + DiffTime;
    }

    public bool IsInLBSSEvent() => IsLoadedSSEventLBData;

    /// <summary>The reward text of a rank of the running main board; empty when no band holds it.</summary>
    public string GetReward(int top) => RewardOf(EventRunningData, top);

    public string GetSSEventReward(int top) => RewardOf(SSEventRunningData, top);

    static string RewardOf(EventData? running, int top) =>
        running is { id.Length: > 0 }
            ? Array.Find(running.rewards ?? [], band => band.fromTop <= top && top <= band.toTop)?.reward ?? ""
            : "";
}
