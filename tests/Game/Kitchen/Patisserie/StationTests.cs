/*
 * Plays short scenes on a running patisserie to pin down how each station starts, finishes, burns
 * and hands over its food. Scenes without special orders start from
 * TestGame.Start().OpenPatisserie, and the one that serves cheesecake opens a level of its own
 * through Patisserie.Open. Each scene taps trays or stations, lets game time pass, then compares
 * machine states with what DishOn reads from the plates, where 0 means empty. The waits are tuned
 * to the stations' working times, so changing a duration can break a test whose rule still holds.
 */
using PepperLagoon.Tests.Level;

namespace PepperLagoon.Tests.Kitchen.Patisserie;

/// <summary>The patisserie's stations: the mixers that store a cream cake, the pie oven's slots under one shared
/// glow, the chiller that fills its doilies when started, and the teapot that slides from cup to cup.</summary>
public class StationTests
{
    /// <summary>
    /// Copies count from 1, as in the node names, whereas machineIndex on the oven counts from 0.
    /// </summary>
    static ApplePieMachineController Slot(TestGame game, int copy) =>
        game.Part<ApplePieMachineController>($"Pie{copy}");

    [Theory]
    [InlineData(1, false)]
    [InlineData(20, true)]
    public void Stations_still_to_come_wait_under_a_padlocked_sheet(int level, bool unlocked)
    {
        using var game = TestGame.Start().OpenPatisserie(upgrade: 1, level: level);
        foreach (var station in new[] { "PieStation", "TeaStation" })
            Assert.Equal(unlocked, game.IsShown(station));
        Assert.Equal(unlocked, game.IsShown("Chiller"));
        // The covers are checked as the opposite of the stations, so a station and its sheet can
        // never both pass as shown.
        foreach (var cover in new[] { "PieStationLocked", "CheeseStationLocked", "TeaStationLocked" })
            Assert.Equal(!unlocked, game.IsShown(cover));
        // The mousse oven opens with the restaurant: its first lesson ends on a mousse.
        Assert.True(game.IsShown("MousseStation"));
        Assert.False(game.IsShown("MousseStationLocked"));
        Assert.True(game.IsShown("Cream1"));
        // Of the pie oven's windows, those its count does not open yet are shuttered.
        if (unlocked)
            Assert.Equal([false, true, true], new[] { 1, 2, 3 }.Select(window => game.IsShown($"PieShutter{window}")));
    }

    [Theory]
    [InlineData(-1, 23)]
    [InlineData(1, 12)]
    public void A_cream_cake_burns_by_the_tier_and_the_mixer_keeps_its_tap_area_on(int tier, float seconds)
    {
        // The tier alone changes between the cases, and with it the expected burn time: 23 seconds
        // at tier -1, 12 at tier 1.
        using var game = TestGame.Start().OpenPatisserie(upgrade: 2, tier: tier);
        var mixer = game.Part<WhippedCreamMachine>("Cream1");
        // The pictures are indexed from 0, so upgrade 2 uses entry 1.
        Assert.Equal(PatisserieArt.Mixer[1], ((Sprite)game.Find("Cream1").Find("Mixer")!).Art);
        game.Tap("CakeTray").RunUntil(() => mixer.state == MachineStates.Completed, what: "a ready cake");
        Assert.Equal(seconds, mixer.burnTime);
        // The tap area is checked both with a cake ready and after the mixer has been emptied,
        // since it must stay on in either state.
        Assert.True(game.Find("Cream1").Get<TapArea>()!.Enabled);
        game.Tap("Cream1");
        Assert.Equal((MachineStates.Standby, PatisserieIds.CreamCake), (mixer.state, game.DishOn("CakePlate1")));
        Assert.True(game.Find("Cream1").Get<TapArea>()!.Enabled);
    }

    [Fact]
    public void The_pie_oven_glows_while_its_last_started_slot_bakes_and_a_pie_goes_to_a_free_plate()
    {
        using var game = TestGame.Start().OpenPatisserie(upgrade: 3);
        var glow = (Rig)game.Find("PieGlow");
        // The two seconds between the taps keep the slots apart, so that one finishes while the
        // other still bakes. The extra frame comes before the glow's clip is read.
        game.Tap("PieTray").Run(2).Tap("PieTray").Frame();
        Assert.Equal(ApplePieMachineController.OvenOn, glow.CurrentClip);
        Assert.True(game.Find("Pie1").Find("Pie")!.ActiveSelf);
        // The first pie is done first; the second, started later, keeps the oven on.
        game.RunUntil(() => Slot(game, 1).state == MachineStates.Completed, what: "the first pie");
        // The shared glow follows the slot started last. Index 1 is the second slot, so the first
        // one finishing must not switch the oven off.
        Assert.Equal(
            (ApplePieMachineController.OvenOn, 1),
            (glow.CurrentClip, game.Part<ApplePieMachineLevel>("PieStation").machineIndex)
        );
        Assert.True(game.Find("Pie1").Get<TapArea>()!.Enabled);
        game.RunUntil(() => Slot(game, 2).state == MachineStates.Completed, what: "the second pie");
        // When the last started slot finishes, the index falls back to -1 and the glow goes out,
        // even though both pies still wait in the oven.
        Assert.Equal(
            (ApplePieMachineController.OvenOff, -1),
            (glow.CurrentClip, game.Part<ApplePieMachineLevel>("PieStation").machineIndex)
        );
        game.Tap("Pie1");
        Assert.Equal(
            (PatisserieIds.ApplePie, false),
            (game.DishOn("PiePlate1"), game.Find("Pie1").Find("Pie")!.ActiveSelf)
        );
        // The slot has to be back at its normal size once the pie has left, or the next pie would
        // be drawn at the wrong scale.
        Assert.Equal(Vector3.One, game.Find("Pie1").LocalScale);
    }

    /// <summary>
    /// The level's condition decides which message a burn sends. Under NoBurn it is a violation
    /// with two elements, placed on the pie itself; without a condition it is a burn report with
    /// three, placed one unit higher.
    /// </summary>
    [Theory]
    [InlineData(Objectives.NoBurn, CookingMessageType.OnConditionViolate, 2, 0)]
    [InlineData(Objectives.NoCondition, CookingMessageType.OnFoodBurned, 3, 1)]
    public void A_burned_pie_is_reported_at_once_and_a_double_tap_throws_it_into_the_pie_bin(
        int condition,
        CookingMessageType type,
        int elements,
        float raised
    )
    {
        using var game = TestGame.Start().OpenPatisserie(upgrade: 1, condition: condition);
        var heard = new List<Message>();
        // The listener is added before the pie goes in, so that no report can be missed.
        game.In(() => MessageManager.Instance!.AddSubcriber(type, new Listener(heard.Add)));
        game.Tap("PieTray").RunUntil(() => Slot(game, 1).state == MachineStates.Burned, 30, "the burn");
        // Single also fails on a repeated report, so the burn must be announced exactly once.
        var message = Assert.Single(heard);
        Assert.Equal(elements, message.data!.Length);
        Assert.Equal(game.Find("Pie1").Position + new Vector3(0, raised, 0), message.Position(1));
        Assert.Equal(PatisserieArt.BurnedPie[0], ((Sprite)game.Find("Pie1").Find("Pie")!).Art);
        // Two taps 0.2 seconds apart count as a double tap.
        game.Tap("Pie1").Run(0.2).Tap("Pie1");
        // The bin records the pie under its ordinary food id, although it was burned.
        Assert.Equal([PatisserieIds.ApplePie], game.Level().throwFoods);
        Assert.True(game.Find("TrashBin").Find("Open")!.ActiveSelf);
    }

    [Fact]
    public void The_chiller_fills_its_free_doilies_when_started_and_never_starts_by_itself()
    {
        using var game = TestGame.Start().OpenPatisserie(upgrade: 2);
        var chiller = game.Part<CheeseMachineController>("CheeseStation");
        Assert.NotNull(game.Find("CheeseTray").Get<CheeseIngredientHolder>());
        // Upgrade 2 opens two of the three doilies, which is why only two are expected to fill
        // below.
        Assert.Equal([true, true, false], new[] { 1, 2, 3 }.Select(plate => game.IsShown($"CheesePlate{plate}")));
        // A second of idling with empty doilies shows that the chiller waits for its tray to be
        // tapped.
        game.Run(1);
        Assert.Equal(MachineStates.Standby, chiller.state);
        game.Tap("CheeseTray").Run(4.6);
        Assert.Equal(
            (PatisserieIds.Cheesecake, PatisserieIds.Cheesecake),
            (game.DishOn("CheesePlate1"), game.DishOn("CheesePlate2"))
        );
        // Nobody waits for cheesecake: a tap on the chiller does nothing.
        game.Tap("CheeseStation").Run(1);
        Assert.Equal(MachineStates.Standby, chiller.state);
    }

    [Fact]
    public void A_tap_on_the_chiller_serves_a_waiting_customer_and_starts_the_bake_again()
    {
        using var game = Patisserie.Open(Patisserie.Level(20, "6500_100"), upgrade: 1);
        var chiller = game.Part<CheeseMachineController>("CheeseStation");
        // The doily is filled before an order is awaited, because the chiller can only serve a
        // cake that is already there.
        game.Tap("CheeseTray").Run(5.2);
        Assert.Equal(PatisserieIds.Cheesecake, game.DishOn("CheesePlate1"));
        game.RunUntil(() => game.Wants(PatisserieIds.Cheesecake), what: "an order of cheesecake");
        game.Tap("CheeseStation");
        // Emptying the doily and starting the next bake both happen on the tap itself, with no
        // time run in between.
        Assert.Equal((0, MachineStates.Working), (game.DishOn("CheesePlate1"), chiller.state));
        // Started again from the full time, a frame ago.
        Assert.InRange(chiller.timeRemain, chiller.workDuration - 0.1f, chiller.workDuration);
    }

    [Fact]
    public void The_teapot_fills_its_cups_one_by_one_and_rests_when_every_cup_is_full()
    {
        using var game = TestGame.Start().OpenPatisserie(upgrade: 3);
        var pot = game.Part<KouchaMachineController>("TeaStation");
        // A level-3 teapot pours in a third of its time.
        Assert.Equal(5f / 3, pot.workDuration, 3);
        // plateIndex counts from 0, so 0 is TeaPlate1, and the pot already pours there without a
        // tap.
        Assert.Equal((MachineStates.Working, 0), (pot.state, pot.plateIndex));
        // The pot stands 0.45 to the right of the cup it fills, compared to three decimals.
        Assert.Equal(game.Find("TeaPlate1").Position.X + 0.45f, pot.Node.Position.X, 3);
        var cups = new[] { 1, 2, 3 };
        // One pour takes about 1.67 seconds, so 1.85 is enough for the first cup but far too short
        // for the second.
        game.Run(1.85);
        Assert.Equal([PatisserieIds.Tea, 0, 0], cups.Select(cup => game.DishOn($"TeaPlate{cup}")));
        Assert.Equal(1, pot.plateIndex);
        // That makes 5.45 seconds in all. Three pours take 5, which leaves 0.45 for the pot's
        // moves between cups.
        game.Run(3.6);
        Assert.Equal(
            [PatisserieIds.Tea, PatisserieIds.Tea, PatisserieIds.Tea],
            cups.Select(cup => game.DishOn($"TeaPlate{cup}"))
        );
        // Resting also means going back to the default position, not staying beside the last cup.
        Assert.Equal((MachineStates.Standby, pot.defaultKouchaPos), (pot.state, pot.Node.Position));
        // With no empty cup left, a request to fill must be turned down.
        Assert.False(game.In(pot.FillIngredent));
    }

    /// <summary>
    /// Adapts a delegate to the message interface, so that a test can collect messages straight
    /// into a list.
    /// </summary>
    sealed class Listener(Action<Message> heard) : IMessageHandle
    {
        public void Handle(Message message) => heard(message);
    }
}
