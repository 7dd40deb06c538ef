/*
 * Checks the button that turns a booster on before a level: timed use, toggling, buying when none
 * is owned, and the equip tutorial shown once. Button builds a view on the home stage's canvas and
 * attaches an ItemBtnController with the test's callbacks. Taps then reach it by the node name
 * "Booster" plus the item id. Results are read from LevelDataController, which holds the choice,
 * and from the hub's tutorial list.
 */
using static PepperLagoon.Tests.Boosters.OnTheStage;

namespace PepperLagoon.Tests.Boosters;

/// <summary>The boosters to choose before a level, as the level's start panel shows them.</summary>
public sealed class ItemBtnTests
{
    const int Coins = (int)ItemType.Double_Coin;
    const int Instant = (int)ItemType.Instant_Cook;

    /// <summary>A booster's button as a start panel shows it, side by side with the others.</summary>
    static ItemBtnController Button(TestGame game, int itemId, Action? buy = null, Action<Action>? tutorial = null) =>
        game.In(() =>
        {
            var view = new BoosterToggleView(itemId);
            // The view stays inactive until both callbacks are set, so nothing the controller does
            // on becoming active can run without them.
            view.SetActive(false);
            ((Widget)game.Find("Canvas")).Add(view);
            // The offset grows with the id so that buttons do not overlap and a tap hits the right
            // one: Coins sits at 0, and an id 100 higher would sit at 2.5.
            view.Anchor(new Vector2(0.5f), new Vector2((itemId - Coins) / 40f, 0));
            var button = ItemBtnController.On(view, itemId);
            (button.onClickBuy, button.itemEquipTutorial) = (buy, tutorial);
            view.SetActive(true);
            return button;
        });

    /// <summary>
    /// A booster counts as chosen if it was ticked or if unlimited time is running on it; the timed
    /// test relies on the second case.
    /// </summary>
    static bool Chosen(TestGame game, int itemId) =>
        game.In(() =>
            LevelDataController.Instance.CheckItemActive(itemId)
            || LevelDataController.Instance.CheckItemUnlimited(itemId)
        );

    [Fact]
    public void A_timed_booster_is_on_by_itself_counts_down_and_switches_off_when_its_time_is_up()
    {
        using var game = Home().Holding(0, (Coins, 2));
        game.Do(() => game.Hub().AddTimeItem(Coins, 90));
        var button = Button(game, Coins);
        game.Run(0.1);
        Assert.True(Chosen(game, Coins));
        Assert.False(button.view.Count.ActiveSelf);
        Assert.Equal("01m:30s", button.view.Unlimited.Shown);

        // With the 0.1 seconds already run this makes 91.1, just past the 90 granted. The two
        // owned boosters remain, so the label gives way to the count.
        game.Run(91);
        Assert.False(Chosen(game, Coins));
        Assert.False(button.view.Unlimited.ActiveSelf);
        Assert.True(button.view.Count.ActiveSelf);
    }

    [Fact]
    public void An_owned_booster_toggles_and_one_with_none_owned_stays_off_and_runs_its_buy_action()
    {
        using var game = Home().Holding(0, (Coins, 1));
        var bought = 0;
        Button(game, Coins);
        Button(game, Instant, () => bought++);
        game.Run(0.1).Tap("Booster" + Coins);
        Assert.True(Chosen(game, Coins));
        game.Tap("Booster" + Coins);
        Assert.False(Chosen(game, Coins));

        game.Tap("Booster" + Instant);
        // The tap leaves the booster off and runs the buy callback once instead.
        Assert.Equal((false, 1), (Chosen(game, Instant), bought));
    }

    [Fact]
    public void The_first_owned_showing_of_a_booster_marks_its_equip_tutorial_seen_once()
    {
        using var game = Home().Holding(0, (Coins, 1));
        // The home stage has every overlay seen; this booster's is met here for the first time.
        game.In(() => game.Hub().GetTutorialData().Remove(Coins));
        var shown = 0;
        var button = Button(game, Coins, tutorial: _ => shown++);
        game.Run(0.1);
        // Two more calls to Init stand for later showings; the counter has to stay at the one
        // tutorial from the first display.
        game.Do(button.Init).Do(button.Init);
        Assert.Equal(1, shown);
        Assert.Single(game.In(() => game.Hub().GetTutorialData()), Coins);
    }

    [Fact]
    public void A_first_booster_bought_from_its_button_shows_its_equip_tutorial_when_the_shop_closes()
    {
        using var game = Home().Holding(500);
        game.In(() => game.Hub().GetTutorialData().Remove(Instant));
        var shown = 0;
        // Declared before it is assigned because the buy callback refers to it. The callback reads
        // the variable only when the button is tapped, by which time Button has returned.
        ItemBtnController button = null!;
        button = Button(
            game,
            Instant,
            () => GamePlayBuyItemPanelController.Spawn(Instant, (Widget)game.Find("Canvas"), button.UpdateDisplay),
            _ => shown++
        );

        // Closed without buying, the shop leaves the tutorial for a later time.
        game.Run(0.1).Tap("Booster" + Instant).Run(0.6).Escape().Run(0.6);
        Assert.Equal(0, shown);
        Assert.DoesNotContain(Instant, game.In(() => game.Hub().GetTutorialData()));

        // Buying runs UpdateDisplay, passed to the shop as its callback, and the button now finds
        // a booster owned: the tutorial shows and is marked as seen.
        game.Tap("Booster" + Instant).Run(0.6).Tap("Buy").Run(0.6);
        Assert.Equal(1, shown);
        Assert.Contains(Instant, game.In(() => game.Hub().GetTutorialData()));
        Assert.True(button.view.Count.ActiveSelf);
    }
}
