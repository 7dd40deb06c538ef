using PepperLagoon.StandIns;

namespace PepperLagoon.Playtest;

/// <summary>The house ads of the local ad mediation, each shown through the ad gate as the game shows it.</summary>
static class AdScreens
{
    [Screen("ad-rewarded")]
    static void Rewarded(TestGame game)
    {
        OverLogin(game);
        using (game.App.Enter())
            AdsController.Instance!.ShowVideoReward(null, null, "screens");
        game.Run(1.2);
    }

    [Screen("ad-rewarded-earned")]
    static void RewardedEarned(TestGame game)
    {
        OverLogin(game);
        using (game.App.Enter())
            AdsController.Instance!.ShowVideoReward(null, null, "screens");
        game.Run(AdScreen.RewardSeconds + 0.5);
    }

    [Screen("ad-interstitial")]
    static void Interstitial(TestGame game)
    {
        OverLogin(game);
        using (game.App.Enter())
            AdsController.Instance!.ShowInterstitial(null, "screens");
        game.Run(1);
    }

    /// <summary>Back from the background after level 1-7 was passed, in a segment that sees app-open ads.</summary>
    [Screen("ad-appopen")]
    static void AppOpenAd(TestGame game)
    {
        StartScreens.ToLogin(game).Tap("Play").Run(3);
        using (game.App.Enter())
        {
            game.App.Settings.SetString(AppOpen.MaxPassedLevelKey, "1_7_1");
            AppOpen.Instance!.appOpenAdsData.typeUser = [1];
        }
        game.App.SetPaused(true);
        game.Frame();
        game.App.SetPaused(false);
        game.Run(1);
    }

    /// <summary>The cover that hides the game while an app-open ad opens.</summary>
    [Screen("ad-appopen-cover")]
    static void AppOpenCoverShown(TestGame game)
    {
        OverLogin(game);
        using (game.App.Enter())
            MediationAdsController.Instance!.pannelShowAdsAppOpen!.Show();
        game.Run(0.5);
    }

    [Screen("ad-loading")]
    static void Loading(TestGame game)
    {
        OverLogin(game);
        game.Ads().Fail(AdFault.NoFill);
        game.Ads().Take(AdFormat.Rewarded);
        using (game.App.Enter())
            AdsController.Instance!.ShowVideoReward(null, null, "screens");
        game.Run(0.5);
    }

    /// <summary>The login screen's in-game ad board, seen long enough to count.</summary>
    [Screen("ad-billboard")]
    static void Billboard(TestGame game) => StartScreens.ToLogin(game).Run(1.2);

    [Screen("ad-billboard-4x3", Width = 1440, Height = 1080)]
    static void BillboardNarrow(TestGame game) => StartScreens.ToLogin(game).Run(1.2);

    /// <summary>The login screen, with the ads loaded.</summary>
    static void OverLogin(TestGame game) => StartScreens.ToLogin(game).Run(3);
}
