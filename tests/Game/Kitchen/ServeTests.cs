/*
 * Follows a dish from cooking to the customer, by a tap on the plate, a tap on the machine or auto
 * serve. Each test opens a record built by Level, waits with Wants until the order stands, and
 * then finishes the dish. A serve is read from its traces: the plate or cup is empty, nothing was
 * thrown, or the order is gone.
 */
using PepperLagoon.Tests.Level;

namespace PepperLagoon.Tests.Kitchen;

/// <summary>Dishes reach the customers who ordered them, in restaurant 1's own level scene.</summary>
public class ServeTests
{
    /// <summary>Level 1-2, where the only dish of two ingredients is jam toast and coffee is the only drink.</summary>
    static LevelData Level(string wave, string percents = "") =>
        new()
        {
            chapter = 1,
            id = 2,
            objectiveType = [1, 1, 1],
            objective = [500, 500, 500],
            limitType = [1, 1, 1],
            limit = [120, 120, 120],
            conditionType = [0, 0, 0],
            waves = [wave, wave, wave],
            foodSpawnPercents = [percents, percents, percents],
            customerSpeed = [6, 6, 6],
            customerIntervals = [2, 2, 2],
            customerWaitTime = [60, 60, 60],
            firstFoodIDFixed = [0, 0, 0],
        };

    /// <summary>
    /// False both before anyone orders and after the order is served, so a test first waits for
    /// true and only then takes false as proof of a serve.
    /// </summary>
    static bool Wants(TestGame game, int dish) => game.Read(() => CustomerFactory.Instance!.CheckFood(dish));

    [Fact]
    public void A_tap_on_a_plate_serves_its_dish_to_the_customer_who_ordered_it_however_recent_the_last_tap()
    {
        using var game = Levels.Open(Level("2")).UntilPlaying();
        game.BakeOnto().Tap("Plate1");
        game.RunUntil(() => Wants(game, BreakfastIds.JamToast), what: "an order of jam toast");
        // Toast alone is nobody's order: the tap pops it.
        Assert.Equal(BreakfastIds.Bread, game.DishOn());
        game.Tap("JamTray").Tap("Plate1");
        Assert.Equal(0, game.DishOn());
        // An empty plate alone could also mean that the quick second tap threw the dish away; the
        // empty list rules that out.
        Assert.Empty(game.Loop().throwFoods);
        Assert.False(Wants(game, BreakfastIds.JamToast));
    }

    [Fact]
    public void The_coffee_machine_hands_a_ready_cup_to_a_customer_and_brews_again()
    {
        // A dish of one ingredient is not settled by the wave alone, so the percents pin the order
        // to coffee.
        using var game = Levels.Open(Level("1", "1000_100")).UntilPlaying();
        var machine = game.Part<Coffee_Machine>("CoffeeMachine");
        game.RunUntil(
            () => Wants(game, BreakfastIds.Coffee) && machine.activeCoffee[0].foods is not null,
            what: "a coffee and someone who ordered it"
        );
        game.Tap("CoffeeMachine");
        var cup = machine.activeCoffee[0];
        // The same slot has lost its food and is already working again, without another tap.
        Assert.Equal((MachineStates.Working, null), (cup.state, cup.foods));
        Assert.False(Wants(game, BreakfastIds.Coffee));
    }

    [Fact]
    public void Auto_serve_hands_a_finished_dish_over_without_a_tap()
    {
        // The booster is added during set-up, so the level starts with it.
        using var game = Levels.Open(
            Level("2"),
            setUp: _ => LevelDataController.Instance.AddItem((int)ItemType.AutoServe)
        );
        game.UntilPlaying().RunUntil(() => Wants(game, BreakfastIds.JamToast), what: "an order of jam toast");
        // The jam completes the dish, and the plate itself is not tapped, so only auto serve can
        // have emptied it.
        game.BakeOnto().Tap("JamTray").Frame();
        Assert.Equal(0, game.DishOn());
        Assert.Empty(game.Loop().throwFoods);
        Assert.True(game.IsShown("AutoServe"));
    }
}
