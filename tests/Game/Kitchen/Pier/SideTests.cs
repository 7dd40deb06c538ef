/*
 * Plays the pier's kitchen by tapping named nodes and moving the game clock on, then reads the
 * machine states and dish ids that result. Rolls arrive unasked, so the grill tests let time pass
 * before they tap: a grilled shrimp leaves its place when a basket has a bare roll to merge with.
 * The spritz bar likewise works from the start and rests once its glasses are full. Customers are
 * opened in the last test alone, where a served glass sends the bar back to work.
 */
using PepperLagoon.Tests.Level;

namespace PepperLagoon.Tests.Kitchen.Pier;

/// <summary>Beside the pizza line: the roll basket that fills as many baskets as the grill's level, the grill
/// whose shrimp merge only into a roll and take their taps through one front, and the spritz bar that refills
/// its glasses by itself and serves from them on a tap.</summary>
public class SideTests
{
    [Theory]
    [InlineData(1, 1)]
    [InlineData(2, 2)]
    [InlineData(3, 3)]
    public void The_rolls_come_by_themselves_to_as_many_baskets_as_the_grill_has_places(int upgrade, int baskets)
    {
        // Two seconds let the rolls arrive before anything is read. At upgrade 2, baskets 1 and 2
        // must be shown with a roll in each, while the third basket and the third grill place must
        // be hidden.
        using var game = TestGame.Start().OpenPier(upgrade).Run(2);
        for (var basket = 1; basket <= 3; basket++)
        {
            Assert.Equal(basket <= baskets, game.IsShown($"RollBasket{basket}"));
            Assert.Equal(basket <= baskets, game.IsShown($"Shrimp{basket}"));
            if (basket <= baskets)
                Assert.Equal(PierIds.Roll, game.DishOn($"RollBasket{basket}"));
        }
    }

    [Fact]
    public void The_grill_is_under_a_sheet_until_its_level_and_rolls_wait_with_it()
    {
        // The grill's unlock has to lie above level 3 for this to hold, and the menu tests keep it
        // at 5 or below.
        using var game = TestGame.Start().OpenPier(upgrade: 1, level: 3).Run(1);
        Assert.Equal((false, false, true), (game.IsShown("Grill"), game.IsShown("Rolls"), game.IsShown("GrillLocked")));
        Assert.True(game.IsShown("ShrimpTrayLocked"));
    }

    [Fact]
    public void A_grilled_shrimp_goes_into_a_roll_through_the_grills_front_and_burns_if_left()
    {
        using var game = TestGame.Start().OpenPier(upgrade: 2).Run(1.5);
        var first = game.Part<ServePlatePizzaController>("Shrimp1");
        // The copy's own tap does nothing; the front of the grill takes the taps.
        Assert.Null(game.Find("Shrimp1").Get<TapArea>());
        // Two taps lay a shrimp on each of the two places, and 4.1 seconds bring both to
        // Completed.
        game.Tap("ShrimpTray").Tap("ShrimpTray").Run(4.1);
        Assert.Equal(
            (MachineStates.Completed, MachineStates.Completed),
            (first.state, game.Part<ServePlatePizzaController>("Shrimp2").state)
        );
        // One tap moves one shrimp. Though the second front is tapped, it is the first place that
        // empties and the first basket that gets the shrimp.
        game.Tap("GrillTap2");
        Assert.Equal((PierIds.ShrimpRoll, PierIds.Roll), (game.DishOn("RollBasket1"), game.DishOn("RollBasket2")));
        Assert.Equal(MachineStates.Standby, first.state);
        // This sends the second shrimp into the second roll, so the third shrimp lands on the
        // emptied first place, which is why that place is watched to the burn.
        game.Tap("GrillTap2");
        game.Tap("ShrimpTray").Run(4.1);
        // Every roll holds its shrimp: the next one stays on the grill and burns.
        game.Tap("GrillTap2").Run(15.1);
        Assert.Equal(MachineStates.Burned, first.state);
        Assert.Equal([PierIds.Shrimp], game.Level().burnedFoods);
    }

    [Fact]
    public void Under_anti_overcook_a_shrimp_waits_with_its_frost_and_no_clock()
    {
        using var game = TestGame.Start().OpenPier(upgrade: 1, boosters: [ItemType.Anti_OverCook]).Run(1);
        var grill = game.Part<ServePlatePizzaController>("Shrimp1");
        game.Tap("ShrimpTray").Run(4.1);
        Assert.True(game.Find("Shrimp1").Children.First(child => child.Name == "AntiBurn").ActiveSelf);
        Assert.Equal(-1, grill.activeClock!.currentActiveClock);
        Assert.False(grill.activeClock.antiClock!.ActiveSelf);
        // A minute is four times the 15.1 seconds that burn a shrimp in the test above.
        game.Run(60);
        Assert.Equal(MachineStates.Completed, grill.state);
    }

    [Fact]
    public void The_spritz_bar_fills_its_glasses_by_itself_and_a_tap_with_nobody_thirsty_does_nothing()
    {
        using var game = TestGame.Start().OpenPier(upgrade: 3);
        var bar = game.Part<PizzaCocktailMachineController>("SpritzBar");
        Assert.Equal(MachineStates.Working, bar.state);
        game.Run(4.2);
        Assert.All(Enumerable.Range(1, 3), glass => Assert.Equal(PierIds.Spritz, game.DishOn($"Spritz{glass}")));
        Assert.Equal(MachineStates.Standby, bar.state);
        // A tap that served a glass would put the bar back to Working, so Standby shows that the
        // full round was left alone.
        game.Tap("SpritzBar");
        Assert.Equal(MachineStates.Standby, bar.state);
    }

    [Fact]
    public void A_tap_on_the_bar_serves_a_waiting_customer_and_mixes_the_round_again_from_the_start()
    {
        var level = Pier.Level(8, percents: "", wave: "1_1");
        level.objectiveType = [Objectives.Dishes, Objectives.Dishes, Objectives.Dishes];
        using var game = Pier.Open(level, upgrade: 1);
        var bar = game.Part<PizzaCocktailMachineController>("SpritzBar");
        // Both halves are needed before the tap: a full glass to give and a customer who wants it.
        game.RunUntil(
            () => game.DishOn("Spritz1") == PierIds.Spritz && game.Wants(PierIds.Spritz),
            what: "a thirsty customer"
        );
        game.Tap("SpritzBar");
        Assert.Equal((0, MachineStates.Working), (game.DishOn("Spritz1"), bar.state));
        // Nearly the whole duration must remain, which tells a round begun anew from one carried
        // on; the 0.05 seconds leave room for the frames the tap takes.
        Assert.InRange(bar.timeRemain, bar.workDuration - 0.05f, bar.workDuration);
        game.Run(1.5);
        Assert.Equal([PierIds.Spritz], game.Loop().servedFoods);
    }
}
