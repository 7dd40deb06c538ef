/*
 * Keeps the event buttons in step with the saved data, the clock and the backend. OnStart calls
 * Display for a full redraw and then starts DisplayTime, which counts down once a second;
 * OnLoadLBEvent corrects the leaderboard when the backend answers. All share the IsIn flags: the
 * countdown only turns them off, and OnLoadLBEvent can turn the leaderboard's on again. The view
 * may be null, in which case the countdown still ends events.
 */
namespace PepperLagoon.Game;

public sealed partial class EventSystemController
{
    /// <summary>Draws every button from the data as it now stands.</summary>
    public void Display()
    {
        // Without a view the completion flags below are not recomputed and keep the values they
        // had.
        if (view is null)
            return;
        var api = APIController.Instance;
        // Uses the backend's window, not IsInLBEvent, which also demands the unlock level. With
        // level 7 of chapter 1 won but level 10 of chapter 2 not, the button shows with its lock.
        var lbRunning = IsOpenEvent && BackendInLBEvent;
        view.Leaderboard.Show(lbRunning, locked: !IsUnlockLBEvent, complete: false, fill: -1);
        view.Leaderboard.SetTheme(Data.LBScoreType);
        var rank = api?.LeaderboardRunningData.top ?? 0;
        // The badge gets 0 unless the data is loaded, the network is reachable and the rank is at
        // least 1.
        view.Leaderboard.SetRank(api is { IsLoadedLBData: true } && App.Network.IsReachable && rank >= 1 ? rank : 0);

        // Stays 0 while the mini event is not running for this player. The cast below keeps the
        // fraction: level 4 of 10 fills 0.4, where whole-number division would give 0.
        var highest = IsInMiniEvent ? EventDataController.Instance?.GetHighestLevel(MiniChapter) ?? 0 : 0;
        IsMiniComplete = IsInMiniEvent && highest >= MiniGoal;
        view.SetMini(miniIndex);
        view.Mini.Show(
            IsOpenEvent && Calendar.IsInMiniEvent(),
            locked: !IsUnlockMiniEvent,
            complete: IsMiniComplete,
            fill: (float)highest / MiniGoal
        );

        foreach (var weekly in WeeklyEvent.All)
        {
            var running =
                weekly == WeeklyEvent.WorldCuisine ? Calendar.IsInWCEvent()
                : weekly == WeeklyEvent.MasterChef ? Calendar.IsInMCEvent()
                : Calendar.IsInTHEvent();
            // Recomputed from the saved points on each redraw, replacing the flag's earlier value.
            // An event that is locked or over is never complete.
            var complete = IsRunning(weekly) && weekly.IsComplete(Data);
            if (weekly == WeeklyEvent.WorldCuisine)
                IsWCComplete = complete;
            else if (weekly == WeeklyEvent.MasterChef)
                IsMCComplete = complete;
            else
                IsTHComplete = complete;
            view.Of(weekly).Show(IsOpenEvent && running, locked: !IsUnlocked(weekly), complete, weekly.Fill(Data));
        }

        // Dots beyond the end of the list, or with no APIController, are switched off.
        var notes = api?.EventNotifs ?? [];
        for (var i = 0; i < EventHubView.Dots; i++)
            view.ButtonOfDot(i).SetDot(i < notes.Length && notes[i]);
    }

    /// <summary>At once and then every second of game time: each running event's time left, and its button goes
    /// when its time is up.</summary>
    IEnumerable<Wait> DisplayTime()
    {
        for (var pass = 0; ; pass++)
        {
            // The first pass always chooses the leaderboard's panels; later ones only while that has not taken.
            if (pass == 0 || (IsInLBEvent && !inited))
                InitLeaderBoard();
            TickLeaderboard();
            Tick(ref IsInWCEvent, Calendar.WCEndTime, view?.WorldCuisine);
            Tick(ref IsInMCEvent, Calendar.MCEndTime, view?.MasterChef);
            Tick(ref IsInTHEvent, Calendar.THEndTime, view?.TreasureHunt);
            // The gift events have no button to update here, so only their flags end.
            Tick(ref IsInGBEvent, Calendar.GBEndTime, null);
            Tick(ref IsInBFEvent, Calendar.BFEndTime, null);
            Tick(ref IsInMiniEvent, Calendar.MiniEndTime, view?.Mini);
            EventSystemSSEvent.Instance?.DisplayTime();
            // The wait follows game time, but each pass works out the time left from the clock, so
            // a slow or paused game does not make the countdown drift.
            yield return Wait.Scaled(1);
        }
    }

    void TickLeaderboard()
    {
        if (!IsInLBEvent)
            return;
        var api = APIController.Instance;
        // Measured in UTC and corrected by DiffTime, unlike the calendar events, which use local
        // Now. With the end at 1000, now at 940.5 and DiffTime 5, 54.5 is cut to 54.
        var left = Math.Truncate(
            DataController.ConvertToUnixTime(api?.LBEndTime ?? DateTime.MinValue)
                - DataController.ConvertToUnixTime(App.Time.UtcNow)
                - (api?.DiffTime ?? 0)
        );
        if (left < 0)
        {
            IsInLBEvent = false;
            view?.Leaderboard.SetActive(false);
        }
        else
            view?.Leaderboard.SetTime(left);
    }

    void Tick(ref bool running, DateTime end, EventButtonView? button)
    {
        if (!running)
            return;
        // Truncate cuts towards zero, so -0.4 becomes 0 and still shows as no time left; the event
        // ends only from -1 on.
        var left = Math.Truncate(
            DataController.ConvertToUnixTime(end) - DataController.ConvertToUnixTime(App.Time.Now)
        );
        if (left < 0)
        {
            running = false;
            button?.SetActive(false);
        }
        else
            button?.SetTime(left);
    }

    /// <summary>Chooses the leaderboard's panels for its score type; tried at most five times a hub.</summary>
    void InitLeaderBoard()
    {
        // limitCount runs from 0 to 4 on the tries let through, which makes five. A non-empty
        // score type sets inited and stops the retries early; until then theme 0 stands in.
        if (inited || limitCount > 4)
            return;
        limitCount++;
        goLeaderboardPanel = goLeaderboardIntro = ScoreTypeIndex(Data.LBScoreType);
        goLeaderboardEndPanel = ScoreTypeIndex(APIController.Instance?.eventEndMileStone);
        inited = !string.IsNullOrEmpty(Data.LBScoreType);
    }

    /// <summary>The theme of a score type: "G001" 0, "G002" 1, "G003" 2, "G004" 3, anything else 0.</summary>
    public static int ScoreTypeIndex(string? scoreType) =>
        scoreType switch
        {
            "G002" => 1,
            "G003" => 2,
            "G004" => 3,
            _ => 0,
        };

    /// <summary>The backend found the main leaderboard, or found none: the button and badge follow.</summary>
    public void OnLoadLBEvent()
    {
        // Computed afresh, because the backend may answer after ReadGates has read the flag.
        IsInLBEvent = IsUnlockLBEvent && BackendInLBEvent;
        if (view is null)
            return;
        view.Leaderboard.SetActive(IsOpenEvent && BackendInLBEvent);
        var api = APIController.Instance;
        // Loaded data with rank 0 leaves the badge as it was; only missing data clears it.
        if (api is not { IsLoadedLBData: true })
            view.Leaderboard.SetRank(0);
        else if (api.LeaderboardRunningData.top is > 0 and var rank)
            view.Leaderboard.SetRank(rank);
    }
}
