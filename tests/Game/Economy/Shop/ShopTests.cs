/*
 * Drives the shop and the home screen's ruby button by taps and compares what they show with the
 * boosters, rubies and cooldown in the save. Tests start from AtHome and read prices, limits and
 * the full cooldown from the game, so most expected values follow its own data. The shop's ruby
 * video and the home button share one cooldown, held by DataController as a duration and a time
 * stamp. The full cooldown is passed by moving the clock, not by running the game that long.
 */
using PepperLagoon.Tests.Data;
using PepperLagoon.Tests.Kitchen;
using static PepperLagoon.Tests.Economy.Retention;

namespace PepperLagoon.Tests.Economy;

/// <summary>The shop's booster bundles and ruby video, the home screen's ruby button, and closing the shop.</summary>
public class ShopTests
{
    const int Booster = (int)ItemType.Double_Coin;
    /// <summary>
    /// Run as a fixed time here, so Collect must be up when it ends. Where a tap should play
    /// nothing, the same time is run, long enough for a video that had started to reach Collect.
    /// </summary>
    const double AdRun = PepperLagoon.StandIns.AdScreen.RewardSeconds + 0.4;

    static TestGame AtHome(int rubies, int won = 4) => Home(won: won, rubies: rubies);

    /// <summary>
    /// Looks for the part inside one booster's card, because the cards use the same part names,
    /// such as Buy.
    /// </summary>
    static Node Card(TestGame game, int id, string part) => game.Find($"ShopItem{id}").Find(part)!;

    static int Owned(TestGame game, int id) => game.In(() => DataController.Instance.GetItemQuantity(id));

    /// <summary>
    /// Seconds left of the shared cooldown, which falls to 0 as it runs out.
    /// </summary>
    static int Cooldown(TestGame game) => game.In(() => DataController.Instance.VideoRewardDuration);

    /// <summary>
    /// The full length of the cooldown, from the advert settings; the tests measure Cooldown
    /// against it.
    /// </summary>
    static int ShopCooldown(TestGame game) =>
        game.In(() => AdsController.Instance!.GetAdsSettingByName(ShopVideoController.DefaultAdsName).adsCooldown);

    [Fact]
    public void The_first_bundle_is_free_once_then_costs_its_price_and_a_ruby_short_leads_to_the_ruby_tab()
    {
        var price = 0;
        using var game = AtHome(rubies: 0);
        price = game.In(() => DataController.Instance.GetItemCost(Booster));
        // The purse holds exactly one price: the free claim leaves it whole, the first purchase
        // empties it and the third tap finds it short.
        game.In(() => game.Hub().gameData.ruby = price);
        game.Tap("ShopButton").Run(1);
        Assert.Equal("Free", game.In(() => ((KitButton)Card(game, Booster, "Buy")).Text.Shown));

        game.Tap(Card(game, Booster, "Buy")).Run(0.3);
        Assert.Equal((3, price), (Owned(game, Booster), game.Hub().Ruby));
        Assert.True(game.Hub().HasClaimFree(Booster));

        game.Tap(Card(game, Booster, "Buy")).Run(0.3);
        // Three free and three bought make six, and the one price in the purse is gone.
        Assert.Equal((6, 0), (Owned(game, Booster), game.Hub().Ruby));

        game.Tap(Card(game, Booster, "Buy")).Run(0.5);
        Assert.Equal(6, Owned(game, Booster));
        Assert.True(game.IsShown("RubyPanel"));
        Assert.Equal(ShopController.RubyTab, game.In(() => ShopController.Find()!.openTab));

        // Bought bundles are in the save.
        Restart(game);
        Assert.Equal(6, Owned(game, Booster));
    }

    [Fact]
    public void A_locked_booster_cannot_be_bought_and_one_without_a_saved_state_offers_no_free_bundle()
    {
        using var game = AtHome(rubies: 100);
        // Removes the booster's state before the shop opens, so the save holds no record of a free
        // claim for it. The first tap below must then charge the price and not give the bundle
        // away.
        game.In(() =>
            game.Hub().gameData.itemStates = [.. game.Hub().gameData.itemStates.Where(item => item.id != Booster)]
        );
        game.Tap("ShopButton").Run(1);
        var locked = (int)ItemType.AutoServe;
        Assert.False(game.In(() => ((Button)Card(game, locked, "Buy")).IsInteractableInTree));
        // The tap is sent to the shut button as well, so that the stock is checked and not just
        // the button's look.
        game.Tap(Card(game, locked, "Buy")).Run(0.3);
        Assert.Equal(0, Owned(game, locked));

        var price = game.In(() => DataController.Instance.GetItemCost(Booster));
        game.Tap(Card(game, Booster, "Buy")).Run(0.3);
        Assert.Equal((3, 100 - price), (Owned(game, Booster), game.Hub().Ruby));
    }

    [Fact]
    public void The_ruby_video_pays_two_to_four_and_its_cooldown_runs_while_the_game_is_closed()
    {
        using var game = AtHome(rubies: 0);
        game.Tap("ShopButton").Run(1).Tap("RubyTab").Run(0.5);
        game.Tap("WatchRubyVideo").Run(AdRun).Tap("Collect").Run(0.5).Tap("Claim").Run(3);
        Assert.InRange(game.Hub().Ruby, ShopVideoController.MinRubies, ShopVideoController.MaxRubies);
        // The cooldown can already have run for the few seconds after the video, so up to five may
        // be missing.
        Assert.InRange(Cooldown(game), ShopCooldown(game) - 5, ShopCooldown(game));

        // A tap during the cooldown plays nothing.
        game.Tap("WatchRubyVideo").Run(AdRun);
        Assert.False(game.IsShown("Collect"));

        Restart(game);
        game.MoveClock(TimeSpan.FromMinutes(2));
        game.Tap("ShopButton").Run(1).Tap("RubyTab").Run(0.5);
        // The two minutes away take 120 seconds off, and up to 60 more are allowed for the restart
        // and the taps. A full cooldown of 600, for example, would have to read between 420 and
        // 480.
        Assert.InRange(Cooldown(game), ShopCooldown(game) - 120 - 60, ShopCooldown(game) - 120);
        // Moves the clock by a full cooldown, more than is left, so the 0 expected below also
        // shows that the rest does not go negative.
        game.MoveClock(TimeSpan.FromSeconds(ShopCooldown(game)));
        game.Escape().Run(0.6).TurnDownGifts().Tap("ShopButton").Run(1).Tap("RubyTab").Run(1.5);
        Assert.Equal(0, Cooldown(game));
        Assert.True(game.In(() => ((Button)game.Find("WatchRubyVideo")).IsInteractableInTree));
    }

    [Fact]
    public void With_the_day_s_views_used_up_the_ruby_video_says_tomorrow_and_stays_shut_past_its_cooldown()
    {
        using var game = AtHome(rubies: 0);
        game.In(() =>
        {
            var ads = AdsController.Instance!;
            // Uses up the quota by reporting views as completed, with no video played. The loop
            // ends only because each report lowers the quota.
            while (ads.GetRemainQuota(ShopVideoController.DefaultAdsName) > 0)
                ads.OnWatchAdsCompleted(ShopVideoController.DefaultAdsName);
            // A cooldown of three seconds from now on the game's clock. The first look comes 1.5
            // seconds in, while it runs, and the second after 6.5 seconds, when just the used-up
            // quota can hold the button shut.
            DataController.Instance.VideoRewardDuration = 3;
            DataController.Instance.VideoRewardTimeStamp = Utils.ConvertToUnixTime(game.App.Time.UtcNow);
        });
        game.Tap("ShopButton").Run(1).Tap("RubyTab").Run(0.5);
        (string Status, bool Open, bool Badge) Offer() =>
            game.In(() =>
                (
                    ((KitButton)game.Find("WatchRubyVideo")).Text.Shown,
                    ((Button)game.Find("WatchRubyVideo")).IsInteractableInTree,
                    game.IsShown("VideoBadge")
                )
            );
        Assert.Equal(("Tomorrow", false, false), Offer());
        game.Run(5);
        Assert.Equal(("Tomorrow", false, false), Offer());
        game.Tap("WatchRubyVideo").Run(AdRun);
        Assert.False(game.IsShown("Collect"));
    }

    [Fact]
    public void The_home_ruby_button_starts_the_shared_cooldown_though_the_shop_was_never_opened()
    {
        // One win is too few for the button; the win of its unlock level, followed by a reload,
        // brings it up.
        using var game = AtHome(rubies: 0, won: 1);
        Assert.False(game.IsShown("RubyVideo"));
        game.In(() => DataController.Instance.SetLevelState(1, FreeRubyVideoRewards.UnlockLevel, 1));
        Reload(game);
        Assert.True(game.IsShown("RubyClaim"));

        game.Tap("RubyVideo").Run(AdRun).Tap("Collect").Run(0.6);
        Assert.False(game.In(() => game.Find("RewardDialog").Get<RewardDialogView>() is null));
        game.Tap("Claim").Run(3);
        Assert.InRange(game.Hub().Ruby, ShopVideoController.MinRubies, ShopVideoController.MaxRubies);
        // The shop is not opened in this test, so the home button alone must have started the
        // cooldown at the shop video's length.
        Assert.InRange(Cooldown(game), ShopCooldown(game) - 5, ShopCooldown(game));
        Assert.True(game.IsShown("RubyTime"));

        var rubies = game.Hub().Ruby;
        game.Tap("RubyVideo").Run(AdRun);
        Assert.False(game.IsShown("Collect"));
        Assert.Equal(rubies, game.Hub().Ruby);
    }

    [Fact]
    public void A_level_shop_runs_its_opener_callback_only_while_the_rubies_are_unchanged()
    {
        using var game = AtHome(rubies: 10);
        var calls = 0;
        // Builds a shop of the kind used in a level, with isInMenu false, on the home screen's
        // canvas, so no level has to be played.
        var shop = game.In(() => ShopController.AddTo((Widget)game.Find("Canvas"), isInMenu: false));
        game.In(() =>
        {
            shop.onShopClose = () => calls++;
            shop.OpenShopPanel(ShopController.RubyTab);
        });
        game.Run(0.6).Tap("Close").Run(0.8);
        Assert.Equal(1, calls);

        game.In(() =>
        {
            // The callback is set again so that a missing one cannot explain the silence. The ruby
            // is taken after the panel opens, so the purse holds 10 at the opening and 9 at the
            // close, and the count stays at 1.
            shop.onShopClose = () => calls++;
            shop.OpenShopPanel(ShopController.BoosterTab);
            DataController.Instance.Ruby -= 1;
        });
        game.Run(0.6).Tap("Close").Run(0.8);
        Assert.Equal(1, calls);
    }

    [Fact]
    public void Closing_the_home_shop_moves_the_close_shop_rotation_on()
    {
        using var game = AtHome(rubies: 0);
        // Read before the visit, so the check does not depend on where the rotation stands at the
        // start.
        var before = game.In(() => game.App.Settings.GetInt(MainMenuController.CloseShopPopupKey));
        game.Tap("ShopButton").Run(1).Tap("Close").Run(1);
        Assert.False(game.IsShown("ShopPanel"));
        Assert.True(game.In(() => game.App.Settings.GetInt(MainMenuController.CloseShopPopupKey)) > before);
    }
}
