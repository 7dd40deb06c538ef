using PepperLagoon.Tests.Level;

namespace PepperLagoon.Tests.Kitchen.Pier;

/// <summary>The pizza line: the dough box fills the boards by itself, toppings add up to the pizza's id, a board's
/// tap slides the pizza into a free mouth, and the mouth bakes, counts down to the burn and serves it.</summary>
public class PizzaLineTests
{
    [Fact]
    public void The_dough_box_fills_the_boards_in_order_with_doughs_at_least_0_65_s_apart()
    {
        using var game = TestGame.Start().OpenPier(upgrade: 3);
        var landed = new double[3];
        while (landed.Any(time => time == 0) && game.App.Clock.Time < 5)
        {
            game.Frame();
            for (var board = 1; board <= 3; board++)
                if (landed[board - 1] == 0 && game.PizzaOn(board) == PierIds.Dough)
                    landed[board - 1] = game.App.Clock.Time;
        }
        Assert.All(landed, time => Assert.NotEqual(0, time));
        Assert.InRange(landed[1] - landed[0], 0.65, 0.75);
        Assert.InRange(landed[2] - landed[1], 0.65, 0.75);
        // The flying dough lands smaller on the boards further back.
        Assert.Equal([1.1f, 0.9f, 0.75f, 1f], [.. Enumerable.Range(0, 4).Select(BunMachine.LandingScale)]);
    }

    [Fact]
    public void Two_toppings_bake_as_the_dough_plus_both_and_the_board_is_free_again()
    {
        using var game = TestGame.Start().OpenPier(upgrade: 1).BakeMargherita();
        Assert.Equal(
            (PierIds.Dough + PierIds.Tomato + PierIds.Mozzarella, MachineStates.Working),
            (game.Slot().idFoodActive, game.Slot().state)
        );
        // The board gives its pizza up, and the box brings it a fresh dough.
        Assert.Equal((0, 0), (game.Board(1).idFood, game.PizzaOn(1)));
        game.Run(1);
        Assert.Equal(PierIds.Dough, game.PizzaOn(1));
    }

    [Fact]
    public void A_topping_that_must_wait_for_the_sauce_shakes_the_sauce_tray_and_changes_nothing()
    {
        using var game = TestGame.Start().OpenPier(upgrade: 1);
        game.RunUntil(() => game.PizzaOn(1) == PierIds.Dough, what: "a dough");
        var rest = game.Find("TomatoTray").LocalPosition;
        game.Tap("PepperoniTray").Run(0.1);
        Assert.NotEqual(rest, game.Find("TomatoTray").LocalPosition);
        Assert.Equal(PierIds.Dough, game.PizzaOn(1));
    }

    [Fact]
    public void A_board_tap_with_every_mouth_busy_or_shut_keeps_its_pizza()
    {
        using var game = TestGame.Start().OpenPier(upgrade: 2).BakeMargherita().BakeMargherita();
        game.RunUntil(() => game.PizzaOn(1) == PierIds.Dough, what: "a third dough");
        game.Tap("TomatoTray").Tap("PizzaBoard1");
        // Two mouths at the second level, both baking; the third is shut and padlocked.
        Assert.Equal(
            (PierIds.Marinara, true, false),
            (game.PizzaOn(1), game.Slot(2).activeFood is not null, game.Slot(3).isUnlock)
        );
        bool Padlocked(int mouth) => game.Part<PizzaMachineBase>($"Oven{mouth}Shut").locked!.ActiveInHierarchy;
        Assert.Equal((false, false, true), (Padlocked(1), Padlocked(2), Padlocked(3)));
    }

    [Theory]
    [InlineData(-1, 23)]
    [InlineData(0, 15)]
    [InlineData(1, 12)]
    public void A_pizza_burns_after_the_seconds_of_the_players_tier(int tier, float seconds)
    {
        using var game = TestGame.Start().OpenPier(upgrade: 1, tier: tier).BakeMargherita();
        game.RunUntil(() => game.Slot().state == MachineStates.Completed, what: "a baked pizza");
        Assert.Equal(seconds, game.Slot().burnTime);
        game.Run(seconds - 0.1);
        Assert.Equal(MachineStates.Completed, game.Slot().state);
        game.Run(0.2);
        Assert.Equal(MachineStates.Burned, game.Slot().state);
        Assert.Equal([PierIds.Margherita], game.Level().burnedFoods);
    }

    [Fact]
    public void The_toppings_show_raw_baked_and_tinted_when_burned_and_a_second_chance_bakes_them_afresh()
    {
        using var game = TestGame.Start().OpenPier(upgrade: 1).BakeMargherita().Run(0.5);
        var layers = game.In(() => game.Slot().activeFood!.Node.Children.Select(part => (Sprite)part).ToList());
        Assert.Equal(PierArt.Mozzarella[0], layers[2].Art);
        game.RunUntil(() => game.Slot().state == MachineStates.Completed, what: "a baked pizza");
        Assert.Equal(PierArt.MozzarellaBaked[0], layers[2].Art);
        game.Run(15.1);
        Assert.All(layers, layer => Assert.NotEqual(Colour.White, layer.Tint));
        game.In(() => GameController.Instance!.OnClickSecondChance());
        game.Frame().Frame();
        Assert.Equal(MachineStates.Completed, game.Slot().state);
        Assert.All(layers, layer => Assert.Equal(Colour.White, layer.Tint));
        Assert.Equal(PierArt.MozzarellaBaked[0], layers[2].Art);
    }

    [Fact]
    public void A_burned_pizza_needs_a_double_tap_and_goes_to_the_bin_under_the_mouths_own_food()
    {
        using var game = TestGame.Start().OpenPier(upgrade: 1).BakeMargherita();
        game.RunUntil(() => game.Slot().state == MachineStates.Burned, seconds: 30, what: "a burned pizza");
        game.Tap("Oven1").Run(0.6).Tap("Oven1");
        Assert.Equal(MachineStates.Burned, game.Slot().state);
        game.Run(0.2).Tap("Oven1");
        Assert.Equal(MachineStates.Standby, game.Slot().state);
        Assert.Null(game.Slot().activeFood);
        Assert.Equal([PierIds.Dough], game.Level().throwFoods);
    }

    [Fact]
    public void A_mouth_keeps_one_clock_for_all_its_bakes()
    {
        using var game = TestGame.Start().OpenPier(upgrade: 1);
        int Clocks() => game.In(() => game.App.FindAll<MachineClockController>().Count());
        var before = Clocks();
        for (var bake = 0; bake < 3; bake++)
        {
            game.BakeMargherita().RunUntil(() => game.Slot().state == MachineStates.Completed, what: "a baked pizza");
            // Nobody waits for it: the pizza's own double tap throws it away.
            game.Tap("Oven1").Run(0.2).Tap("Oven1");
            Assert.Null(game.Slot().activeFood);
        }
        Assert.Equal(before + 1, Clocks());
    }

    [Fact]
    public void A_tap_on_an_emptied_board_that_a_lesson_left_tappable_does_nothing()
    {
        using var game = TestGame.Start().OpenPier(upgrade: 3);
        game.RunUntil(() => game.PizzaOn(1) == PierIds.Dough, what: "a dough");
        game.In(() =>
        {
            // Stop the box so that the board stays empty.
            game.Find("DoughBox").SetActive(false);
            game.Board(1).PizzaTut();
        });
        // The lesson slid the dough into the first mouth and left the board tappable.
        Assert.Equal((PierIds.Dough, true), (game.Slot(1).idFoodActive, game.Board(1).tapBox!.Enabled));
        game.Tap("PizzaBoard1").Run(0.2);
        // No mouth lights up for a pizza that is not there.
        Assert.All(
            new[] { game.Slot(2), game.Slot(3) },
            slot =>
                Assert.Equal(
                    (false, false, MachineStates.Standby),
                    (slot.isPlaying, slot.machineBody!.ActiveSelf, slot.state)
                )
        );
    }

    /// <summary>A baked pizza goes to the customer who ordered it: on a tap of its mouth, or, under auto-serve, on the
    /// frame after it is baked.</summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_baked_pizza_goes_straight_to_its_customer(bool autoServe)
    {
        var level = Pier.Level(8, percents: "17083_100", wave: "3_3");
        level.objectiveType = [Objectives.Dishes, Objectives.Dishes, Objectives.Dishes];
        using var game = Pier.Open(level, upgrade: 1, autoServe ? [ItemType.AutoServe] : []);
        game.RunUntil(() => game.Wants(PierIds.Margherita), what: "a customer who wants a margherita");
        game.BakeMargherita().RunUntil(() => game.Slot().state != MachineStates.Working, what: "the pizza baked");
        Assert.Equal(MachineStates.Completed, game.Slot().state);
        if (autoServe)
            game.Frame();
        else
            game.Tap("Oven1");
        Assert.Equal((MachineStates.Standby, null), (game.Slot().state, game.Slot().activeFood));
        game.Run(1.5);
        Assert.Contains(PierIds.Margherita, game.Loop().servedFoods);
    }
}
