/*
 * Plays the home screen's offers through taps on a game from Home, first setting the advert
 * counter, a saved record or the popup rotation's position, then checking what is shown, stored
 * and paid. Watch is the shared path through a video: it waits for one to be ready, taps the given
 * button and collects at the end. The advert counter belongs to AdsController.Instance, and the
 * ad-free test sets it before each of its own reloads.
 */
using PepperLagoon.Tests.Data;
using PepperLagoon.Tests.Kitchen;
using static PepperLagoon.Tests.Economy.Retention;

namespace PepperLagoon.Tests.Economy;

/// <summary>The ad-free offer, the free-booster pointer and the video popups of the home screen's rotations.</summary>
public class ShopOfferTests
{
    /// <summary>
    /// The length of a rewarded video plus 0.4 seconds of slack; Watch uses it only as part of a
    /// time limit.
    /// </summary>
    const double AdRun = PepperLagoon.StandIns.AdScreen.RewardSeconds + 0.4;

    /// <summary>
    /// Readiness comes first, from whichever advert source has a video. The second RunUntil goes on
    /// as soon as Collect shows, so AdRun + 2 is a limit and not a fixed wait.
    /// </summary>
    static TestGame Watch(TestGame game, string button) =>
        game.RunUntil(
                () => game.In(() => AdsController.Instance!.adsController.Any(ads => ads.IsVideoRewardAdsReady())),
                30,
                "a video"
            )
            .Tap(button)
            .RunUntil(() => game.IsShown("Collect"), AdRun + 2, "the video's end")
            .Tap("Collect")
            .Run(0.6);

    [Fact]
    public void The_ad_free_popup_comes_only_after_an_even_number_of_interstitials_and_once_a_save()
    {
        using var game = Home(won: 4);
        bool Ask(int shown) =>
            game.In(() =>
            {
                AdsController.Instance!.interstitialDisplayedCount = shown;
                return NoAdsPanelController.CanDisplayNoAdsPanel();
            });
        // Zero is even and still refused, so the count has to be above zero as well.
        Assert.Equal([false, false], new[] { Ask(0), Ask(1) });
        Assert.True(Ask(2));
        // Four would pass the even rule, but the yes for 2 has used up the save's one offer, so
        // the order of these calls matters.
        Assert.False(Ask(4));
    }

    [Fact]
    public void An_ad_free_video_stops_interstitials_and_hides_the_button_for_a_day()
    {
        using var game = Home(won: 4);
        game.In(() => AdsController.Instance!.interstitialDisplayedCount = 2);
        Reload(game);
        Watch(game.Tap("NoAdsButton").Run(0.8), "NoAdsVideo").Run(1);
        Assert.False(game.IsShown("NoAdsPanel") || game.IsShown("NoAdsButton"));
        Assert.False(game.In(() => AdsController.Instance!.CanShowIntersAds(1, 5, AdsController.WinTrigger)));

        // The count that brought the button up before is set again, so its absence now comes from
        // the video watched and not from the counter.
        game.In(() => AdsController.Instance!.interstitialDisplayedCount = 2);
        Reload(game);
        Assert.False(game.IsShown("NoAdsButton"));
        // One hour past the day. The gifts that a new day can bring are turned down before the
        // reload, so that they do not cover the screen.
        game.MoveClock(TimeSpan.FromHours(25));
        game.In(() => AdsController.Instance!.interstitialDisplayedCount = 2);
        Reload(game.TurnDownGifts());
        Assert.True(game.IsShown("NoAdsButton"));
    }

    [Fact]
    public void On_its_unlock_level_a_pointer_shows_the_free_bundle_and_its_tap_claims_it()
    {
        const int booster = (int)ItemType.Anti_OverCook;
        using var game = Home(won: 12);
        game.In(() =>
        {
            // Opens the free claim again in the save; First throws if the booster has no state
            // there.
            DataController.Instance.gameData.itemStates.First(item => item.id == booster).hasClaimFree = false;
            LevelDataController.Instance.LoadLevel(1, 12);
        });
        game.Tap("ShopButton").Run(0.5);
        // The pointer comes with a delay: nothing yet half a second after the tap, but shown a
        // second later.
        Assert.Null(game.AskingMark());
        game.Run(1);
        Assert.True(game.IsShown(FreeItemTutorialPanel.MarkName));
        Assert.True(game.FollowMark());
        game.Run(0.5);
        Assert.Equal(3, game.In(() => DataController.Instance.GetItemQuantity(booster)));
        Assert.False(game.IsShown(FreeItemTutorialPanel.MarkName));
        Assert.True(game.In(() => UIController.Instance!.CanBack));
    }

    [Theory]
    [InlineData(5, "FreeCoinPanel", 100, 499)]
    [InlineData(4, "FreeRubyPanel", 2, 4)]
    public void A_video_popup_of_the_rotation_pays_what_it_shows_and_then_opens_the_restaurant(
        int position,
        string popup,
        int least,
        int most
    )
    {
        using var game = Home(won: 4);
        // Gold and rubies are added up so that one check serves the coin row and the ruby row.
        int Wealth() => game.In(() => DataController.Instance.Gold + DataController.Instance.Ruby);
        game.In(() =>
        {
            game.App.Settings.SetInt(MainMenuController.BackHomePopupKey, position);
            MainMenuController.Instance!.ShowPopupBackHomeByTypeUser(true, 0);
        });
        game.Run(0.8);
        Assert.True(game.IsShown(popup));
        var before = Wealth();
        Watch(game, "WatchOffer");
        // Read while the reward panel is still open, because the amount is drawn from a range and
        // the purse is compared with exactly this sum after Claim.
        var offered = game.In(() =>
            RewardPanelController.Instance!.Bundle is var bundle ? bundle.goldAmount + bundle.rubyAmount : 0
        );
        Assert.InRange(offered, least, most);
        game.Tap("Claim").Run(3);
        Assert.Equal(before + offered, Wealth());
        Assert.True(game.IsShown("RestaurantPanel"));
    }
}
