/*
 * Plays the cheesecake kitchen alone, with no customers, and reads back what is shown, each
 * station's state and the dish on each plate. A tap only starts a bake, so the tests run the game
 * until a state or a dish appears before they look further. The level number decides which
 * stations are open, and the upgrade decides how many slots or plates they have and which art they
 * wear. Each test opens its own game and disposes of it at the end.
 */
namespace PepperLagoon.Tests.Kitchen.Cheesecake;

/// <summary>The cheesecake shop's stations: what waits under an awning, the brick pie oven whose slots share one
/// fire and throw into the lidded bin, and the chiller that fills every shown plate of its own at once.</summary>
public class CheesecakeStationTests
{
    /// <summary>
    /// Slots are looked up by node name and count from 1, so the default is the node Pie1.
    /// </summary>
    static ApplePieMachineController Pie(TestGame game, int slot = 1) =>
        game.Part<ApplePieMachineController>($"Pie{slot}");

    static bool LidOpen(TestGame game) => game.Part<TrashBinApplePie>("TrashBin").Open!.ActiveSelf;

    static CheeseMachineController Chiller(TestGame game) => game.Part<CheeseMachineController>("CheesecakeStation");

    [Theory]
    [InlineData(1, false, false, false)]
    [InlineData(4, true, false, false)]
    [InlineData(8, true, true, false)]
    [InlineData(12, true, true, true)]
    public void Stations_still_to_come_wait_under_a_padlocked_awning(int level, bool pie, bool coffee, bool cheese)
    {
        // Upgrade stays at 1 so that only the level varies. The rows show the pie station in at
        // level 4, the coffee station at 8 and the chiller at 12.
        using var game = Cheesecake.Open(upgrade: 1, level: level);
        Assert.Equal((pie, !pie), (game.IsShown("PieStation"), game.IsShown("PieStationLocked")));
        Assert.Equal((coffee, !coffee), (game.IsShown("CoffeeStation"), game.IsShown("CoffeeStationLocked")));
        // The chiller's first plate must come and go with the chiller, or a plate would stand in
        // front of a padlocked awning.
        Assert.Equal(
            (cheese, cheese, !cheese),
            (game.IsShown("Chiller"), game.IsShown("CheesecakePlate1"), game.IsShown("CheesecakeStationLocked"))
        );
        // The deck oven and its stands are there from the first level.
        Assert.True(game.IsShown("Cake1") && game.IsShown("Stand2") && !game.IsShown("Stand3"));
    }

    [Fact]
    public void A_pie_bakes_under_the_shared_fire_goes_onto_a_stand_and_takes_its_vanilla_there()
    {
        using var game = Cheesecake.Open(upgrade: 3);
        var fire = game.Part<MachineAnimationController>("Fire");
        // At upgrade 3 the third slot is open, and the oven wears the third body in place of the
        // first.
        Assert.True(game.IsShown("Pie3") && !game.IsShown("Body1") && game.IsShown("Body3"));
        game.Tap("PieTray").Frame();
        Assert.Equal((MachineStates.Working, ApplePieMachineController.OvenOn), (Pie(game).state, fire.CurrentAnim));
        game.RunUntil(() => Pie(game).state == MachineStates.Completed, what: "the pie baked");
        // Only slot 1 was filled, so the shared fire has no other pie to burn for and goes out
        // once this one is done.
        Assert.Equal(ApplePieMachineController.OvenOff, fire.CurrentAnim);
        // Art arrays count from 0, so upgrade 3 wears entry 2.
        Assert.Equal(CheesecakeArt.Pie[2], ((Sprite)game.Find("Pie1").Find("Pie")!).Art);
        // The pie has to reach the stand before the vanilla is tapped, because the vanilla merges
        // into the pie lying there.
        game.Tap("Pie1").Tap("VanillaTray");
        Assert.Equal((MachineStates.Standby, CheesecakeIds.PieALaMode), (Pie(game).state, game.DishOn("Stand1")));
    }

    [Fact]
    public void A_burned_pie_turns_black_and_a_double_tap_throws_it_into_the_lidded_bin()
    {
        using var game = Cheesecake.Open(upgrade: 1);
        // Leaving the finished pie in its slot is what burns it; the wait gives up at 60.
        game.Tap("PieTray").RunUntil(() => Pie(game).state == MachineStates.Burned, 60, "the pie burned");
        Assert.Equal(CheesecakeArt.BurnedPie[0], ((Sprite)game.Find("Pie1").Find("Pie")!).Art);
        // The lid is read as shut first, so that finding it open below can only come from the
        // throw.
        Assert.False(LidOpen(game));
        game.Tap("Pie1").Tap("Pie1");
        Assert.Equal((MachineStates.Standby, true), (Pie(game).state, LidOpen(game)));
        // A burned pie must leave by the bin alone, so the stand is still empty (0) after both
        // taps.
        Assert.Equal(0, game.DishOn("Stand1"));
    }

    [Theory]
    [InlineData(1, 2)]
    [InlineData(3, 4)]
    public void The_chiller_fills_every_shown_plate_at_once_and_its_tap_serves_only_a_waiting_customer(
        int upgrade,
        int plates
    )
    {
        using var game = Cheesecake.Open(upgrade: upgrade);
        Assert.Equal(plates, Enumerable.Range(1, 4).Count(i => game.IsShown($"CheesecakePlate{i}")));
        // The wait ends on the last shown plate, and the check that follows finds every other one
        // filled too. With upgrade 3 that is plate 4.
        game.Tap("CheesecakeTray")
            .RunUntil(() => game.DishOn($"CheesecakePlate{plates}") != 0, 30, "the cheesecakes out");
        Assert.All(
            Enumerable.Range(1, plates),
            i => Assert.Equal(CheesecakeIds.Cheesecake, game.DishOn($"CheesecakePlate{i}"))
        );
        // Nobody wants one yet: the chiller's tap neither serves nor starts a bake.
        game.Tap("CheesecakeStation");
        Assert.Equal(
            (MachineStates.Standby, CheesecakeIds.Cheesecake),
            (Chiller(game).state, game.DishOn("CheesecakePlate1"))
        );
    }
}
