/*
 * Buys kitchen upgrades through the panels and checks the machine level, gold, rubies and delivery
 * that result. Upgrades.Home wins levels 1 to 4 of restaurant 1, which opens the upgrade tabs,
 * sets the balances and picks between deliveries and instant upgrades; AtHomeStart leaves the tabs
 * locked. OpenKitchen then shows the items, and Griddle and GriddleDelivering read machine 110.
 * Further tests compare the item lists, pictures and texts with the records, and the last theories
 * call the price rules directly.
 */
using PepperLagoon.Tests.Data;
using PepperLagoon.Tests.Kitchen;
using PepperLagoon.Tests.Level;

namespace PepperLagoon.Tests.Profile;

public class UpgradeTests
{
    [Fact]
    public void Without_delivery_gold_pays_once_and_the_griddle_goes_up_a_level_with_its_experience()
    {
        using var game = Upgrades.Home(gold: 100, delivery: false).OpenKitchen();
        var xp = game.Hub().Experience;

        // The upgrade costs 100, the whole balance. The double tap must charge it once, raise the
        // griddle by one level and give 20 experience.
        game.DoubleTap("Upgrade").Run(2);

        Assert.Equal((2, 0, xp + 20), (game.Griddle(), game.Hub().Gold, game.Hub().Experience));
        Assert.False(game.GriddleDelivering());
    }

    [Fact]
    public void A_machine_going_to_level_three_tells_the_bus_its_new_level()
    {
        using var game = Upgrades.Home(gold: 600, delivery: false);
        // Puts machine 110 at level 2 first, so the upgrade bought below is the one to level 3.
        using (game.App.Enter())
            DataController.Instance.SetMachineStage(110, 2, 0, false);
        // Listening starts before the purchase, and the log must hold exactly one message,
        // carrying the new level and not the old one.
        var bus = PepperLagoon.Tests.Kitchen.BusLog.Listen(game, CookingMessageType.OnUpgradeMachine);
        game.OpenKitchen().Tap("Item110").Tap("Upgrade").Run(2);

        Assert.Equal([(CookingMessageType.OnUpgradeMachine, 3)], bus.Heard);
        // The step to level 3 costs 500 of the 600 gold. Level 3 is the top, so the item then
        // shows Full.
        Assert.Equal(100, game.Hub().Gold);
        Assert.True(game.IsShown("Full"));
    }

    /// <summary>
    /// Three ways lead to the upgrade tabs: the kitchen button and the two tabs of the restaurant's
    /// panel. All must refuse and leave the level list showing.
    /// </summary>
    [Theory]
    [InlineData("Kitchen")]
    [InlineData("Restaurant1", "MachinesTab")]
    [InlineData("Restaurant1", "IngredientsTab")]
    public void Before_level_three_is_won_the_upgrade_tabs_refuse_naming_level_four(params string[] taps)
    {
        using var game = Upgrades.AtHomeStart();
        foreach (var tap in taps)
            game.Tap(tap).Run(0.8);

        // Inactive panels are searched too, so the text can still be read if the message has
        // already hidden itself.
        Assert.Equal(
            "Unlocks at level 4 of Breakfast Cafe",
            game.Read(() => game.App.Find<ItemMessagePanel>(includeInactive: true)!.Page!.Message.Text)
        );
        Assert.True(game.IsShown("LevelList"));
        Assert.False(game.IsShown("MachineTab") || game.IsShown("IngredientTab"));
    }

    [Fact]
    public void The_detail_panel_shows_one_tab_at_a_time_and_reopens_on_its_levels()
    {
        using var game = Upgrades.Home(gold: 150);
        game.Tap("Restaurant1").Run(0.8).Tap("IngredientsTab").Run(0.5);
        Assert.Equal((true, false, false), Shown(game));

        game.Tap("MachinesTab").Run(0.5);
        Assert.Equal((false, true, false), Shown(game));
        // With the machines tab open, the third marker alone is enlarged; the other two keep scale
        // 1.
        Assert.Equal(
            [1f, 1f, SelectlevelTabController.FocusedMarker],
            game.Read(() => DetailPanelController.Instance!.tabs.Markers.Select(icon => icon.LocalScale.X).ToArray())
        );

        game.Tap("LevelsTab").Run(0.5);
        Assert.Equal((false, false, true), Shown(game));

        // Closing on the machines tab must not be remembered: the next opening starts on the
        // levels.
        game.Tap("MachinesTab").Run(0.5).Escape().Run(0.5).Tap("Restaurant1").Run(0.8);
        Assert.Equal((false, false, true), Shown(game));
    }

    /// <summary>
    /// The order is ingredients, machines, levels; at most one of the three is true at a time in
    /// the cases above.
    /// </summary>
    static (bool, bool, bool) Shown(TestGame game) =>
        (game.IsShown("IngredientTab"), game.IsShown("MachineTab"), game.IsShown("LevelList"));

    [Fact]
    public void The_upgrade_tabs_mark_a_recommendation_beside_a_delivery_on_its_way_then_one_to_claim()
    {
        using var game = Upgrades.Home(gold: 150).OpenKitchen();
        // Only the machines slot changes as the delivery proceeds, because the item bought is a
        // machine. The 50 gold left over still keeps a recommendation on both tabs.
        Assert.Equal(("Recommend", "Recommend"), (Marks(game, 0), Marks(game, 1)));
        game.Tap("Upgrade").Run(2);
        Assert.Equal(("Recommend", "Recommend Clock"), (Marks(game, 0), Marks(game, 1)));

        game.Run(3.5);
        Assert.Equal(("Recommend", "Recommend Claim"), (Marks(game, 0), Marks(game, 1)));
    }

    /// <summary>The marks that show on an upgrade tab: 0 the ingredients, 1 the machines.</summary>
    static string Marks(TestGame game, int slot) =>
        game.Read(() =>
        {
            var tabs = DetailPanelController.Instance!.tabs;
            // This order fixes the order of the words in the result, so an expected text must name
            // Recommend before Clock or Claim. ActiveSelf looks at the mark's own switch, whether
            // or not its parents show.
            Node[] marks = [tabs.Recommend[slot], tabs.Clock[slot], tabs.Claim[slot]];
            return string.Join(" ", marks.Where(mark => mark.ActiveSelf).Select(mark => mark.Name));
        });

    [Fact]
    public void Sixty_gold_short_asks_three_rubies_and_leaves_no_gold()
    {
        using var game = Upgrades.Home(gold: 40, rubies: 5, delivery: false).OpenKitchen();
        game.Tap("Upgrade").Run(0.6);
        Assert.True(game.IsShown("UpgradeWithRubyPanel"));

        // The price is 100 and 40 is there, so 60 gold is missing: 60 / 20 = 3 rubies. The 40 gold
        // is spent too, and a second charge would take the remaining 2 rubies or fail.
        game.DoubleTap("TopUp").Run(2);

        Assert.Equal((2, 0, 2), (game.Griddle(), game.Hub().Gold, game.Hub().Ruby));
    }

    [Fact]
    public void Too_few_rubies_for_the_top_up_charge_nothing()
    {
        // Three rubies are needed and only two held, so the top-up leads to the ruby notice and
        // takes neither gold nor rubies.
        using var game = Upgrades.Home(gold: 40, rubies: 2, delivery: false).OpenKitchen();
        game.Tap("Upgrade").Run(0.6).Tap("TopUp").Run(0.6);

        Assert.True(game.IsShown("NeedRubyPanel"));
        Assert.Equal((1, 40, 2), (game.Griddle(), game.Hub().Gold, game.Hub().Ruby));

        // Its button leads to the shop's ruby tab, where the scene has a shop.
        var shop = game.Read(() => ShopController.Find()!);
        game.Tap("NeedRubyOk").Run(0.6);
        Assert.Equal(ShopController.RubyTab, shop.openTab);
        Assert.False(game.IsShown("NeedRubyPanel"));
    }

    [Fact]
    public void A_delivery_arrives_after_its_time_and_is_claimed_once()
    {
        using var game = Upgrades.Home(gold: 150).OpenKitchen();
        game.Tap("Upgrade").Run(2);
        Assert.True(game.GriddleDelivering());
        Assert.True(game.IsShown("UpgradingView"));

        game.Run(3.5);
        // The delivery has arrived by now but waits to be claimed. The second tap must not raise
        // the griddle to level 3.
        game.DoubleTap("ClaimUpgrade").Run(0.5);

        Assert.Equal((2, false), (game.Griddle(), game.GriddleDelivering()));
    }

    [Fact]
    public void A_payment_whose_coins_are_cut_short_by_closing_the_game_still_starts_its_delivery()
    {
        using var game = Upgrades.Home(gold: 150).OpenKitchen();
        // A single frame passes before the restart, so the coins are still on their way. The
        // payment of 100 and the start of the delivery must both survive.
        game.Tap("Upgrade").Frame();

        using var again = Played.Restart(game);

        Assert.Equal((50, true), (again.Hub().Gold, again.GriddleDelivering()));
    }

    [Fact]
    public void Rubies_finish_a_delivery_at_once_for_its_whole_minutes()
    {
        using var game = Upgrades.Home(gold: 600, rubies: 50);
        using (game.App.Enter())
            // The griddle's second delivery: 15 minutes.
            DataController.Instance.SetMachineStage(110, 2, 0, false);
        game.OpenKitchen().Tap("Item110").Tap("Upgrade").Run(2);
        // About 68 of the 900 seconds have passed, which leaves some 832, or 13 minutes and 52
        // seconds. The price counts whole minutes, so a little more running time would not change
        // it.
        game.MoveClock(TimeSpan.FromSeconds(65)).Run(1.1);

        // 13 whole minutes left: 13 / 2 + 1.
        game.DoubleTap("Finish").Run(0.5);

        Assert.Equal((3, 50 - 7), (game.Griddle(), game.Hub().Ruby));
    }

    [Fact]
    public void The_drawn_kitchens_list_every_item_of_their_records_with_three_looks()
    {
        using var game = Upgrades.Home(gold: 0);
        using (game.App.Enter())
            foreach (var chapter in new[] { 1, 2, 3 })
            {
                var record = DataController.Instance.GetRestaurantById(chapter)!;
                var machines = KitchenUpgradeItems.For(chapter, UpgradeItemType.Machine).Items;
                var ingredients = KitchenUpgradeItems.For(chapter, UpgradeItemType.Ingredient).Items;
                // Both id lists are sorted, so their order does not matter, but a missing, extra
                // or doubled item still fails.
                Assert.Equal(record.machines.Select(m => m.id).Order(), machines.Select(i => i.ID).Order());
                Assert.Equal(record.ingredients.Select(i => i.id).Order(), ingredients.Select(i => i.ID).Order());
                // Three distinct sprites are required; an item that reuses one look for two levels
                // counts two and fails.
                Assert.All(machines.Concat(ingredients), item => Assert.Equal(3, item.Sprites.Distinct().Count()));
            }
    }

    [Fact]
    public void Every_upgrade_tile_draws_its_item_across_the_whole_picture_box()
    {
        using var game = Upgrades.Home(gold: 0);
        foreach (var chapter in new[] { 1, 2, 3, 4 })
        foreach (var tab in new[] { DetailTabs.IngredientsTab, DetailTabs.MachinesTab })
        {
            // OpenDetailPanel numbers its tabs one higher than DetailTabs, hence the added one.
            game.In(() => DetailPanelController.Instance!.OpenDetailPanel(chapter, tab + 1));
            game.Run(1.2);
            using (game.App.Enter())
                foreach (var item in game.App.FindAll<UpgradeItemBtnController>(includeInactive: true))
                {
                    var art = item.View.Picture.Art!;
                    var box = UpgradeItemButton.Side * 0.62f;
                    var natural = ArtLibrary.NaturalSize(art);
                    // The smaller of the two ratios keeps the whole picture inside the box. A 200
                    // by 100 picture in a box of 100 gets min(0.5, 1) = 0.5 and is drawn at 100 by
                    // 50.
                    var fit = Math.Min(box / natural.X, box / natural.Y);
                    using var drawn = Pixels.Of(
                        ArtLibrary.Picture(art, (int)(natural.X * fit), (int)(natural.Y * fit))
                    );
                    // Measures the painted area, not the frame, so empty margins in the art count
                    // against it. The longer side must reach 90 percent of the box.
                    var ink = Pixels.InkBounds(drawn);
                    // A topping drawn at its place on a whole dish's frame once showed at a third of the box.
                    Assert.True(
                        Math.Max(ink.Width, ink.Height) >= box * 0.9f,
                        $"{art.Name} in restaurant {chapter} spans {Math.Max(ink.Width, ink.Height)} of {box}"
                    );
                }
        }
    }

    [Theory]
    [InlineData(4, "1 at work", "Next: 2 at work")] // the pizza boards hold pizzas and cook nothing
    [InlineData(1, "1 at work, 4 s a dish", "Next: 2 at work, 3.5 s a dish")] // the bread griddle
    public void A_machine_tab_gives_a_time_only_to_machines_that_cook(int chapter, string now, string next)
    {
        using var game = Upgrades.Home(gold: 0);
        game.In(() => DetailPanelController.Instance!.OpenDetailPanel(chapter, DetailTabs.MachinesTab + 1));
        game.Run(1.2);
        var shown = game.In(() =>
        {
            // Single throws unless exactly one upgrade view is active with all its parents, so the
            // texts cannot come from a hidden tab.
            var tab = game.App.FindAll<ItemUpgrade>().Single(tab => tab.Node.ActiveInHierarchy);
            return (tab.view!.Current.Shown, tab.view.Next.Shown);
        });
        Assert.Equal((now, next), shown);
    }

    /// <summary>
    /// The comparison heeds case and white space, and a missing text counts as no delivery.
    /// Anything but the exact word therefore means upgrades that take effect at once.
    /// </summary>
    [Theory]
    [InlineData("true", true)]
    [InlineData("True", false)]
    [InlineData(" true", false)]
    [InlineData("true\n", false)]
    [InlineData(null, false)]
    public void Only_the_exact_text_true_is_delivery_mode(string? text, bool delivery) =>
        Assert.Equal(delivery, UpgradePrices.IsDeliveryMode(text));

    /// <summary>
    /// One ruby for each full 20 gold missing, and at least one: 39 / 20 gives 1, 59 / 20 gives 2,
    /// 60 / 20 gives 3, and 1 / 20 gives 0, which is raised to 1.
    /// </summary>
    [Theory]
    [InlineData(39, 1)]
    [InlineData(40, 2)]
    [InlineData(59, 2)]
    [InlineData(60, 3)]
    [InlineData(1, 1)]
    public void Rubies_asked_for_missing_gold(int missing, int rubies) =>
        Assert.Equal(rubies, UpgradePrices.TopUpRubies(1000, 1000 - missing));

    /// <summary>
    /// Seconds are cut to whole minutes, halved without remainder and raised by one: 59:59 gives 59
    /// / 2 + 1 = 30, and 60:30 gives 60 / 2 + 1 = 31. Under two minutes, or past the end, the price
    /// stays at one ruby.
    /// </summary>
    [Theory]
    [InlineData(25 * 60, 13)]
    [InlineData(59 * 60 + 59, 30)]
    [InlineData(60 * 60 + 30, 31)]
    [InlineData(85 * 60, 43)]
    [InlineData(30, 1)]
    [InlineData(-5, 1)]
    public void Finishing_costs_one_ruby_per_two_whole_minutes_left_plus_one(double seconds, int rubies) =>
        Assert.Equal(rubies, UpgradePrices.FinishPrice(seconds));
}
