/*
 * Plays short scenes on a running neon stand and reads the stations' states and what lies on their
 * plates. Tests that need no customers open the stand with Neon.Open, while those about serving
 * use Neon.Play with a level that orders only soda. Each scene taps or waits, lets game time pass
 * with Run or RunUntil, then compares. A plate without a dish reads as 0, and each test disposes
 * of its own game.
 */
using PepperLagoon.Tests.Level;

namespace PepperLagoon.Tests.Kitchen.Neon;

/// <summary>The neon stand's stations: the soda fountain that pours by itself onto spots of their own kind and
/// serves on a tap, the bun warmer that fills as many boats as their level, and the roller grill whose links merge
/// only onto a bun.</summary>
public class NeonStationTests
{
    [Theory]
    [InlineData(1, false)]
    [InlineData(20, true)]
    public void The_fountain_and_its_spots_wait_behind_a_shutter_until_the_soda_comes_in(int level, bool soda)
    {
        using var game = Neon.Open(upgrade: 1, level: level);
        // The shutter must be the exact opposite of the fountain and its spot, so the three are
        // compared as one tuple.
        Assert.Equal(
            (soda, soda, !soda),
            (game.IsShown("SodaFountain"), game.IsShown("SodaPlate1"), game.IsShown("SodaFountainLocked"))
        );
        Assert.True(game.IsShown("SausageGrill") && game.IsShown("HotDogPlate2") && !game.IsShown("HotDogPlate3"));
    }

    [Theory]
    [InlineData(1)]
    [InlineData(3)]
    public void The_fountain_pours_by_itself_onto_every_spot_its_count_shows_never_showing_their_plates(int upgrade)
    {
        using var game = Neon.Open(upgrade: upgrade);
        var fountain = game.Fountain();
        var cup = game.Find("SodaFountain").Find("Cup")!;
        // The upgrade level is also the number of spots: level 1 shows one, level 3 shows three.
        Assert.Equal(
            (upgrade, MachineStates.Working),
            (Enumerable.Range(1, 3).Count(i => game.IsShown($"SodaPlate{i}")), fountain.state)
        );
        // While it pours for an empty first spot, the cup stands under the nozzle.
        Assert.True(cup.ActiveInHierarchy);
        game.RunUntil(() => fountain.state == MachineStates.Completed, what: "the soda poured");
        Assert.False(cup.ActiveInHierarchy);
        // Completed comes before the soda lands, so the spot is still empty here. The 0.15 seconds
        // that follow give the drink time to arrive, and one pour then fills all the shown spots.
        Assert.Equal(0, game.DishOn("SodaPlate1"));
        game.Run(0.15);
        Assert.All(Enumerable.Range(1, upgrade), i => Assert.Equal(NeonIds.Soda, game.DishOn($"SodaPlate{i}")));
        Assert.Equal(MachineStates.Standby, fountain.state);
        Assert.All(
            Enumerable.Range(1, upgrade),
            i => Assert.False(game.Find($"SodaPlate{i}").Find("Spot")!.ActiveInHierarchy)
        );
        // With every spot full it rests; the spots take taps only while they hold a drink.
        game.Run(5);
        // Five seconds would be ample for another pour to begin if a full counter did not hold the
        // fountain back.
        Assert.Equal(MachineStates.Standby, fountain.state);
        Assert.True(game.Part<SodaPlateController>("SodaPlate1").tapBox!.Enabled);
    }

    [Fact]
    public void A_tap_on_the_fountain_serves_the_first_soda_to_a_waiting_customer_and_pours_again()
    {
        using var game = Neon.Play(Neon.Level(30, "1_1", $"{NeonIds.Soda}_100"), upgrade: 2);
        var fountain = game.Fountain();
        // Both spots must be full first, or the check that only the first one empties would prove
        // nothing.
        game.RunUntil(() => game.DishOn("SodaPlate2") == NeonIds.Soda, what: "two sodas poured");
        game.RunUntil(() => game.Read(() => CustomerFactory.Instance!.CheckFood(NeonIds.Soda)), what: "soda wanted");
        // The count is taken before the tap because the spot empties at once, while the dish may
        // be counted as served only later.
        var served = game.Loop().servedFoods.Count;
        game.Tap("SodaFountain");
        // The tap on the fountain takes the soda from the first spot and leaves the second alone.
        // The freed spot is what sets the fountain working again.
        Assert.Equal((0, NeonIds.Soda), (game.DishOn("SodaPlate1"), game.DishOn("SodaPlate2")));
        Assert.Equal(MachineStates.Working, fountain.state);
        Assert.False(game.Part<SodaPlateController>("SodaPlate1").tapBox!.Enabled);
        game.RunUntil(() => game.Loop().servedFoods.Count > served, 20, "the soda served");
    }

    [Fact]
    public void Nobody_wanting_a_soda_leaves_the_fountain_and_its_spots_as_they_were()
    {
        using var game = Neon.Open(upgrade: 1);
        game.RunUntil(() => game.DishOn("SodaPlate1") == NeonIds.Soda, what: "a soda poured");
        game.Tap("SodaFountain").Tap("SodaPlate1");
        Assert.Equal((NeonIds.Soda, MachineStates.Standby), (game.DishOn("SodaPlate1"), game.Fountain().state));
        // The direct call has to report false as well, since a tap alone would not show whether
        // anything was handed over.
        Assert.False(game.In(() => game.Fountain().ServeFood()));
    }

    [Fact]
    public void In_the_moment_a_pour_ends_the_fountain_hands_the_soda_straight_to_a_customer_who_wants_one()
    {
        using var game = Neon.Play(Neon.Level(30, "1", $"{NeonIds.Soda}_100"), upgrade: 1);
        var fountain = game.Fountain();
        game.RunUntil(() => game.Read(() => CustomerFactory.Instance!.CheckFood(NeonIds.Soda)), what: "soda wanted");
        // The first pour went onto the spot; serve it away so the fountain pours again.
        game.RunUntil(() => game.DishOn("SodaPlate1") == NeonIds.Soda, what: "a soda poured");
        // A soda is wanted and one stands on the spot, yet the fountain's own ServeFood returns
        // false while it rests. The spot is therefore served through its own controller, which
        // frees it for the next pour.
        Assert.False(game.In(() => fountain.ServeFood()));
        game.In(() => game.Part<SodaPlateController>("SodaPlate1").ServeFood());
        // The wait has to stop right at Completed, because moments later the soda would land on
        // the spot and the direct hand-over would be missed.
        game.RunUntil(() => fountain.state == MachineStates.Completed, what: "the next pour done");
        Assert.True(game.In(() => fountain.ServeFood()));
        // The spot stays empty because the drink went past it, and the fountain is already pouring
        // again.
        Assert.Equal((MachineStates.Working, 0), (fountain.state, game.DishOn("SodaPlate1")));
    }

    [Fact]
    public void Under_auto_serve_the_spots_hand_their_sodas_over_by_themselves()
    {
        using var game = Neon.Play(Neon.Level(30, "1", $"{NeonIds.Soda}_100"), 1, ItemType.AutoServe);
        var served = game.Loop().servedFoods.Count;
        // Nothing is tapped in this test, so a rising count can only come from the booster.
        game.RunUntil(() => game.Loop().servedFoods.Count > served, 30, "a soda served without a tap");
    }

    [Theory]
    [InlineData(1)]
    [InlineData(3)]
    public void The_warmer_fills_every_boat_on_the_counter_and_a_link_merges_only_onto_a_bun(int upgrade)
    {
        using var game = Neon.Open(upgrade: upgrade);
        game.Run(1.2);
        // The counter has one boat more than the upgrade level: two at level 1, four at level 3.
        Assert.Equal(upgrade + 1, Enumerable.Range(1, 4).Count(i => game.IsShown($"HotDogPlate{i}")));
        Assert.All(Enumerable.Range(1, upgrade + 1), i => Assert.Equal(NeonIds.Bun, game.DishOn($"HotDogPlate{i}")));
        // Mayo on a bare bun has to be refused, so the plate is expected to hold the same bun
        // afterwards.
        game.Tap("MayoTray");
        Assert.Equal(NeonIds.Bun, game.DishOn("HotDogPlate1"));
        // The tray starts a link, 4.2 seconds are enough to cook it, and the tap on the grill
        // moves it onto the first bun.
        game.Tap("SausageTray").Run(4.2).Tap("Sausage1");
        Assert.Equal(NeonIds.HotDog, game.DishOn("HotDogPlate1"));
        game.Tap("NoriTray").Tap("MayoTray");
        Assert.Equal(NeonIds.HotDogFull, game.DishOn("HotDogPlate1"));
        // A served boat gets a new bun by itself.
        game.In(() => game.Part<ServePlateController>("HotDogPlate1").activeFood = null);
        game.Run(0.5);
        Assert.Equal(NeonIds.Bun, game.DishOn("HotDogPlate1"));
    }

    [Fact]
    public void A_forgotten_link_burns_and_a_double_tap_bins_it()
    {
        using var game = Neon.Open(upgrade: 1);
        var grill = game.Part<SausageMachineLevel>("Sausage1");
        // The link is left untouched through its cooked state, so the wait has to cover both
        // cooking and burning; hence the limit of 40.
        game.Tap("SausageTray").RunUntil(() => grill.state == MachineStates.Burned, 40, "the link burned");
        var link = (Rig)game.Find("Sausage1").Find("Link1")!;
        Assert.Equal(MergingCooker.Burned, link.CurrentClip);
        game.DoubleTap("Sausage1").Run(0.5);
        Assert.Equal(MachineStates.Standby, grill.state);
    }
}
