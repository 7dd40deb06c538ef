/*
 * Drives each quay station the way a player does: a tray tap puts food in, Run or RunUntil lets it
 * cook, and a tap on the station hands it on. Tests of a station by itself open the kitchen with
 * OpenQuay, while tests that need customers pass a record from Orders to OpenQuayLevel and wait
 * until it plays. In those, the order has to exist before the dish is handed over, and the
 * listener for serves is attached before the serve it counts. Each test starts a game of its own,
 * which its using disposes.
 */
using PepperLagoon.Tests.Data;
using PepperLagoon.Tests.Level;

namespace PepperLagoon.Tests.Kitchen.Quay;

/// <summary>The quay's stations: the lobster pots that store a new dish, the fryer wells that serve straight to a
/// customer, the crab steamers that lay their crab on platters of their own, and the shaker that slides from glass
/// to glass.</summary>
public class StationTests
{
    static HauChickenMachineController Well(TestGame game, int copy) =>
        game.Part<HauChickenMachineController>($"Chicken{copy}");

    static CrabMachineLevelController Steamer(TestGame game, int copy) =>
        game.Part<CrabMachineLevelController>($"Crab{copy}");

    /// <summary>
    /// Reads through IServePlate, so the same helper works for crab platters and cocktail glasses.
    /// An empty plate gives 0, which the tests compare with directly.
    /// </summary>
    static int DishOn(TestGame game, string plate) => game.Part<IServePlate>(plate).HeldFood?.FoodId ?? 0;

    /// <summary>
    /// Starts from a kitchen record and replaces its waves, dishes and timing, with the same value
    /// in all three entries. Each part of the dish text pairs a dish id with its share, as in
    /// 18800_100, and a hyphen joins two parts, as in 18800_50-8300_50.
    /// </summary>
    static LevelData Orders(string percents)
    {
        var level = KitchenAlone.Record(8, 30);
        level.waves = ["1_1_1_1", "1_1_1_1", "1_1_1_1"];
        level.foodSpawnPercents = [percents, percents, percents];
        level.customerSpeed = [6, 6, 6];
        level.customerIntervals = [2, 2, 2];
        return level;
    }

    /// <summary>
    /// Both rows use upgrade 1, so the level alone decides. Each station and its cover must show
    /// opposite values, which also catches a cover left lying over an open station.
    /// </summary>
    [Theory]
    [InlineData(1, false)]
    [InlineData(9, true)]
    public void Stations_still_to_come_wait_under_a_padlocked_tarpaulin(int level, bool unlocked)
    {
        using var game = TestGame.Start().OpenQuay(upgrade: 1, level: level);
        foreach (var station in new[] { "Chicken1", "Crab1", "CocktailMachine", "CrabPlate1", "CocktailPlate1" })
            Assert.Equal(unlocked, game.IsShown(station));
        foreach (var cover in new[] { "ChickenStationLocked", "CrabStationLocked", "CocktailStationLocked" })
            Assert.Equal(!unlocked, game.IsShown(cover));
        Assert.True(game.IsShown("Lobster1"));
    }

    /// <summary>
    /// Tiers on either side of 0 share the 23 seconds and only tier 0 gets 15, so a rule that
    /// merely compared tiers as higher or lower would fail one row.
    /// </summary>
    [Theory]
    [InlineData(-1, 23)]
    [InlineData(0, 15)]
    [InlineData(1, 23)]
    public void A_lobster_gives_the_long_wait_also_to_a_winning_player_and_a_crab_always_fifteen_seconds(
        int tier,
        float lobster
    )
    {
        using var game = TestGame.Start().OpenQuay(upgrade: 1, tier: tier);
        game.Tap("LobsterTray").Tap("CrabTray");
        // Only the crab is waited for. The lobster's burn time is read at that same moment,
        // whatever state its pot is in.
        game.RunUntil(() => Steamer(game, 1).state == MachineStates.Completed, what: "a ready crab");
        var pot = game.Part<LobsterMachine>("Lobster1");
        Assert.Equal((lobster, LineSlot.LineBurnSeconds), (pot.burnTime, Steamer(game, 1).burnTime));
    }

    [Fact]
    public void The_chicken_tray_fills_open_wells_in_order_and_each_chicken_fries_on_its_own_basket()
    {
        using var game = TestGame.Start().OpenQuay(upgrade: 2);
        game.Tap("FriedChickenTray").Tap("WingsTray").Tap("WingsTray").Frame();
        Assert.Equal((QuayIds.FriedChicken, QuayIds.Wings), (Well(game, 1).idCheck, Well(game, 2).idCheck));
        // The third well is closed at this count, so the third tap finds no well.
        Assert.Equal((false, HauChickenMachineController.Empty), (Well(game, 3).isUnlock, Well(game, 3).idCheck));
        Assert.True(game.Find("Chicken3").Find("Lock")!.ActiveInHierarchy);
        // A well holds a separate rig for each kind of chicken, found under the food's name, so
        // each well is asked for the rig that matches its own tap.
        var first = (Rig)game.Find("Chicken1").Find("FriedChicken")!;
        var second = (Rig)game.Find("Chicken2").Find("Wings")!;
        Assert.Equal(
            (HauChickenMachineController.Frying, HauChickenMachineController.Frying),
            (first.CurrentClip, second.CurrentClip)
        );
        // The checks above would also pass if a well started both of its baskets; this one shows
        // that the wings basket in the first well stays out of it.
        Assert.NotEqual(HauChickenMachineController.Frying, ((Rig)game.Find("Chicken1").Find("Wings")!).CurrentClip);
    }

    [Fact]
    public void A_ready_chicken_goes_straight_to_the_customer_and_its_well_fills_again()
    {
        using var game = Played.Start().OpenQuayLevel(Orders("18800_100"), upgrade: 1).UntilPlaying();
        // The order must be there first, or the tap on the finished chicken would have no customer
        // to go to.
        game.RunUntil(() => game.In(() => CustomerFactory.Instance!.CheckFood(QuayIds.FriedChicken)), what: "an order");
        var served = BusLog.Listen(game, CookingMessageType.OnFoodServed);
        game.Tap("FriedChickenTray");
        game.RunUntil(() => Well(game, 1).state == MachineStates.Completed, what: "the chicken fried");
        Assert.True(Well(game, 1).activeFood!.Node.ActiveInHierarchy);
        game.Tap("Chicken1");
        // The cast gives the bare null a type, which the tuple needs to be compared with the
        // well's activeFood.
        Assert.Equal(
            (MachineStates.Standby, HauChickenMachineController.Empty, (Food?)null),
            (Well(game, 1).state, Well(game, 1).idCheck, Well(game, 1).activeFood)
        );
        game.Tap("FriedChickenTray");
        Assert.Equal(MachineStates.Working, Well(game, 1).state);
        // One serve is heard over both tray taps, so refilling the well must not count as another
        // serve.
        Assert.Single(served.Heard);
    }

    [Fact]
    public void A_burned_chicken_is_thrown_by_a_double_tap_and_the_well_keeps_its_one_clock_through_its_cooks()
    {
        using var game = TestGame.Start().OpenQuay(upgrade: 1, tier: 1);
        // Inactive clocks are counted too, so a clock that is hidden between cooks cannot escape
        // the comparison at the end. Equal counts after three cooks mean that no cook left an
        // extra clock behind.
        var clocks = game.In(() => game.App.FindAll<MachineClockController>(includeInactive: true).Count());
        for (var cook = 0; cook < 3; cook++)
        {
            game.Tap("WingsTray");
            game.RunUntil(() => Well(game, 1).state == MachineStates.Completed, what: "the wings fried");
            // The game runs at tier 1, where a lobster would get 23 seconds, yet the well keeps
            // the line's own burn time.
            Assert.Equal(LineSlot.LineBurnSeconds, Well(game, 1).burnTime);
            game.Run(LineSlot.LineBurnSeconds + 0.1);
            Assert.Equal(MachineStates.Burned, Well(game, 1).state);
            // The throw takes two taps, here 0.2 seconds apart, and must leave the well empty for
            // the next round of the loop.
            game.Tap("Chicken1").Run(0.2).Tap("Chicken1");
            Assert.Equal(
                (MachineStates.Standby, HauChickenMachineController.Empty),
                (Well(game, 1).state, Well(game, 1).idCheck)
            );
        }
        Assert.Equal([QuayIds.Wings, QuayIds.Wings, QuayIds.Wings], game.Level().burnedFoods);
        Assert.Equal(3, game.Level().throwFoods.Count);
        Assert.Equal(clocks, game.In(() => game.App.FindAll<MachineClockController>(includeInactive: true).Count()));
    }

    [Fact]
    public void A_ready_crab_goes_to_the_first_free_platter_and_stays_to_burn_when_every_platter_is_full()
    {
        using var game = TestGame.Start().OpenQuay(upgrade: 1);
        var platter = game.Part<KingCrabPlateController>("CrabPlate1");
        // The platter takes no taps while it is empty; its tap box opens once a crab lies on it.
        Assert.False(platter.tapBox!.Enabled);
        game.Tap("CrabTray").Run(6.1).Tap("Crab1");
        Assert.Equal((QuayIds.KingCrab, true), (DishOn(game, "CrabPlate1"), platter.tapBox.Enabled));
        // The only platter in use at this upgrade still holds the first crab, so the second tap on
        // the steamer moves nothing and the crab stays Completed.
        game.Tap("CrabTray").Run(6.1).Tap("Crab1");
        Assert.Equal(MachineStates.Completed, Steamer(game, 1).state);
        // Just over the 15 seconds a crab may wait, so the refused crab burns in its steamer.
        game.Run(15.1);
        Assert.Equal(MachineStates.Burned, Steamer(game, 1).state);
        Assert.Equal([QuayIds.KingCrab], game.Level().burnedFoods);
    }

    [Fact]
    public void A_shaker_of_level_two_shows_two_glasses_and_fills_them_in_turn_in_half_the_work_time()
    {
        using var game = TestGame.Start().OpenQuay(upgrade: 2);
        var shaker = game.Part<CocktailMachineController>("CocktailMachine");
        var rig = (Rig)game.Find("CocktailMachine");
        Assert.Equal((2f, "2"), (shaker.workDuration, rig.Skins.Single().Name));
        Assert.Equal((true, false), (game.IsShown("CocktailPlate2"), game.IsShown("CocktailPlate3")));
        Assert.Equal((MachineStates.Working, 0), (shaker.state, shaker.plateIndex));
        // The work takes 2 seconds, and the other 0.3 leave room for the glass to be filled and
        // the shaker to move on.
        game.Run(2.3);
        Assert.Equal(
            (QuayIds.Cocktail, MachineStates.Working, 1),
            (DishOn(game, "CocktailPlate1"), shaker.state, shaker.plateIndex)
        );
        game.Run(2.3);
        Assert.Equal((QuayIds.Cocktail, MachineStates.Standby), (DishOn(game, "CocktailPlate2"), shaker.state));
        // With every glass full it stands still where it set its bottle down.
        var rest = shaker.Node.Position;
        game.Run(1);
        Assert.Equal((MachineStates.Standby, rest), (shaker.state, shaker.Node.Position));
    }

    [Fact]
    public void A_tap_on_the_shaker_serves_the_first_cocktail_and_starts_over_at_the_first_free_glass()
    {
        using var game = Played.Start().OpenQuayLevel(Orders("8000_100"), upgrade: 2).UntilPlaying();
        var shaker = game.Part<CocktailMachineController>("CocktailMachine");
        game.RunUntil(() => DishOn(game, "CocktailPlate1") == QuayIds.Cocktail, what: "a first cocktail");
        game.RunUntil(() => game.In(() => CustomerFactory.Instance!.CheckFood(QuayIds.Cocktail)), what: "an order");
        // The shaker has moved on to the second glass, so the index 0 checked after the tap is a
        // real return to the first.
        Assert.Equal(1, shaker.plateIndex);
        var served = BusLog.Listen(game, CookingMessageType.OnFoodServed);
        // The half second lets the work clock run down a little, so that a restarted clock can be
        // told from one that simply went on.
        game.Run(0.5).Tap("CocktailMachine");
        Assert.Equal((0, 0, MachineStates.Working), (DishOn(game, "CocktailPlate1"), shaker.plateIndex, shaker.state));
        // With 2 seconds of work at this upgrade, the time left must lie between 1.9 and 2, which
        // only a fresh start gives.
        Assert.InRange(shaker.timeRemain, shaker.workDuration - 0.1f, shaker.workDuration);
        Assert.Single(served.Heard);
    }

    [Fact]
    public void Under_auto_serve_a_ready_chicken_and_a_plated_crab_go_to_their_customers_without_a_tap()
    {
        using var game = Played
            .Start()
            .OpenQuayLevel(Orders("18800_50-8300_50"), upgrade: 1, ItemType.AutoServe)
            .UntilPlaying();
        // Both orders must stand at the same time before anything is cooked, so that each dish has
        // a customer when it is done.
        game.RunUntil(
            () =>
                game.In(() => CustomerFactory.Instance!.CheckFood(QuayIds.FriedChicken))
                && game.In(() => CustomerFactory.Instance!.CheckFood(QuayIds.KingCrab)),
            60,
            "orders of both"
        );
        var served = BusLog.Listen(game, CookingMessageType.OnFoodServed);
        game.Tap("FriedChickenTray").Tap("CrabTray");
        game.RunUntil(() => Steamer(game, 1).state == MachineStates.Completed, what: "the crab steamed");
        // Auto serve takes the crab from its platter, so this tap is still needed to lay it there.
        // The chicken leaves its well with no tap at all.
        game.Tap("Crab1");
        game.RunUntil(() => served.Heard.Count == 2, 10, "both served");
        Assert.Equal((HauChickenMachineController.Empty, 0), (Well(game, 1).idCheck, DishOn(game, "CrabPlate1")));
        Assert.True(game.IsShown("AutoServe"));
    }
}
