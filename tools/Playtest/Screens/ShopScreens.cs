/*
 * Brings the game to the shop, its offers and the daily and returning-player gifts, one state per
 * marked method. Nearly all start from the Home at the end of the class, which wraps
 * ProfileScreens.Home and marks the quest lesson and today's daily reward as done, so that neither
 * gets in the way. A caller's change runs after those marks and can undo them, as Calendar does.
 * InLevel goes its own way and loads a level.
 */
namespace PepperLagoon.Playtest;

/// <summary>The shop with its tabs at home and in a level, the free-booster pointer, the ad-free offer, the video
/// popups, the home screen's ruby button, the daily calendar and letter, the comeback gift and the free gift.</summary>
static class ShopScreens
{
    [Screen("shop-home-buttons")]
    static void Buttons(TestGame game)
    {
        Home(
            game,
            change: hub =>
            {
                (hub.VideoRewardDuration, hub.VideoRewardTimeStamp) = (3725, NowUtc(game));
                // Two interstitials have shown, so the ad-free offer stands.
                AdsController.Instance!.interstitialDisplayedCount = 2;
            }
        );
        game.Run(1.5);
    }

    [Screen("shop-boosters")]
    static void Boosters(TestGame game)
    {
        Home(game, wins: 9, change: hub => hub.gameData.ruby = 48);
        game.Tap("ShopButton").Run(1);
    }

    [Screen("shop-rubies")]
    static void Rubies(TestGame game)
    {
        Home(game, change: hub => hub.gameData.ruby = 7);
        game.Tap("ShopButton").Run(1).Tap("RubyTab").Run(0.8);
    }

    [Screen("shop-rubies-cooldown")]
    static void RubiesCooldown(TestGame game)
    {
        Home(game, change: hub => (hub.VideoRewardDuration, hub.VideoRewardTimeStamp) = (1200, NowUtc(game)));
        game.Tap("ShopButton").Run(1).Tap("RubyTab").Run(1.5);
    }

    [Screen("shop-in-level")]
    static void InLevel(TestGame game)
    {
        game.PastLogin();
        using (game.App.Enter())
        {
            var hub = DataController.Instance;
            // Wins levels 1 to 12, so that level 13, loaded below, is the next one to play.
            for (var level = 1; level < 13; level++)
                hub.SetLevelState(1, level, 1);
            foreach (var rescue in new[] { ItemType.Add_Customers, ItemType.Add_Seconds, ItemType.Second_Chance })
                hub.ClaimFree((int)rescue);
            // The level's data is chosen before its scene is loaded, since the scene needs to know
            // which level it is to run.
            LevelDataController.Instance.LoadLevel(1, 13);
            SceneController.Instance!.LoadScene(LevelScene.Restaurant1, false);
        }
        game.RunUntil(() => game.IsSettledOn(LevelScene.Restaurant1), 60, "the level");
        game.Run(1);
        using (game.App.Enter())
            ShopController.Find()!.OpenShopPanel(ShopController.BoosterTab);
        game.Run(1);
    }

    [Screen("shop-free-booster-pointer")]
    static void FreeBoosterPointer(TestGame game)
    {
        Home(
            game,
            wins: 12,
            change: hub =>
            {
                // Gives the free claim of this booster back, so there is something for the pointer
                // to point at. First throws if the save has no entry for the item.
                hub.gameData.itemStates.First(item => item.id == (int)ItemType.Anti_OverCook).hasClaimFree = false;
                LevelDataController.Instance.LoadLevel(1, 12);
            }
        );
        game.Tap("ShopButton").Run(2.5);
    }

    [Screen("shop-no-ads")]
    static void NoAds(TestGame game)
    {
        Home(game);
        using (game.App.Enter())
            NoAdsPanelController.Open((Widget)game.Find("Canvas"), null);
        game.Run(1);
    }

    [Screen("shop-free-coins")]
    static void FreeCoins(TestGame game)
    {
        Home(game);
        using (game.App.Enter())
            FreeCoinPanelController.Init((Widget)game.Find("Canvas"), 250, null);
        game.Run(1);
    }

    [Screen("shop-free-rubies")]
    static void FreeRubies(TestGame game)
    {
        Home(game);
        using (game.App.Enter())
            FreeRubyPanelController.Init((Widget)game.Find("Canvas"), null);
        game.Run(1);
    }

    [Screen("daily-calendar")]
    static void Calendar(TestGame game)
    {
        Home(
            game,
            change: _ =>
            {
                game.App.Settings.SetInt(DailyRewardController.ReceivedKey, 2);
                // Replaces the date of today that Home has just written with the day before, so a
                // new daily reward is due. Without this the calendar would not open and the wait
                // below would fail.
                game.App.Settings.SetInt(DailyRewardController.LastDateKey, game.App.Time.Now.DayOfYear - 1);
            }
        );
        // The start-up chain opens the calendar by itself.
        game.RunUntil(() => game.IsShown("DailyRewardPanel"), what: "the calendar").Run(1.2);
    }

    [Screen("daily-letter")]
    static void Letter(TestGame game)
    {
        Home(game);
        using (game.App.Enter())
            DailyLetterPanel.Init((Widget)game.Find("Canvas"), null);
        game.Run(0.9);
    }

    [Screen("daily-letter-open")]
    static void LetterOpen(TestGame game)
    {
        Home(game);
        using (game.App.Enter())
            DailyLetterPanel.Init((Widget)game.Find("Canvas"), null);
        // The same letter as in Letter, left a second longer, by which time it has opened by
        // itself.
        game.Run(1.9);
    }

    [Screen("comeback-gift")]
    static void Comeback(TestGame game)
    {
        Home(game);
        using (game.App.Enter())
        {
            // Puts the last login 80 hours back, which is 288,000 seconds, so the player counts as
            // having been away. It must be set before the gift is asked for on the next line.
            DataController.Instance.gameData.lastTimeLogin = Utils.ConvertToUnixTime(game.App.Time.Now) - 80 * 3600;
            game.App.Find<ComebackGift>()!.ShowComebackHomeGift(null);
        }
        game.Run(1.2);
    }

    [Screen("free-gift")]
    static void FreeGift(TestGame game)
    {
        Home(game, change: hub => hub.gameData.ruby = 12);
        // The run after GiftVideo has to outlast the video, or Collect would be tapped while it is
        // still playing.
        game.Tap("FreeGiftButton").Run(0.5).Tap("GiftVideo").Run(AdRun).Tap("Collect").Run(1);
    }

    static double NowUtc(TestGame game) => Utils.ConvertToUnixTime(game.App.Time.UtcNow);

    /// <summary>
    /// The time a rewarded video takes, with 0.3 seconds added for it to close. It follows
    /// RewardSeconds, so a change there needs none here.
    /// </summary>
    const double AdRun = PepperLagoon.StandIns.AdScreen.RewardSeconds + 0.3;

    /// <summary>The home screen of a player who has won the first levels, with nothing waiting to pop up.</summary>
    static void Home(TestGame game, int wins = 14, Action<DataController>? change = null)
    {
        ProfileScreens.Home(
            game,
            wins,
            hub =>
            {
                hub.GetTutorialData().Add(QuestMenuController.TutorialId);
                // Records today as the last day a daily reward was taken, which keeps the start-up
                // chain from opening the calendar over the shop.
                game.App.Settings.SetInt(DailyRewardController.LastDateKey, game.App.Time.Now.DayOfYear);
                change?.Invoke(hub);
            }
        );
        // ProfileScreens.Home has already waited for the menu. This second wait is for it to
        // settle, and the intro is closed again in case it came up late.
        game.RunUntil(() => game.IsSettledOn("MainMenu"), what: "the home screen").Run(1).CloseSeasonIntro();
    }
}
