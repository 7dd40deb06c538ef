namespace PepperLagoon.Game;

public sealed partial class EventSystemController
{
    /// <summary>After a level: the weekly events' milestone panels in turn, then a finished truck race. Each panel
    /// hands the next step to the reward dialog, so closing one without a claim ends the chain; once a claim leaves
    /// nothing more to show, the end action runs. True only when a panel opened.</summary>
    public bool CheckShowEventReward(int callAmount, Action? end = null)
    {
        for (var step = callAmount; step <= 3; step++)
        {
            var from = step + 1;
            void next()
            {
                if (!CheckShowEventReward(from, end))
                    end?.Invoke();
            }
            var opened = step switch
            {
                0 => IsInWCEvent && GetWCReward() >= 1 && OpenPanel(WeeklyEvent.WorldCuisine, next),
                1 => IsInMCEvent && GetMCReward() >= 1 && OpenPanel(WeeklyEvent.MasterChef, next),
                2 => IsInTHEvent && GetTHReward() >= 1 && OpenPanel(WeeklyEvent.TreasureHunt, next),
                _ => TruckRaceEventController.Instance is { } race
                    && TruckRaceEventController.RaceEnded
                    && OpenRace(race),
            };
            if (opened)
                return true;
        }
        return false;
    }

    /// <summary>At game start: the end panels of finished leaderboards, the season's first and then the main
    /// one's, then the chain goes on.</summary>
    public void CheckShowLeaderBoard(Action? callBack) =>
        SeasonLeaderboardEnd.Check(() => CheckMainLeaderboardEnd(callBack));

    void CheckMainLeaderboardEnd(Action? callBack)
    {
        var api = APIController.Instance;
        if (api is { EventFinishData: { } finished, LeaderBoardRewardClaimed: false } && finished.top > 0)
        {
            if (LeaderboardEndPanelController.Open(overlay, callBack) is not null)
                return;
        }
        callBack?.Invoke();
    }

    /// <summary>Once per run of the game: the summary of every event worth announcing, or the one intro when
    /// only one is; else the chain goes on.</summary>
    public void ShowEventsPopup(Action? callBack)
    {
        if (EventDataController.Instance is not { ThisIsTheFirstOpenGame: true } events)
            return;
        // A zone's show or its tutorial is the player's to finish first; the summary waits for the next visit.
        if (
            Zones.IsShowPending(App.Settings)
            || App.FindNode(SwitchZoneTutorial.NodeName) is { ActiveInHierarchy: true }
        )
        {
            callBack?.Invoke();
            return;
        }
        events.ThisIsTheFirstOpenGame = false;
        var dice = RollDiceEventController.Instance?.IsInEvent ?? false;
        var race = TruckRaceEventController.Instance?.IsInEvent ?? false;
        var wc = IsInWCEvent && !IsWCComplete;
        var mc = IsInMCEvent && !IsMCComplete;
        var th = IsInTHEvent && !IsTHComplete;
        var mini = IsInMiniEvent && !IsMiniComplete;
        var count = new[] { IsInLBEvent, wc, mc, th, mini, dice, race }.Count(running => running);
        if (count > 1)
        {
            OpenSummary(dice, race, callBack);
            return;
        }
        if (count == 0)
        {
            callBack?.Invoke();
            return;
        }
        if (IsInLBEvent)
            OpenLeaderboardIntro(false, callBack);
        else if (wc)
            OpenIntroWithoutInfo(WeeklyEvent.WorldCuisine, callBack);
        else if (mc)
            OpenIntroWithoutInfo(WeeklyEvent.MasterChef, callBack);
        else if (th)
            OpenIntroWithoutInfo(WeeklyEvent.TreasureHunt, callBack);
        else if (mini)
        {
            if (!EventRewardIntroController.Spawn(overlay, MiniChapter, 0, callBack))
                callBack?.Invoke();
        }
        // The board and the race are the chain's last step, so nothing waits for them to close.
        else if (dice)
            RollDiceEventController.Instance!.OnClickRollDiceIcon();
        else
            TruckRaceEventController.Instance!.OnOpenTruckRacePanel();
    }

    void OpenIntroWithoutInfo(WeeklyEvent weekly, Action? callBack)
    {
        if (KindOf(weekly, strict: true) is not { } kind)
        {
            // A theme without an intro has nothing to announce; the chain must not stop here.
            callBack?.Invoke();
            return;
        }
        var end =
            weekly == WeeklyEvent.WorldCuisine ? Calendar.WCEndTime
            : weekly == WeeklyEvent.MasterChef ? Calendar.MCEndTime
            : Calendar.THEndTime;
        EventIntroPanelController.Open(overlay, kind, Seconds(end), false, callBack);
    }

    /// <summary>After a level passed for the first time: the intros of the events it unlocks. True only when
    /// something opened.</summary>
    public bool ShowEventsPopupUnlock(int chapter, int id)
    {
        if (chapter != 2 || Hub.GetLevelState(2, id) != 1)
            return false;
        var dice =
            RollDiceEventController.Instance is { IsInEvent: true }
            && RollDiceConfigController.Instance.Config.LevelUnlock == id;
        var race =
            TruckRaceEventController.Instance is { IsInEvent: true }
            && TruckRaceConfigController.Instance.Config.LevelUnlock == id;
        var candidates = id switch
        {
            3 => new[] { IsInWCEvent, IsInTHEvent, IsInMiniEvent },
            5 => [IsInMCEvent],
            10 => [IsInLBEvent],
            _ => [],
        };
        var count = candidates.Count(running => running) + (dice ? 1 : 0) + (race ? 1 : 0);
        if (count > 1)
        {
            OpenSummary(dice, race, null);
            return true;
        }
        if (id == 3 && IsInWCEvent)
            return OpenIntro(WeeklyEvent.WorldCuisine, null);
        if (id == 3 && IsInTHEvent)
            return OpenIntro(WeeklyEvent.TreasureHunt, null);
        if (id == 3 && IsInMiniEvent)
            return SpawnMiniIntro(null);
        if (dice)
        {
            RollDiceEventController.Instance!.OnClickRollDiceIcon();
            return true;
        }
        if (race)
            return OpenRace(TruckRaceEventController.Instance!);
        if (id == 5 && IsInMCEvent)
            return OpenIntro(WeeklyEvent.MasterChef, null);
        if (id == 10 && IsInLBEvent)
        {
            OpenLeaderboardIntro(InfoRule(ref Data.ShowLBInfo), null);
            return true;
        }
        return false;
    }

    /// <summary>The summary of every event running, with the boards as the caller found them.</summary>
    void OpenSummary(bool dice, bool race, Action? callBack) =>
        EventsPopupController.Open(
            overlay,
            IsInLBEvent,
            IsInWCEvent,
            IsInMCEvent,
            IsInTHEvent,
            dice,
            race,
            IsInMiniEvent,
            callBack
        );

    /// <summary>Opens the race's panel; true when it shows.</summary>
    bool OpenRace(TruckRaceEventController race)
    {
        race.OnOpenTruckRacePanel();
        return App.Find<TruckRacePanel>() is { IsAlive: true } || App.Find<TruckRaceIntroPanel>() is { IsAlive: true };
    }
}
