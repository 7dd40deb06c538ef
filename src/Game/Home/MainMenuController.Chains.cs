using static PepperLagoon.Game.AccountSettings;

namespace PepperLagoon.Game;

/// <summary>
/// The home screen's two popup chains. Each step hands the next to its popup as the close action, or runs it at
/// once when it has nothing to show; a check that shows something ends the start-up chain.
/// </summary>
public sealed partial class MainMenuController
{
    public const string TutOpenResOnLevel1 = "TutOpenResOnLevel1";
    public const string PiggyBankTutorial = "lv1_7_1_piggybank";
    public const int IceCreamTruckTutorial = 102000;
    public const int SpecialCustomerOfTutorial = 4001;

    /// <summary>The boosters whose unlock is announced, in order.</summary>
    static readonly int[] AnnouncedBoosters = [100000, 110000, 120000, 130000];

    /// <summary>Real seconds taps wait after the piggy bank's tutorial before the restaurant opens.</summary>
    const float AfterPiggyBank = 0.5f;

    /// <summary>The level just won when the screen opened; none otherwise. The key box may clear the level data's
    /// copy while the chain still asks about it.</summary>
    public LevelData? lastestPassedLevel;

    /// <summary>The start-up chain: the first check that shows something takes over.</summary>
    public void OnBackHomeWithoutLevelData()
    {
        if (
            CheckAndShowUnlockNewRes()
            || CheckAndShowTutOpenResOnLevel1()
            || CheckAndShowLoginAndLogoutState()
            || CheckLoseAndBackHomeToUpgrade()
            || CheckAndShowRewardOnTheFirstTimeLogin()
        )
            return;
        OnGameOpenSlot1();
    }

    /// <summary>Until level 2 is won, and until the player has followed it once, a pointer shows the way into the
    /// first restaurant.</summary>
    public bool CheckAndShowTutOpenResOnLevel1()
    {
        if (
            Hub.gameData.completedTutorialsString.Contains(TutOpenResOnLevel1)
            || Hub.GetLevelState(1, 2) > 0
            || firstRestaurantPointer is null
        )
            return false;
        OrbitController.TrackingFunnel(13, "lv1_1_home_tut_start_res1");
        firstRestaurantPointer.SetActive(true);
        OpenResLevel1Tutorial.Spawn((Widget)firstRestaurantPointer.Parent!, () => OpenRestaurantNow(LatestOpen()));
        return true;
    }

    /// <summary>The player followed the pointer: it is recorded, and never shown again.</summary>
    void FollowedFirstRestaurantPointer()
    {
        if (firstRestaurantPointer is not { ActiveSelf: true } pointer)
            return;
        pointer.SetActive(false);
        if (!Hub.gameData.completedTutorialsString.Contains(TutOpenResOnLevel1))
            Hub.gameData.completedTutorialsString.Add(TutOpenResOnLevel1);
    }

    /// <summary>After signing in or out elsewhere, the home screen says so once.</summary>
    public bool CheckAndShowLoginAndLogoutState()
    {
        if (App.Settings.GetInt(AccountStatusChanged) <= 0 || cameraCanvas is not Widget canvas)
            return false;
        App.Settings.Delete(AccountStatusChanged);
        var signedIn = App.Settings.GetInt(LOGIN_TYPE, Guest) != Guest;
        LogOutController.Open(canvas, signedIn);
        Hub.UseFBAvatar = signedIn;
        if (signedIn)
            Hub.SaveData(true);
        return true;
    }

    /// <summary>
    /// A lost level's "Upgrade" leads to the kitchen upgrades of its restaurant, on the tab of the upgrade that
    /// helps most; while the upgrades are still closed, to the level list. Event restaurants have no such road.
    /// </summary>
    public bool CheckLoseAndBackHomeToUpgrade()
    {
        if (
            currentChapter is <= 0 or > 16
            || !Hub.CanShowUpgrade
            || cameraCanvas is null
            || Hub.GetRestaurantById(currentChapter) is not { } restaurant
        )
            return false;
        Hub.CanShowUpgrade = false;
        Hub.SaveData(false);
        if (Hub.GetLevelState(1, DetailPanelController.UpgradesOpenAt - 1) == 0)
        {
            OpenDetailPanel(currentChapter);
            return true;
        }
        var id = Hub.GetRecommendUpgradeId();
        // The detail panel's tabs: 2 the ingredients, any other the machines.
        DetailPanelController.Instance?.OpenDetailPanel(currentChapter, restaurant.IsMachineId(id) ? 3 : 2);
        return true;
    }

    /// <summary>A signed-in player who has won level 1-2 is offered the sign-in reward once.</summary>
    public bool CheckAndShowRewardOnTheFirstTimeLogin()
    {
        if (!LoginPanelController.CanOfferReward(Hub) || cameraCanvas is not Widget canvas)
            return false;
        LoginPanelController.OpenReward(canvas, null);
        return true;
    }

    // ---- after a won level ----

    /// <summary>After a win and its collection: the first special of the early levels that applies, else the
    /// events', the booster's and the offers' popups, else the back-home rotation, which ends in the
    /// restaurant.</summary>
    public void DisplayMenuPanel()
    {
        if (CheckAndShowTutOpenResOnLevel1())
            return;
        if (CheckOnThisLevel(1, 6))
        {
            OrbitController.TrackingFunnel(32, "lv6_1_piggybank");
            if (!Hub.gameData.completedTutorialsString.Contains(PiggyBankTutorial))
                Hub.gameData.completedTutorialsString.Add(PiggyBankTutorial);
            MainMenuPopups.OpenPiggyBankTutorial(() =>
            {
                BlockClick();
                After(
                    AfterPiggyBank,
                    () =>
                    {
                        EndBlockClick();
                        OnSelectRestaurant(currentChapter);
                    },
                    realTime: true
                );
            });
            return;
        }
        if (CheckOnThisLevel(1, 7) && cameraCanvas is Widget canvas)
        {
            if (RateUsController.Spawn(canvas, true, OpenDefaltRestaurant) is null)
                OpenDefaltRestaurant();
            OrbitController.TrackingFunnel(36, "lv7_1_home_1st_rate_popup");
            return;
        }
        if (CheckOnThisLevel(1, 9) && !Hub.GetTutorialData().Contains(IceCreamTruckTutorial))
        {
            Hub.GetTutorialData().Add(IceCreamTruckTutorial);
            MainMenuPopups.ShowIceCreamTruckTutorial(OpenDefaltRestaurant);
            return;
        }
        if (CheckOnThisLevel(1, 10) && MainMenuPopups.IsInSeasonEvent)
        {
            MainMenuPopups.ShowBattlePassPoster(OpenDefaltRestaurant, () => { });
            return;
        }
        var won = lastestPassedLevel;
        if (
            MainMenuPopups.CheckShowEventReward(OpenDefaltRestaurant)
            || CheckAndShowBoosterUnlockedPanel(OpenDefaltRestaurant)
            || (won is not null && MainMenuPopups.ShowEventsPopupUnlock(won.chapter, won.id))
            || (
                !Hub.IsUnlockSpecialCustomer(SpecialCustomerOfTutorial)
                && Hub.GetLevelState(2, 7) > 0
                && MainMenuPopups.ShowSpecialCustomerTutorial()
            )
            || MainMenuPopups.ShowNoAdsOffer(OpenDefaltRestaurant)
        )
            return;
        ShowPopupBackHome();
    }

    /// <summary>Whether the level just won is this one, and this was its first win.</summary>
    public bool CheckOnThisLevel(int chapter, int id) =>
        lastestPassedLevel is { } won && won.chapter == chapter && won.id == id && Hub.GetLevelState(chapter, id) == 1;

    /// <summary>The first booster whose unlock level was just won for the first time is announced.</summary>
    public bool CheckAndShowBoosterUnlockedPanel(Action callback)
    {
        foreach (var booster in AnnouncedBoosters)
        {
            if (Hub.GetItemDataById(booster)?.GetUnlockCondition() is not [var chapter, var level])
                continue;
            if (!CheckOnThisLevel(chapter, level))
                continue;
            if (booster == 100000)
                OrbitController.TrackingFunnel(53, "lv12_1_home_tut_booster_antiCook_start");
            if (cameraCanvas is not Widget canvas)
                return false;
            UnlockItemPanelController.Spawn(canvas, booster, callback);
            return true;
        }
        return false;
    }
}
