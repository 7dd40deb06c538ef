/*
 * Bakes bread onto the plates of the breakfast kitchen, taps topping trays, and reads the dish id
 * each merge leaves behind. A topping that fits merges at once; one that does not leaves the dish
 * alone and makes the thing that must come first hop. Other tests check how upgrades and levels
 * decide which plates and trays are shown. The last one opens two other restaurants and sends
 * screen points through the stage's hit test instead of tapping.
 */
namespace PepperLagoon.Tests.Kitchen;

/// <summary>Plates and toppings: bread stored, toppings merged in their order, dishes thrown on a double tap.</summary>
public class PlateTests
{
    [Fact]
    public void Bread_is_stored_on_a_plate_and_toppings_merge_into_the_dish_of_their_sum()
    {
        using var game = TestGame.Start().OpenKitchen(level: 9);
        game.BakeOnto();
        // The cooker at Standby shows that the bread moved to the plate and was not copied there.
        Assert.Equal((BreakfastIds.Bread, MachineStates.Standby), (game.DishOn(), game.Bread().state));
        game.Tap("JamTray");
        Assert.Equal(BreakfastIds.JamToast, game.DishOn());
        // Egg does not go on jam: no dish is made of that; the plate keeps its dish.
        game.Tap("EggTray");
        Assert.Equal(BreakfastIds.JamToast, game.DishOn());
        game.Tap("BananaTray");
        Assert.Equal(BreakfastIds.BananaJamToast, game.DishOn());
        // A single node of this name shows that merging did not leave a second one behind.
        Assert.Single(game.FindAll("Food1115"));
    }

    [Fact]
    public void A_topping_with_nowhere_to_go_points_at_what_must_come_first()
    {
        using var game = TestGame.Start().OpenKitchen(level: 9);
        // With nothing to put jam on, the empty plate hops to say where bread goes.
        game.Tap("JamTray");
        Assert.True(game.Plate().jumping);
        // Bacon does not go on plain bread, so the bread stays as it is and the egg tray hops.
        // After the egg, the same tap on the bacon is accepted.
        game.BakeOnto().Tap("BaconTray");
        Assert.Equal(BreakfastIds.Bread, game.DishOn());
        Assert.True(game.Part<ToppingIngredient>("EggTray").jumping);
        game.Tap("EggTray").Tap("BaconTray");
        Assert.Equal(BreakfastIds.EggBaconToast, game.DishOn());
    }

    [Fact]
    public void A_full_plate_leaves_the_next_bread_waiting_on_its_cooker()
    {
        using var game = TestGame.Start().OpenKitchen();
        // The second bread finds the plate taken, so it stays Completed on the cooker and the
        // plate's dish does not change.
        game.BakeOnto().BakeOnto();
        Assert.Equal(MachineStates.Completed, game.Bread().state);
        Assert.Equal(BreakfastIds.Bread, game.DishOn());
    }

    [Fact]
    public void A_dish_nobody_ordered_pops_on_a_tap_and_goes_to_the_bin_on_a_quick_second()
    {
        using var game = TestGame.Start().OpenKitchen();
        game.BakeOnto().Tap("JamTray");
        // The gaps of 0.6 seconds keep these taps single, so the dish survives both. The next tap
        // follows the last with no wait between, makes a double with it, and throws the dish away.
        game.Run(0.6).Tap("Plate1").Run(0.6).Tap("Plate1");
        Assert.Equal(BreakfastIds.JamToast, game.DishOn());
        Assert.Empty(game.Level().throwFoods);
        game.Tap("Plate1");
        Assert.Equal(0, game.DishOn());
        Assert.Equal([BreakfastIds.JamToast], game.Level().throwFoods);
    }

    [Fact]
    public void Plates_show_as_many_as_the_bread_station_level_and_spread_over_their_board()
    {
        // Plates lie 1.8 apart and centred on -1.3: two stand 0.9 to either side, at -2.2 and
        // -0.4, and three at -3.1, -1.3 and 0.5.
        foreach (
            var (upgrade, xs) in new[]
            {
                (1, new[] { -1.3f }),
                (2, new[] { -2.2f, -0.4f }),
                (3, new[] { -3.1f, -1.3f, 0.5f }),
            }
        )
        {
            using var game = TestGame.Start().OpenKitchen(upgrade: upgrade);
            // The children are compared in their order under the board, so they must run from left
            // to right; rounding to two decimals absorbs float error.
            var shown = game.FindAll("BreadPlates")
                .Single()
                .Children.Where(child => child.Name.StartsWith("Plate") && child.ActiveSelf);
            Assert.Equal(xs, shown.Select(plate => MathF.Round(plate.Position.X, 2)));
        }
    }

    [Theory]
    [InlineData(1, new[] { "JamTray", "BananaTrayLocked", "EggTrayLocked", "BaconTrayLocked" })]
    [InlineData(5, new[] { "JamTray", "BananaTray", "EggTray", "BaconTrayLocked" })]
    [InlineData(9, new[] { "JamTray", "BananaTray", "EggTray", "BaconTray" })]
    public void A_topping_tray_comes_into_the_kitchen_at_its_level_and_waits_padlocked_before(int level, string[] shown)
    {
        using var game = TestGame.Start().OpenKitchen(level: level);
        var trays = new[] { "JamTray", "BananaTray", "EggTray", "BaconTray" };
        // A tray that is not shown is merely given the Locked name here, which does not prove that
        // its padlocked twin is visible. The next assertion checks that.
        Assert.Equal(shown, trays.Select(tray => game.IsShown(tray) ? tray : tray + "Locked"));
        Assert.All(shown.Where(name => name.EndsWith("Locked")), name => Assert.True(game.IsShown(name)));
    }

    /// <summary>The counter plates of the bistro and the soup house, every one shown at the top upgrade, answer a
    /// tap on the top of a tall dish on them, such as a glass or a bowl, and one on their own lower half.</summary>
    [Theory]
    [InlineData(7, "StewPlate", 4)]
    [InlineData(7, "KachangPlate", 3)]
    [InlineData(7, "CurryPlate", 3)]
    [InlineData(14, "StewPlate", 4)]
    [InlineData(14, "ChowderPlate", 3)]
    public void Every_counter_plate_takes_a_tap_on_its_dish_and_on_itself(int restaurant, string row, int plates)
    {
        // Any number but 7 opens the soup house, so a row for a third restaurant needs its own
        // branch.
        using var game =
            restaurant == 7 ? TestGame.Start().OpenBistro(upgrade: 3) : TestGame.Start().OpenSoupHouse(upgrade: 3);
        game.Run(0.5);
        game.In(() =>
        {
            for (var i = 1; i <= plates; i++)
            {
                var plate = game.Find($"{row}{i}");
                // Offsets are in world units from the plate's own position: for a plate at height
                // 1 the points lie at 1.8, 1.4, 1 and 0.7. Each must reach the plate itself, not a
                // neighbour or something drawn over it.
                foreach (var dy in new[] { 0.8f, 0.4f, 0f, -0.3f })
                {
                    var at = game.App.Stage.WorldToScreen(plate.Position + new Vector3(0, dy, 0));
                    var hit = game.App.Stage.HitTest(at);
                    Assert.True(hit == plate, $"{plate.Name} {dy:0.00} over its middle reaches {hit}");
                }
            }
        });
    }
}
