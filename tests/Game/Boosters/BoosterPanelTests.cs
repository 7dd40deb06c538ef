/*
 * Plays the booster panel inside a level, from the boost button through ticking, buying and going
 * on. Each test sets the rubies and boosters held, taps nodes by name and then runs game time so
 * that dialogs and flights can finish. The panel stops the level's clock while it is open, and
 * ticked boosters take effect only when play goes on. What the player owns is read back from the
 * hub, and what is switched on from the level data.
 */
using static PepperLagoon.Tests.Boosters.OnTheStage;

namespace PepperLagoon.Tests.Boosters;

public sealed class BoosterPanelTests
{
    const int AntiBurn = (int)ItemType.Anti_OverCook;
    const int Instant = (int)ItemType.Instant_Cook;
    const int Coins = (int)ItemType.Double_Coin;

    static string Tile(int id) => "Booster" + id;

    /// <summary>
    /// Works only where the boost button shows, which takes twelve won levels. The half second lets
    /// the panel open.
    /// </summary>
    static TestGame OpenPanel(TestGame game) => game.Tap(BoosterStage.BoostButton).Run(0.5);

    [Theory]
    [InlineData(11, false)]
    [InlineData(12, true)]
    public void The_boost_button_shows_after_the_intro_once_the_anti_burn_booster_is_unlocked(int wonUpTo, bool shown)
    {
        using var game = BoosterStage.Open(TestGame.Start(), wonUpTo: wonUpTo, untilPlay: false);
        Assert.False(game.IsShown(BoosterStage.BoostButton));
        // Half a second beyond the delay, so that a button still hidden now is locked and not
        // merely late.
        game.Run(BuyBoostController.ButtonDelay + 0.5);
        Assert.Equal(shown, game.IsShown(BoosterStage.BoostButton));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Ticked_boosters_are_switched_on_when_play_goes_on_and_fly_to_their_icons(bool backKey)
    {
        // The first number is the rubies held, the pairs are booster ids with their counts.
        using var game = Stage().Holding(0, (AntiBurn, 2), (Coins, 1));
        // Time left on Double Coin is what keeps its count at 1 below, while the anti-burn booster
        // drops from 2 to 1.
        game.Do(() => game.Hub().AddTimeItem(Coins, 600));
        OpenPanel(game);
        Assert.Equal(0f, game.TimeScale());
        game.Tap(Tile(AntiBurn)).Tap(Tile(Coins));
        // The back key goes on as Go does.
        if (backKey)
            game.Escape();
        else
            game.DoubleTap("Go");
        game.Run(2.5);

        Assert.Equal(1f, game.TimeScale());
        Assert.True(game.In(() => LevelDataController.Instance.CheckItemActive(AntiBurn)));
        Assert.True(game.In(() => LevelDataController.Instance.CheckItemActive(Coins)));
        // A timed booster with time left is switched on without using up a count.
        Assert.Equal((1, 1), (game.Owned(AntiBurn), game.Owned(Coins)));
        Assert.True(game.IsShown("Active" + AntiBurn) && game.IsShown("Active" + Coins));
        Assert.False(game.IsShown("Active" + Instant));
        Assert.False(game.IsShown(BoosterPanelDialog.NodeName));
        Assert.False(game.IsShown("PausePage"));
    }

    [Fact]
    public void A_booster_chosen_before_the_level_shows_its_tick_and_ignores_taps()
    {
        using var game = Stage().Holding(0, (AntiBurn, 2));
        // Added before the panel opens, so the tile starts out ticked.
        game.Do(() => LevelDataController.Instance.AddItem(AntiBurn));
        OpenPanel(game);
        Assert.True(game.Find(Tile(AntiBurn)).Find("Tick")!.ActiveSelf);
        game.Tap(Tile(AntiBurn)).Tap("Go").Run(0.5);
        // Still two: neither the tap nor Go may spend one for a booster that was already chosen.
        Assert.Equal(2, game.Owned(AntiBurn));
    }

    [Fact]
    public void With_none_owned_a_tap_leaves_it_off_and_the_shop_sells_three_once_for_its_price()
    {
        // Exactly the price of a pack of three, so the purchase leaves 0.
        using var game = Stage().Holding(15);
        OpenPanel(game).Tap(Tile(Instant)).Run(0.5);
        Assert.False(game.Find(Tile(Instant)).Find("Tick")!.ActiveSelf);
        Assert.Equal("Instant Cook", ((Dialog)game.Find(BoosterShopDialog.NodeName)).Ribbon.Title.Shown);

        game.DoubleTap("Buy");
        game.Run(0.5);
        Assert.Equal((0, 3), (game.In(() => game.Hub().Ruby), game.Owned(Instant)));
        Assert.False(game.IsShown(BoosterShopDialog.NodeName));

        // The tile counts them within a second, and now ticks.
        game.Run(1.1).Tap(Tile(Instant));
        Assert.True(game.Find(Tile(Instant)).Find("Tick")!.ActiveSelf);
    }

    /// <summary>
    /// With 14 rubies, one short of the price, nothing is taken or given and the shop stays open.
    /// </summary>
    [Fact]
    public void The_shop_sells_nothing_to_a_player_short_of_its_price()
    {
        using var game = Stage().Holding(14);
        OpenPanel(game).Tap(Tile(Instant)).Run(0.5).Tap("Buy").Run(0.5);
        Assert.Equal((14, 0), (game.In(() => game.Hub().Ruby), game.Owned(Instant)));
        Assert.True(game.IsShown(BoosterShopDialog.NodeName));
    }

    [Fact]
    public void A_locked_booster_only_says_how_to_unlock_it_and_the_back_key_puts_the_message_away()
    {
        using var game = Stage(wonUpTo: 6).Holding(0);
        // Opened directly, because after six won levels there is no boost button to tap.
        game.Do(() => game.Parts().BoostPanel.Init()).Run(0.5);
        game.Tap(Tile((int)ItemType.AutoServe)).Run(0.5);
        var message = (Label)game.Find(ItemMessagePanel.MessagePage).Find("Message")!;
        Assert.Equal("Unlocks at level 4 of Fastfood", message.Text);
        Assert.False(game.Find(Tile((int)ItemType.AutoServe)).Find("Tick")!.ActiveSelf);

        // One press closes only the message on top; the panel below stays open.
        game.Escape().Run(0.5);
        Assert.False(game.IsShown(ItemMessagePanel.NodeName));
        Assert.True(game.IsShown(BoosterPanelDialog.NodeName));
    }
}
