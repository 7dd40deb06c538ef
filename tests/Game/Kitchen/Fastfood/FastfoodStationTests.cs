/*
 * Plays the stations of restaurant 2's kitchen without customers, at a chosen upgrade and level.
 * The tests tap parts by name, run the clock for a measured time, then read the baskets through
 * DishIn and the machines through their state. Buns come from the crates by themselves, meat and
 * fries start with a tap, and two quick taps on a basket or a grill place throw its food away.
 * Because the crates keep refilling free baskets, the order of taps and runs in each test matters.
 */
namespace PepperLagoon.Tests.Kitchen.Fastfood;

/// <summary>The stand's stations played alone: bun crates, the grill, the fryer and the locks of later levels.</summary>
public class FastfoodStationTests
{
    [Fact]
    public void A_crate_flies_a_bun_to_one_free_basket_at_a_time_and_each_lands_after_its_flight()
    {
        using var game = TestGame.Start().OpenKitchen2(upgrade: 3);
        // The first bun left with the first frame: it is in the air, and lands 0.4 s after it left.
        Assert.Equal(0, game.DishIn(Stand.Burgers));
        // With a flight of 0.4 s this runs 0.32 s, which is enough because part of the flight is
        // already over when the kitchen is handed to the test.
        game.Run(BunMachine.FlightSeconds - 0.1 + 0.02);
        Assert.Equal(FastfoodIds.Bun, game.DishIn(Stand.Burgers));
        // The second basket is still empty: the crate sends one bun, then waits before it looks
        // for another free basket.
        Assert.Equal(0, game.DishIn(Stand.Burgers, 2));
        // The wait until the next look, the flight itself, and 0.05 s to spare.
        game.Run(BunMachine.LookAgainSeconds + BunMachine.FlightSeconds + 0.05);
        Assert.Equal(FastfoodIds.Bun, game.DishIn(Stand.Burgers, 2));
        game.Run(1);
        Assert.All([1, 2, 3], copy => Assert.Equal(FastfoodIds.Bun, game.DishIn(Stand.Burgers, copy)));
        Assert.All([1, 2, 3], copy => Assert.Equal(FastfoodIds.HotDogBun, game.DishIn(Stand.HotDogs, copy)));
    }

    [Fact]
    public void A_tap_on_the_crate_puts_a_bun_on_a_free_basket_at_once()
    {
        using var game = TestGame.Start().OpenKitchen2(upgrade: 1);
        game.Run(2);
        // Two quick taps bin the bun. The basket is then empty until the crate's next bun, which
        // gives the tap on the crate something to fill.
        game.Tap("BurgerPlate1").Tap("BurgerPlate1");
        Assert.Equal(0, game.DishIn(Stand.Burgers));
        game.Tap("BunCrate");
        Assert.Equal(FastfoodIds.Bun, game.DishIn(Stand.Burgers));
        // Taps on a crate whose every basket is full change nothing.
        Assert.False(game.In(() => game.Part<BunMachine>("BunCrate").ServeFood()));
    }

    [Fact]
    public void Grilled_meat_merges_into_the_bun_on_its_basket_and_the_toppings_follow()
    {
        using var game = TestGame.Start().OpenKitchen2(upgrade: 1);
        // The first 2 s let the buns land, since meat needs one to go onto; the 5.1 s then see
        // both pieces cooked.
        game.Run(2).Tap("PattyTray").Tap("SausageTray").Run(5.1);
        game.Tap("Patty1").Tap("Sausage1");
        Assert.Equal(FastfoodIds.Burger, game.DishIn(Stand.Burgers));
        Assert.Equal(FastfoodIds.HotDog, game.DishIn(Stand.HotDogs));
        // Each topping merges into the dish as it then is, so the burger passes through a
        // three-part dish on its way to the deluxe one.
        game.Tap("CheeseTray").Tap("LettuceTray").Tap("MustardTray");
        Assert.Equal(FastfoodIds.DeluxeBurger, game.DishIn(Stand.Burgers));
        Assert.Equal(FastfoodIds.MustardHotDog, game.DishIn(Stand.HotDogs));
        // Nobody here ordered it: two quick taps bin the burger.
        game.Tap("BurgerPlate1").Run(0.3).Tap("BurgerPlate1");
        Assert.Equal(FastfoodIds.DeluxeBurger, game.Level().throwFoods[^1]);
    }

    [Fact]
    public void A_ready_patty_with_no_bun_to_go_onto_waits_and_burns_and_two_quick_taps_bin_it()
    {
        using var game = TestGame.Start().OpenKitchen2(upgrade: 1);
        // The buns must have landed before they are binned; one still in the air could fill a
        // basket afterwards.
        game.Run(2);
        foreach (var copy in new[] { 1, 2 })
            game.Tap($"BurgerPlate{copy}").Tap($"BurgerPlate{copy}");
        // With the crate put away, no bun comes to take the patty.
        game.In(() => game.Find("BunCrate").SetActive(false));
        game.Tap("PattyTray").Run(5.1).Tap("Patty1");
        // The tap found no bun, so the patty stays where it is, still ready.
        Assert.Equal(MachineStates.Completed, game.Part<SausageMachine>("Patty1").state);
        game.Run(15);
        Assert.Equal(MachineStates.Burned, game.Part<SausageMachine>("Patty1").state);
        // Taps 0.3 s apart still count as a pair, and a burned patty can be binned like any other
        // food.
        game.Tap("Patty1").Run(0.3).Tap("Patty1");
        Assert.Equal(MachineStates.Standby, game.Part<SausageMachine>("Patty1").state);
        Assert.Equal(FastfoodIds.Patty, game.Level().throwFoods[^1]);
    }

    [Fact]
    public void The_fryer_fills_every_free_basket_at_once_loses_what_a_full_one_cannot_take_and_never_burns()
    {
        using var game = TestGame.Start().OpenKitchen2(upgrade: 3);
        // The tap at 2 s must not start the batch again. The fries are due within 4.1 s of the
        // first tap, and a restart would have given them only 2.1 s by the check below.
        game.Tap("Fryer").Run(2).Tap("Fryer");
        var fryer = game.Part<FrenchFriedMachine>("Fryer");
        Assert.Equal(MachineStates.Working, fryer.state);
        game.Run(2.1);
        Assert.All([1, 2, 3], copy => Assert.Equal(FastfoodIds.Fries, game.DishIn(Stand.Fries, copy)));
        Assert.Equal(MachineStates.Standby, fryer.state);
        // Only the second basket is free now, so the new batch fills that one and the rest of it
        // is lost instead of keeping the fryer busy.
        game.Tap("FriesPlate2").Tap("FriesPlate2").Tap("Fryer").Run(4.1);
        Assert.All([1, 2, 3], copy => Assert.Equal(FastfoodIds.Fries, game.DishIn(Stand.Fries, copy)));
        game.Run(60);
        Assert.Equal(MachineStates.Standby, fryer.state);
    }

    [Fact]
    public void Under_instant_cook_a_batch_of_fries_and_a_patty_take_a_moment()
    {
        using var game = TestGame.Start().OpenKitchen2(upgrade: 1, boosters: ItemType.Instant_Cook);
        // The same work takes up to 4.1 s for fries and 5.1 s for a patty in the tests without the
        // booster.
        game.Tap("Fryer").Tap("PattyTray").Run(0.1);
        Assert.Equal(FastfoodIds.Fries, game.DishIn(Stand.Fries));
        Assert.Equal(MachineStates.Completed, game.Part<SausageMachine>("Patty1").state);
    }

    /// <summary>The part of that name, shown or not.</summary>
    static Node Any(TestGame game, string name) => game.In(() => game.App.Scenes.Active.Find(name)!);

    [Fact]
    public void Places_and_baskets_the_stations_levels_do_not_give_stay_covered_or_away()
    {
        // Two rules meet here. Level 1 has not unlocked the sausage grill, the hot dog plates or
        // the fries baskets, so even their first places are away; the patty grill is open, but
        // upgrade 1 gives it two places and the third stays locked.
        using var first = TestGame.Start().OpenKitchen2(upgrade: 1, level: 1);
        Assert.False(Any(first, "Sausage1").ActiveInHierarchy);
        Assert.True(Any(first, "SausageLock1").ActiveSelf);
        Assert.True(Any(first, "Patty2").ActiveInHierarchy);
        Assert.False(Any(first, "Patty3").ActiveInHierarchy);
        Assert.True(Any(first, "PattyLock3").ActiveSelf);
        Assert.False(Any(first, "HotDogPlate1").ActiveInHierarchy);
        Assert.False(Any(first, "FriesPlate1").ActiveInHierarchy);
        Assert.True(Any(first, "RollCrateLocked").ActiveSelf);
        // With no fries basket in the kitchen, a tap must not leave the fryer cooking or holding a
        // batch.
        first.Tap("Fryer").Run(8);
        Assert.Equal(MachineStates.Standby, first.Part<FrenchFriedMachine>("Fryer").state);

        using var top = TestGame.Start().OpenKitchen2(upgrade: 3);
        Assert.All([1, 2, 3], copy => Assert.True(Any(top, $"Soda{copy}").ActiveInHierarchy));
        // The fountain shows the body of its own upgrade level and hides the first one.
        Assert.True(Any(top, "Body3").ActiveSelf);
        Assert.False(Any(top, "Body1").ActiveSelf);
        Assert.False(Any(top, "PattyLock3").ActiveSelf);
    }
}
