/*
 * Most tests open the parlour's kitchen alone through OpenCafe and drive it with taps and running
 * time; the two cask tests go through Cafe.Open, because wine needs customers to order it. Ovens
 * and irons start from their trays and wait for a tap to store the dish, while the freezer fills
 * its cups by itself a moment after the batch. The cask keeps its glasses in its own slots and
 * refills them after serving. Oven and Iron fetch a station by copy number, from 1.
 */
using PepperLagoon.Tests.Level;

namespace PepperLagoon.Tests.Kitchen.Cafe;

/// <summary>The parlour's stations: the ovens and irons that store a new dish on a free plate, the freezer that
/// fills all its cups at once, and the cask that pours straight to a customer.</summary>
public class StationTests
{
    static CakeMachine Oven(TestGame game, int copy = 1) => game.Part<CakeMachine>($"Cake{copy}");

    static WaffleMachine Iron(TestGame game, int copy = 1) => game.Part<WaffleMachine>($"Waffle{copy}");

    [Theory]
    [InlineData(1, false)]
    [InlineData(21, true)]
    public void Stations_still_to_come_wait_under_a_padlocked_sheet(int level, bool unlocked)
    {
        using var game = TestGame.Start().OpenCafe(upgrade: 1, level: level);
        foreach (var station in new[] { "WineCask", "Waffle1", "IceCreamMachine" })
            Assert.Equal(unlocked, game.IsShown(station));
        foreach (var cover in new[] { "WineCaskLocked", "WaffleStationLocked", "IceCreamMachineLocked" })
            Assert.Equal(!unlocked, game.IsShown(cover));
        // The cake oven is open from level 1, so it is checked apart from the stations that change
        // with the level.
        Assert.True(game.IsShown("Cake1"));
    }

    [Fact]
    public void A_ready_cake_goes_to_the_first_free_plate_and_stays_to_burn_when_every_plate_is_full()
    {
        using var game = TestGame.Start().OpenCafe(upgrade: 3);
        // Each tray tap starts another free oven, so two taps set Cake1 and Cake2 baking together
        // and one wait serves both.
        game.Tap("CakeTray").Tap("CakeTray").Run(4.1).Tap("Cake1").Tap("Cake2");
        // One tap dresses one cake, the one on the first plate; the second stays plain.
        game.Tap("StrawberryTray");
        Assert.Equal(
            (CafeIds.StrawberryCake, CafeIds.Cake, 0),
            (game.DishOn("CakePlate1"), game.DishOn("CakePlate2"), game.DishOn("CakePlate3"))
        );
        game.Tap("CakeTray").Tap("CakeTray").Run(4.1).Tap("Cake1").Tap("Cake2");
        // Plate 3 was the last free one and went to Cake1, tapped first. Cake2 found none, so its
        // tap left the cake in the oven, still ready and still able to burn.
        Assert.Equal(CafeIds.Cake, game.DishOn("CakePlate3"));
        Assert.Equal(MachineStates.Completed, Oven(game, 2).state);
        game.Run(15.1);
        Assert.Equal(MachineStates.Burned, Oven(game, 2).state);
        // Burned: a single tap only arms the throw, a second one within half a second empties the oven.
        game.Tap("Cake2");
        Assert.Equal(MachineStates.Burned, Oven(game, 2).state);
        game.Run(0.2).Tap("Cake2");
        // The two taps count as one throw, and the oven is free for a new cake.
        Assert.Equal((MachineStates.Standby, 1), (Oven(game, 2).state, game.Level().throwFoods.Count));
    }

    [Theory]
    [InlineData(-1, 23)]
    [InlineData(0, 15)]
    [InlineData(1, 12)]
    public void A_cake_and_a_waffle_burn_after_the_seconds_of_the_players_tier(int tier, float seconds)
    {
        using var game = TestGame.Start().OpenCafe(upgrade: 1, tier: tier);
        game.Tap("CakeTray").Tap("WaffleTray");
        game.RunUntil(() => Iron(game).state == MachineStates.Completed, what: "a ready waffle");
        // Once both waits are over, the clock stands at the cake's completion or later. The check
        // just short of the burn time is therefore made on the cake alone, as the waffle may have
        // been ready sooner.
        game.RunUntil(() => Oven(game).state == MachineStates.Completed, what: "a ready cake");
        Assert.Equal((seconds, seconds), (Oven(game).burnTime, Iron(game).burnTime));
        game.Run(seconds - 0.1);
        Assert.Equal(MachineStates.Completed, Oven(game).state);
        game.Run(0.2);
        Assert.Equal((MachineStates.Burned, MachineStates.Burned), (Oven(game).state, Iron(game).state));
    }

    [Fact]
    public void The_oven_plays_its_looks_as_states_of_its_animator_and_wears_the_skin_of_its_level()
    {
        using var game = TestGame.Start().OpenCafe(upgrade: 2);
        var animator = game.Find("Cake1").Get<Animator>()!;
        var rig = (Rig)game.Find("Cake1");
        // Upgrade 2 must give exactly one skin, named "2"; Single fails if the rig wears none or
        // several.
        Assert.Equal(("idle", "2"), (animator.CurrentState, rig.Skins.Single().Name));
        game.Tap("CakeTray").Frame();
        Assert.Equal(StoringCooker.Cooking, animator.CurrentState);
        game.Run(4.6);
        Assert.Equal(StoringCooker.Ready, animator.CurrentState);
        // The idle state is expected straight after the tap, with no frame run in between.
        game.Tap("Cake1");
        Assert.Equal(StoringCooker.Idle, animator.CurrentState);
    }

    [Fact]
    public void The_iron_shuts_its_lid_on_the_batter_and_opens_it_on_the_ready_waffle()
    {
        using var game = TestGame.Start().OpenCafe(upgrade: 1);
        // Iron and waffle are two rigs with their own clips. While the lid is shut the waffle
        // stays idle, and only the finished dish changes both.
        var body = (Rig)game.Find("Waffle1").Find("Iron")!;
        var food = (Rig)game.Find("Waffle1").Find("Waffle")!;
        game.Tap("WaffleTray").Frame();
        Assert.Equal((WaffleMachine.LidShut, StoringCooker.Idle), (body.CurrentClip, food.CurrentClip));
        // Taps are off while the waffle bakes and come back with the ready state, unlike the bare
        // look of the iron, which alone would not prove it.
        Assert.False(game.Find("Waffle1").Get<TapArea>()!.Enabled);
        game.Run(4.6);
        Assert.Equal((WaffleMachine.LidOpen, StoringCooker.Ready), (body.CurrentClip, food.CurrentClip));
        Assert.True(game.Find("Waffle1").Get<TapArea>()!.Enabled);
    }

    /// <summary>
    /// Under NoBurn the burn is announced as a violation with 2 elements; with no condition it is
    /// an ordinary burn message with 3.
    /// </summary>
    [Theory]
    [InlineData(Objectives.NoBurn, CookingMessageType.OnConditionViolate, 2)]
    [InlineData(Objectives.NoCondition, CookingMessageType.OnFoodBurned, 3)]
    public void A_burned_waffle_reports_the_violation_without_the_station_and_the_burn_with_it(
        int condition,
        CookingMessageType type,
        int elements
    )
    {
        using var game = TestGame.Start().OpenCafe(upgrade: 1, condition: condition);
        var heard = new List<Message>();
        var log = new Listener(heard.Add);
        // The listener joins before the waffle is started, so the single message expected below is
        // the only one of its type in the whole bake and burn.
        game.In(() => MessageManager.Instance!.AddSubcriber(type, log));
        game.Tap("WaffleTray").Run(4.6 + 15.1);
        var message = Assert.Single(heard);
        Assert.Equal(elements, message.data!.Length);
        // In both kinds of message the position sits at index 1, one unit above the iron, so code
        // reading it need not tell them apart.
        Assert.Equal(game.Find("Waffle1").Position + new Vector3(0, 1, 0), message.Position(1));
        Assert.Equal([CafeIds.Waffle], game.Level().burnedFoods);
    }

    [Fact]
    public void The_freezer_fills_every_free_cup_at_once_and_a_batch_for_full_cups_is_lost()
    {
        using var game = TestGame.Start().OpenCafe(upgrade: 3);
        var freezer = game.Part<IceCreamMachine>("IceCreamMachine");
        game.Tap("IceCreamMachine").Run(1).Tap("IceCreamMachine");
        Assert.Equal(MachineStates.Working, freezer.state);
        // Together with the second run before it this makes 4.05 seconds. Had the tap at one
        // second started the batch afresh, it would not be complete yet.
        game.Run(3.05);
        Assert.Equal(MachineStates.Completed, freezer.state);
        // The batch is done but not yet handed out; the cups fill within the next tenth of a
        // second.
        Assert.Equal(0, game.DishOn("IceCreamPlate1"));
        game.Run(0.1);
        Assert.Equal(
            [CafeIds.IceCream, CafeIds.IceCream, CafeIds.IceCream],
            new[] { 1, 2, 3 }.Select(cup => game.DishOn($"IceCreamPlate{cup}"))
        );
        // Full cups refuse the next batch; it is not kept for them.
        game.Tap("IceCreamMachine").Run(4.2);
        Assert.Equal(MachineStates.Standby, freezer.state);
        // The lost batch is not counted as thrown food, so it leaves no trace in the level's
        // record.
        Assert.Empty(game.Level().throwFoods);
    }

    [Fact]
    public void Under_instant_cook_a_batch_takes_the_instant_and_its_short_wait()
    {
        using var game = TestGame.Start().OpenCafe(upgrade: 1, boosters: ItemType.Instant_Cook);
        // Normal freezing takes far longer than 0.2 seconds, so a full cup here means only the
        // hand-out delay was left.
        game.Tap("IceCreamMachine").Run(0.2);
        Assert.Equal(CafeIds.IceCream, game.DishOn("IceCreamPlate1"));
        Assert.True(game.IsShown("InstantCook"));
    }

    [Fact]
    public void The_cask_pours_a_glass_for_each_level_and_a_tap_serves_one_to_a_customer_and_pours_again()
    {
        // Wine is the only dish with a share of the orders, so each customer will ask for it.
        // Upgrade 3 gives the cask three glasses to fill.
        using var game = Cafe.Open(Cafe.Level(10, "3000_100"), upgrade: 3);
        var cask = game.Part<WineMachine>("WineCask");
        game.RunUntil(() => cask.state == MachineStates.Completed, what: "the first pour");
        // One more frame lets the poured glasses settle into their slots before they are counted.
        game.Frame();
        Assert.Equal(3, cask.foods.Count(glass => glass is not null));
        // With nobody waiting for wine, a tap does nothing.
        if (!game.Wants(CafeIds.Wine))
        {
            game.Tap("WineCask");
            Assert.Equal(MachineStates.Completed, cask.state);
        }
        game.RunUntil(() => game.Wants(CafeIds.Wine), what: "an order of wine");
        game.Tap("WineCask");
        // Serving one glass leaves 2 of 3 and puts the cask back to work at once, without waiting
        // for the others to go.
        Assert.Equal((MachineStates.Working, 2), (cask.state, cask.foods.Count(glass => glass is not null)));
        // The first slot is the one served from, and it stays empty until the new pour is done.
        Assert.Null(cask.foods[0]);
    }

    [Fact]
    public void Under_auto_serve_the_cask_hands_its_glasses_over_without_a_tap()
    {
        using var game = Cafe.Open(Cafe.Level(10, "3000_100"), upgrade: 1, ItemType.AutoServe);
        // The order must be seen first; otherwise the next wait, for nobody wanting wine, would be
        // met before any customer came.
        game.RunUntil(() => game.Wants(CafeIds.Wine), what: "an order of wine");
        game.RunUntil(() => !game.Wants(CafeIds.Wine), what: "the wine served");
        Assert.True(game.IsShown("AutoServe"));
    }

    /// <summary>
    /// Turns a plain delegate into a message handler, so a test can collect messages straight into
    /// a list.
    /// </summary>
    sealed class Listener(Action<Message> heard) : IMessageHandle
    {
        public void Handle(Message message) => heard(message);
    }
}
