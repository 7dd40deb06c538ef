/*
 * Each test opens a bakery at a chosen upgrade, level, tier or condition, taps trays and stations
 * by node name, and moves time on with Run, RunUntil or Frame before reading states, art or the
 * dish on a plate. Oven and Pan fetch a station's part by its copy number, counted from 1. The
 * order of calls carries the meaning: a tray tap starts the cooking, time must pass, and only then
 * does a tap on the station store the dish. Every game is local to its test and disposed at the
 * end, so no state passes between tests.
 */
using PepperLagoon.Tests.Level;

namespace PepperLagoon.Tests.Kitchen.Bakery;

/// <summary>The bakery's stations: the hearth's croissant ovens and the crêpe pans that store a new dish on a free
/// plate, each with its own burn and tap rules, and the orange press that fills every free coaster at once.</summary>
public class StationTests
{
    static CroissantMachine Oven(TestGame game, int copy = 1) => game.Part<CroissantMachine>($"Croissant{copy}");

    static BreadMachine Pan(TestGame game, int copy = 1) => game.Part<BreadMachine>($"Crepe{copy}");

    [Theory]
    [InlineData(1, 1, false)]
    [InlineData(15, 2, true)]
    public void Stations_still_to_come_wait_covered_and_arches_beyond_the_count_stay_shut(
        int level,
        int upgrade,
        bool unlocked
    )
    {
        using var game = TestGame.Start().OpenBakery(upgrade: upgrade, level: level);
        foreach (var station in new[] { "Crepe1", "JuiceStation" })
            Assert.Equal(unlocked, game.IsShown(station));
        foreach (var cover in new[] { "CrepeStationLocked", "JuiceStationLocked" })
            Assert.Equal(!unlocked, game.IsShown(cover));
        // Ovens open from the left with the upgrade: level 1 shows only the first, level 2 the
        // first two. Neither row reaches upgrade 3, so the third stays hidden in both.
        Assert.Equal([true, upgrade >= 2, false], new[] { 1, 2, 3 }.Select(copy => game.IsShown($"Croissant{copy}")));
        // A hatch is the reverse of the oven with its number: at upgrade 1 hatches 2 and 3 are
        // shut, at upgrade 2 only hatch 3.
        Assert.Equal([false, upgrade < 2, true], new[] { 1, 2, 3 }.Select(copy => game.IsShown($"Hatch{copy}")));
    }

    [Fact]
    public void The_cart_shows_the_picture_of_its_pan_count_and_each_pan_wears_the_station_level()
    {
        using var game = TestGame.Start().OpenBakery(upgrade: 2);
        // The carts are alternative pictures, not one per pan, so two pans show Cart2 alone while
        // both Crepe1 and Crepe2 are visible.
        Assert.Equal([false, true, false], new[] { 1, 2, 3 }.Select(cart => game.IsShown($"Cart{cart}")));
        Assert.Equal((true, true, false), (game.IsShown("Crepe1"), game.IsShown("Crepe2"), game.IsShown("Crepe3")));
        // The art array counts from 0, so index 1 is the picture for upgrade 2, whereas the skin
        // on the next line is named by the level itself, "2".
        Assert.Equal(BakeryArt.Pan[1], ((Sprite)game.Find("Crepe2").Find("Pan")!).Art);
        Assert.Equal("2", ((Rig)game.Find("Crepe1").Find("Crepe")!).Skins.Single().Name);
    }

    /// <summary>
    /// Tier 0 gives both dishes 15 seconds. Tier 1 cuts the crêpe to 12 but puts the croissant back
    /// at 23, so the two stations must not share one tier table.
    /// </summary>
    [Theory]
    [InlineData(-1, 23, 23)]
    [InlineData(0, 15, 15)]
    [InlineData(1, 23, 12)]
    public void A_croissant_waits_long_for_every_tier_but_the_common_one_and_a_crepe_by_the_tier(
        int tier,
        float croissant,
        float crepe
    )
    {
        using var game = TestGame.Start().OpenBakery(upgrade: 1, tier: tier);
        game.Tap("CroissantTray").Tap("CrepeTray");
        game.RunUntil(() => Oven(game).state == MachineStates.Completed, what: "a ready croissant");
        game.RunUntil(() => Pan(game).state == MachineStates.Completed, what: "a ready crêpe");
        Assert.Equal((croissant, crepe), (Oven(game).burnTime, Pan(game).burnTime));
        // The croissant may have been waiting already while the crêpe finished, so this run only
        // proves it burns by then; the exact length is pinned by the burnTime check above.
        game.Run(croissant + 0.1);
        Assert.Equal(MachineStates.Burned, Oven(game).state);
    }

    [Fact]
    public void The_oven_answers_every_tap_without_a_pulse_and_keeps_its_tap_area_on()
    {
        using var game = TestGame.Start().OpenBakery(upgrade: 1);
        var oven = Oven(game);
        var area = game.Find("Croissant1").Get<TapArea>()!;
        game.Tap("CroissantTray").Run(1).Tap("Croissant1");
        // The scale still being one after the tap is how the missing pulse shows.
        Assert.Equal((true, Vector3.One), (area.Enabled, oven.Node.LocalScale));
        Assert.True(oven.clickTimeStamp > 0.5f, "a tap while cooking still reaches the station");
        // With the second already run this makes 5.1 seconds of cooking, enough for the same kind
        // of tap to store the croissant now.
        game.Run(4.1).Tap("Croissant1");
        Assert.Equal((MachineStates.Standby, BakeryIds.Croissant), (oven.state, game.DishOn("CroissantPlate1")));
        Assert.True(area.Enabled);
    }

    [Fact]
    public void A_pan_ignores_taps_while_it_fries_and_its_burn_is_reported_a_moment_later_also_while_paused()
    {
        using var game = TestGame.Start().OpenBakery(upgrade: 1, condition: Objectives.NoBurn);
        // Both message types are heard, so the list checked below also proves that no OnFoodBurned
        // came beside the violation.
        var bus = BusLog.Listen(game, CookingMessageType.OnFoodBurned, CookingMessageType.OnConditionViolate);
        var area = game.Find("Crepe1").Get<TapArea>()!;
        game.Tap("CrepeTray");
        Assert.False(area.Enabled);
        game.RunUntil(() => Pan(game).state == MachineStates.Completed, what: "a ready crêpe");
        Assert.True(area.Enabled);
        game.RunUntil(() => Pan(game).state == MachineStates.Burned, 20, "the burn");
        // Time is stopped at the very step the pan burns. The report still arrives in the next
        // quarter second, so its delay must not depend on the scaled clock.
        game.App.Clock.TimeScale = 0;
        Assert.Empty(bus.Heard);
        game.Run(0.25);
        Assert.Equal([(CookingMessageType.OnConditionViolate, Objectives.NoBurn)], bus.Heard);
        Assert.Equal([BakeryIds.Crepe], game.Level().burnedFoods);
        game.App.Clock.TimeScale = 1;
        // Burned, it stays tappable: a double tap throws the crêpe away into the common bin.
        game.Tap("Crepe1").Run(0.2).Tap("Crepe1");
        // The emptied pan is untappable again, since a new crêpe is started from the tray and not
        // from the pan.
        Assert.Equal((MachineStates.Standby, false), (Pan(game).state, area.Enabled));
        Assert.Equal([BakeryIds.Crepe], game.Level().throwFoods);
    }

    [Fact]
    public void A_crepe_goes_to_a_free_board_and_takes_its_banana_only_over_the_spread()
    {
        using var game = TestGame.Start().OpenBakery(upgrade: 2);
        game.Tap("CrepeTray").Run(3.6).Tap("Crepe1");
        // Without the spread the banana is refused and the crêpe stays as it was, which the next
        // line checks before the right order is tried.
        game.Tap("BananaTray");
        Assert.Equal(BakeryIds.Crepe, game.DishOn("CrepePlate1"));
        game.Tap("HazelnutTray").Tap("BananaTray");
        Assert.Equal(BakeryIds.BananaCrepe, game.DishOn("CrepePlate1"));
    }

    [Fact]
    public void The_press_fills_every_free_coaster_at_once_and_waits_for_a_free_one_to_start()
    {
        using var game = TestGame.Start().OpenBakery(upgrade: 3);
        var press = game.Part<OvenMachineController>("JuiceStation");
        Assert.NotNull(game.Find("JuiceStation").Get<OrangeJuiceMachine>());
        game.Tap("JuiceStation").Run(2.1);
        Assert.Equal(
            [BakeryIds.OrangeJuice, BakeryIds.OrangeJuice, BakeryIds.OrangeJuice],
            new[] { 1, 2, 3 }.Select(glass => game.DishOn($"JuicePlate{glass}"))
        );
        // All three coasters are full, so the tap must leave the press in standby; the frame gives
        // a wrongly started press the chance to show itself.
        game.Tap("JuiceStation").Frame();
        Assert.Equal(MachineStates.Standby, press.state);
        Assert.Equal(BakeryArt.Coaster[2], ((Sprite)game.Find("JuicePlate1")).Art);
    }

    [Fact]
    public void A_coaster_learns_where_it_rests_on_its_first_hop()
    {
        using var game = TestGame.Start().OpenBakery(upgrade: 1);
        var coaster = game.Part<OrangePlate>("JuicePlate1");
        // The resting place is unset until the first hop, so code reading it earlier gets the zero
        // vector.
        Assert.Equal(Vector3.Zero, coaster.originPosition);
        game.In(coaster.Pulse);
        Assert.Equal(coaster.Node.LocalPosition, coaster.originPosition);
        // The hop is over within 0.3 seconds and must end exactly where it began, or repeated hops
        // would make the coaster drift.
        game.Run(0.3);
        Assert.Equal(coaster.originPosition, coaster.Node.LocalPosition);
    }
}
