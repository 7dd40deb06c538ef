/*
 * Answers taps on the home screen's event buttons by opening a panel on overlay. The leaderboard,
 * weekly and mini handlers clear the button's dot, then test the running flag: a stopped event
 * opens the lock panel only if its level is still unwon, and a running one goes to its intro or
 * its panel by saved progress. The flags are set by StartHub and switched off by the countdown, so
 * StartHub must run before a tap is handled. OpenPanel and OpenIntro also serve the popup chains,
 * which rely on their result to know whether something opened.
 */
namespace PepperLagoon.Game;

public sealed partial class EventSystemController
{
    /// <summary>Says whether the event's intro shows its info page: the first time in the event's week, which is
    /// then recorded.</summary>
    bool InfoRule(ref bool shown)
    {
        // The ref points at a field of the saved event data, so setting it and calling SaveData
        // keeps the answer across restarts. ExpireWeeks sets the weekly events' flags back to
        // false, which makes the page show again.
        if (shown)
            return false;
        shown = true;
        Hub.SaveData(false);
        return true;
    }

    void ClearDot(int index)
    {
        // Display redraws the dots from EventNotifs, so the entry is cleared along with the
        // button; otherwise the next redraw would bring the dot back. The length check covers a
        // shorter list.
        if (APIController.Instance is { } api && index < api.EventNotifs.Length)
            api.EventNotifs[index] = false;
        view?.ButtonOfDot(index).SetDot(false);
    }

    static double Seconds(DateTime time) => DataController.ConvertToUnixTime(time);

    public void OnClickLeaderboardBtn()
    {
        ClearDot(0);
        if (!IsInLBEvent)
        {
            // An unlocked leaderboard that is not running opens nothing.
            if (!IsUnlockLBEvent)
                EventLockPanelController.Open(overlay, EventKind.Leaderboard);
            return;
        }
        var api = APIController.Instance;
        if (!App.Network.IsReachable || api is null)
        {
            NoInternetPanel.Open(overlay, null);
            return;
        }
        // Loaded data opens the panel with that data. Without it the panel still opens, with null,
        // if the player has started in a known event or has points: not loaded with LBPoint 30
        // gives the panel. Only a player with none of these gets the intro, so InfoRule is not
        // used up on the other paths.
        var loaded = api.IsLoadedLBData;
        var scored = api.LeaderboardRunningData.score > 0 || Data.LBPoint > 0;
        if (!loaded && Data.IsLBStart && api.EventRunningData is { id.Length: > 0 })
            LeaderboardPanelController.Open(overlay, null);
        else if (loaded || scored)
            LeaderboardPanelController.Open(overlay, loaded ? api.LeaderboardRunningData : null);
        else
            OpenLeaderboardIntro(InfoRule(ref Data.ShowLBInfo), null);
    }

    /// <summary>
    /// The theme argument is the index InitLeaderBoard chose from the score type.
    /// </summary>
    void OpenLeaderboardIntro(bool showInfo, Action? callBack) =>
        EventIntroPanelController.Open(
            overlay,
            EventKind.Leaderboard,
            Seconds(APIController.Instance?.LBEndTime ?? DateTime.MinValue),
            showInfo,
            callBack,
            goLeaderboardIntro
        );

    public void OnClickWorldCuisineBtn(bool force) => OnClickWeekly(WeeklyEvent.WorldCuisine, force);

    public void OnClickTreasureHuntBtn(bool force) => OnClickWeekly(WeeklyEvent.TreasureHunt, force);

    public void OnClickMasterchefBtn(bool force) => OnClickWeekly(WeeklyEvent.MasterChef, force);

    public void OnClickWorldCuisineBtnFromLevelSelect() => FromLevelSelect(() => OnClickWorldCuisineBtn(false));

    public void OnClickMasterchefBtnFromLevelSelect() => FromLevelSelect(() => OnClickMasterchefBtn(false));

    public void OnClickTreasureHuntBtnFromLevelSelect() => FromLevelSelect(() => OnClickTreasureHuntBtn(false));

    /// <summary>
    /// The three callers pass force as false, so an event without progress shows its intro here
    /// too, not its panel.
    /// </summary>
    void FromLevelSelect(Action click)
    {
        click();
        hasToBackLevelSelect = true;
    }

    void OnClickWeekly(WeeklyEvent weekly, bool force)
    {
        ClearDot(weekly.Notification);
        if (!IsRunning(weekly))
        {
            if (!IsUnlocked(weekly))
                EventLockPanelController.Open(overlay, KindOf(weekly));
            return;
        }
        // Master Chef goes by its own start flag, so it counts as started even at 0 points; the
        // other two need more than 0. Passing force skips the intro in either case.
        var started = weekly == WeeklyEvent.MasterChef ? Data.IsMCStart : weekly.Points(Data) > 0;
        if (force || started)
            OpenPanel(weekly, null);
        else
            OpenIntro(weekly, null);
    }

    /// <summary>The kind of panel an event wears this week; Master Chef by its theme, none for a theme it lacks.</summary>
    public EventKind? KindOf(WeeklyEvent weekly, bool strict = false)
    {
        if (weekly == WeeklyEvent.WorldCuisine)
            return EventKind.WorldCuisine;
        if (weekly == WeeklyEvent.TreasureHunt)
            return EventKind.TreasureHunt;
        // With MCIndex 2, strict gives null, so no panel or intro opens, while the default gives
        // the Master Chef kind, so the lock panel always has something to show.
        return Calendar.MCIndex switch
        {
            0 => EventKind.MasterChef,
            1 => EventKind.ShippingPizza,
            _ => strict ? null : EventKind.MasterChef,
        };
    }

    /// <summary>Opens the event's panel; false when its theme has none.</summary>
    bool OpenPanel(WeeklyEvent weekly, Action? callBack)
    {
        // On false callBack has not been run or handed on, so the caller must carry on itself;
        // CheckShowEventReward does so by trying its next step.
        if (KindOf(weekly, strict: true) is not { } kind)
            return false;
        WeeklyEventPanelController.Open(overlay, weekly, kind, callBack);
        return true;
    }

    /// <summary>Opens the event's intro with the info rule; false when its theme has none, though the info page
    /// then still counts as shown.</summary>
    bool OpenIntro(WeeklyEvent weekly, Action? callBack)
    {
        var showInfo =
            weekly == WeeklyEvent.WorldCuisine ? InfoRule(ref Data.ShowWCInfo)
            : weekly == WeeklyEvent.MasterChef ? InfoRule(ref Data.ShowMCInfo)
            : InfoRule(ref Data.ShowTHInfo);
        if (KindOf(weekly, strict: true) is not { } kind)
            return false;
        var end =
            weekly == WeeklyEvent.WorldCuisine ? Calendar.WCEndTime
            : weekly == WeeklyEvent.MasterChef ? Calendar.MCEndTime
            : Calendar.THEndTime;
        // The end time passed on is the calendar's, not the one saved in the event data.
        EventIntroPanelController.Open(overlay, kind, Seconds(end), showInfo, callBack);
        return true;
    }

    public GiftBoxPanelController? OnClickGiftBoxBtn() =>
        OnClickGifts(GiftBoxType.Normal, IsInGBEvent, IsUnlockGBEvent);

    public GiftBoxPanelController? OnClickBlackFridayBtn() =>
        OnClickGifts(GiftBoxType.BlackFriday, IsInBFEvent, IsUnlockBFEvent);

    /// <summary>A running gift event opens its panel on the day's gifts; before its level is won the lock panel
    /// says where it opens. The panel is returned, so that its button opens no second one.</summary>
    GiftBoxPanelController? OnClickGifts(GiftBoxType type, bool running, bool unlocked)
    {
        // GiftsOf returns the list ReadGiftLists stored at hub start, so nothing is fetched on the
        // tap.
        if (running)
            return GiftBoxPanelController.Open(overlay, type, GiftsOf(type));
        if (!unlocked)
        {
            var locked = new GiftBoxLockView(type);
            var panel = HomePanel.Open(locked, overlay, UIType.EventDetailPanel);
            // The button can be wired only now, because the panel it closes exists only once Open
            // has returned. The method still returns null here: a lock panel is not a gift panel.
            locked.Ok.Clicked += panel.Close;
        }
        return null;
    }

    public void OnClickMiniBtn()
    {
        ClearDot(4);
        if (!IsInMiniEvent)
        {
            if (!IsUnlockMiniEvent)
                EventLockPanelController.Open(overlay, miniIndex == 1 ? EventKind.Mini52 : EventKind.Mini51);
            return;
        }
        var events = EventDataController.Instance;
        // 10 and 15 are the same goals MiniGoal gives for restaurants 51 and 52. A rewarded
        // restaurant opens at page 1, the rewards. With no EventDataController both comparisons
        // with true fail and the start page is used.
        if (events?.HasRestaurantRewarded(51, 10) == true)
            EventRewardIntroController.Spawn(overlay, 51, 1, null);
        else if (events?.HasRestaurantRewarded(52, 15) == true)
            EventRewardIntroController.Spawn(overlay, 52, 1, null);
        else
            SpawnMiniIntro(null);
    }

    bool SpawnMiniIntro(Action? callBack)
    {
        // The key is written before Spawn, so it is set even if Spawn returns false.
        // ShowEventsPopup calls Spawn directly and leaves the key alone.
        App.Settings.SetInt(IsStartEventKey, 1);
        return EventRewardIntroController.Spawn(overlay, MiniChapter, 0, callBack);
    }

    /// <summary>The mini event's intro chose its restaurant: its level selector opens.</summary>
    public void OnClickEventRewardIntro(int chapter) => EventLevelSelectorController.Open(overlay, chapter);

    public void OnShowInternetPanel() => NoInternetPanel.Open(overlay, null);

    public void OnShowChangeInfoPanel()
    {
        // Clears the stored new mark before the profile opens, so opening the profile is enough to
        // count it as seen.
        App.Settings.SetInt(AvatarAndFrameDisplay.NewKey, 0);
        PlayerProfilePanelController.Open(overlay);
    }
}
