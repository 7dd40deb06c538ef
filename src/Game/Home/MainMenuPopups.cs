namespace PepperLagoon.Game;

/// <summary>
/// The home screen's popup chains ask each feature through here whether it has something to show: the
/// leaderboards' ends, the comeback gift, the piggy bank and the offer ladders, the daily reward and letter, the
/// season's intro, the free gift, the free rubies and coins by video, the live events' popups, the ice-cream truck,
/// the special customers and the ad-free offer. A feature with nothing to show runs the not-shown step at once.
/// </summary>
public static class MainMenuPopups
{
    public static void CheckShowLeaderBoard(Action next)
    {
        if (EventSystemController.Instance is { IsAlive: true } hub)
            hub.CheckShowLeaderBoard(next);
        else
            SeasonLeaderboardEnd.Check(next);
    }

    public static void ShowComebackHomeGift(Action shown, Action notShown)
    {
        if (Application.Current?.Find<ComebackGift>() is { } gift && gift.CanShowCombackGift())
            gift.ShowComebackHomeGift(shown);
        else
            notShown();
    }

    public static void ShowSpecialSalePack(Action shown, Action notShown)
    {
        if (Application.Current is { } app)
            PiggyOffers.ShowSpecialSalePack(app, shown, notShown);
        else
            notShown();
    }

    public static void ShowNormalSalePack(Action shown, Action notShown) =>
        LadderRotation.ShowNormalSalePack(shown, notShown);

    public static void DislayDailyReward(Action shown, Action notShown)
    {
        if (DailyRewardController.CanClaimReward() && DailyRewardController.IsOpen && HomeCanvas is { } canvas)
            DailyRewardController.Open(canvas, shown);
        else
            notShown();
    }

    public static void ShowDailyLetter(Action shown, Action notShown)
    {
        if (SceneController.Instance is { IsDailyGiftLetter: true } scenes && HomeCanvas is { } canvas)
        {
            scenes.IsDailyGiftLetter = false;
            DailyLetterPanel.Init(canvas, shown);
        }
        else
            notShown();
    }

    public static void ShowBattlePassPoster(Action shown, Action notShown)
    {
        if (BattlePassController.Instance is { } season)
            season.ShowBattlePassPoster(shown, notShown);
        else
            notShown();
    }

    public static void ShowFreeGiftPopup(Action shown, Action notShown)
    {
        if (Application.Current?.Find<FreeGiftController>() is { } gift && FreeGiftController.CanShowFreeGift())
            gift.OnShowFreeGiftPanelWithCallBack(shown);
        else
            notShown();
    }

    public static void ShowFreeRubyPopup(Action shown, Action notShown)
    {
        if (HomeCanvas is not { } canvas || !FreeRubyPanelController.Spawn(shown, canvas))
            notShown();
    }

    public static void ShowFreeCoinPopup(Action shown, Action notShown)
    {
        if (HomeCanvas is { } canvas && AdsController.Instance?.CanShowAds(FreeCoinPanelController.AdKind) == true)
            FreeCoinPanelController.Init(canvas, FreeCoinPanelController.RandomGold(canvas.App!.Chance), shown);
        else
            notShown();
    }

    public static void ShowEventsPopup()
    {
        if (EventSystemController.Instance is { IsAlive: true } hub)
            hub.ShowEventsPopup(null);
    }

    /// <summary>The live events' rewards owed after a level; true when a popup took over, which runs the next step
    /// once the last reward is claimed.</summary>
    public static bool CheckShowEventReward(Action next) =>
        EventSystemController.Instance is { IsAlive: true } hub && hub.CheckShowEventReward(0, next);

    /// <summary>An event that the level just won unlocks; true when its popup took over.</summary>
    public static bool ShowEventsPopupUnlock(int chapter, int id) =>
        EventSystemController.Instance is { IsAlive: true } hub && hub.ShowEventsPopupUnlock(chapter, id);

    /// <summary>The piggy bank's first opening with its tutorial; the close action runs when it ends.</summary>
    public static void OpenPiggyBankTutorial(Action closed) => PiggyOffers.OpenPiggyBankTutorial(closed);

    /// <summary>The ice-cream truck's overlay; the close action runs when the truck closes.</summary>
    public static void ShowIceCreamTruckTutorial(Action closed) => IceCreamTruckTutorial.Show(closed);

    /// <summary>Whether the season event runs, for the poster of its first level.</summary>
    public static bool IsInSeasonEvent => SSEventDataController.Instance.IsInSSEvent;

    /// <summary>The special customer's tutorial after (2, 7); true when it took over.</summary>
    public static bool ShowSpecialCustomerTutorial() => CustomerTutorialController.Show();

    /// <summary>The ad-free offer; true when it took over, running the close action when it closes.</summary>
    public static bool ShowNoAdsOffer(Action closed)
    {
        if (HomeCanvas is not { } canvas || !NoAdsPanelController.CanDisplayNoAdsPanel())
            return false;
        NoAdsPanelController.Open(canvas, closed);
        return true;
    }

    /// <summary>The daily-reward panel of the side menu; true when it opened.</summary>
    public static bool OpenDailyReward(Widget parent, Action? closed)
    {
        DailyRewardController.Open(parent, closed);
        return true;
    }

    /// <summary>Whether an achievement's tier waits to be claimed.</summary>
    public static bool HasAchievementToClaim => AchivementController.Instance.CheckAchivementNotification();

    /// <summary>Whether the daily reward can be claimed now.</summary>
    public static bool CanClaimDailyReward => DailyRewardController.CanClaimReward();

    static Widget? HomeCanvas => MainMenuController.Instance?.cameraCanvas as Widget;
}
