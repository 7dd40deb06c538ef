/*
 * Plays restaurant 12's stations, first for what each level unlocks, then for the juice press. The
 * press starts by itself and goes from Working to Completed, after which the juice reaches the
 * glasses; once they are all full it rests in Standby. A tap on a glass or on the press serves a
 * juice, and the gap sets the press working again. Harajuku.Open gives the kitchen alone, while
 * Harajuku.Play adds the customers that serving needs.
 */
using PepperLagoon.Tests.Level;

namespace PepperLagoon.Tests.Kitchen.Harajuku;

/// <summary>The sweet shop's stations: the juice press that presses by itself into glasses that stand on their own
/// and serves on a tap, and what is still to come behind its curtains.</summary>
public class HarajukuStationTests
{
    [Theory]
    [InlineData(1, false, false)]
    [InlineData(5, true, false)]
    [InlineData(10, true, true)]
    public void Stations_still_to_come_hang_behind_a_curtain(int level, bool ice, bool juice)
    {
        using var game = Harajuku.Open(upgrade: 1, level: level);
        // Station, first cup and curtain are compared together, the curtain being the opposite of
        // the other two. At level 5 the ice gives (true, true, false) and the juice (false, false,
        // true).
        Assert.Equal(
            (ice, ice, !ice),
            (game.IsShown("IceStation"), game.IsShown("IceCup1"), game.IsShown("IceStationLocked"))
        );
        Assert.Equal(
            (juice, juice, !juice),
            (game.IsShown("JuiceStation"), game.IsShown("JuicePlate1"), game.IsShown("JuiceStationLocked"))
        );
        // At upgrade 1 there is one place for waffles but already a second plate.
        Assert.True(game.IsShown("Waffle1") && !game.IsShown("Waffle2") && game.IsShown("WafflePlate2"));
    }

    [Theory]
    [InlineData(1)]
    [InlineData(3)]
    public void The_press_runs_until_every_glass_its_count_shows_holds_a_juice(int upgrade)
    {
        using var game = Harajuku.Open(upgrade: upgrade);
        var press = game.Press();
        var rig = (Rig)game.Find("JuiceStation").Find("Juicer")!;
        // Four things follow from the upgrade before any tap: at 3 there are three glasses, the
        // press is working, its pressing clip plays, and its only skin is named "3".
        Assert.Equal(
            (upgrade, MachineStates.Working, JuiceMachineController.Pressing, upgrade.ToString()),
            (
                Enumerable.Range(1, 3).Count(i => game.IsShown($"JuicePlate{i}")),
                press.state,
                rig.CurrentClip,
                rig.Skins.Single().Name
            )
        );
        game.RunUntil(() => press.state == MachineStates.Completed, what: "the juice pressed");
        // Completed comes a moment before the juice: the clip has changed but the glass is still
        // empty, and 0.15 s later all are full.
        Assert.Equal((JuiceMachineController.Stopping, 0), (rig.CurrentClip, game.DishOn("JuicePlate1")));
        game.Run(0.15);
        Assert.All(Enumerable.Range(1, upgrade), i => Assert.Equal(HarajukuIds.Juice, game.DishOn($"JuicePlate{i}")));
        Assert.True(game.Part<JuicePlateController>("JuicePlate1").tapBox!.Enabled);
        // With no glass left to fill, the press must rest instead of pressing another juice.
        game.Run(5);
        Assert.Equal(MachineStates.Standby, press.state);
    }

    [Fact]
    public void A_tap_on_a_glass_or_the_press_serves_a_juice_to_a_waiting_customer_and_the_press_refills_it()
    {
        // Two customers with one dish each, and the whole share given to juice, so both orders are
        // for it. Upgrade 2 provides the two glasses.
        using var game = Harajuku.Play(Harajuku.Level(30, "1_1", $"{HarajukuIds.Juice}_100"), upgrade: 2);
        game.RunUntil(() => game.DishOn("JuicePlate2") == HarajukuIds.Juice, what: "two juices pressed");
        game.RunUntil(
            () => game.Read(() => CustomerFactory.Instance!.CheckFood(HarajukuIds.Juice)),
            what: "juice wanted"
        );
        game.Tap("JuicePlate2");
        // The tapped glass gives its own juice, although the first one was full as well.
        Assert.Equal((HarajukuIds.Juice, 0), (game.DishOn("JuicePlate1"), game.DishOn("JuicePlate2")));
        // An empty glass takes no taps; its tap area is on only while it holds a juice.
        Assert.False(game.Part<JuicePlateController>("JuicePlate2").tapBox!.Enabled);
        game.RunUntil(
            () => game.Read(() => CustomerFactory.Instance!.CheckFood(HarajukuIds.Juice)),
            what: "juice wanted again"
        );
        // A tap on the press serves from a glass too: the first one empties and pressing goes on.
        game.Tap("JuiceStation");
        Assert.Equal((0, MachineStates.Working), (game.DishOn("JuicePlate1"), game.Press().state));
        game.RunUntil(() => game.Loop().servedFoods.Count >= 2, 20, "both juices served");
        game.RunUntil(() => game.DishOn("JuicePlate1") == HarajukuIds.Juice, what: "the glasses refilled");
    }

    [Fact]
    public void A_juice_glass_the_kitchen_gave_no_tap_area_never_takes_one()
    {
        using var game = Harajuku.Open(upgrade: 1);
        var glass = game.In(() =>
        {
            // A node built by hand, without a TapArea, stands in for a glass that the kitchen did
            // not make tappable. Storing a juice must work and must not add one.
            var node = game.App.Scenes.Active.Add(new Node("BareGlass"));
            return node.AddComponent(new JuicePlateController { id = HarajukuIds.JuiceStation });
        });
        game.In(() => glass.StoreCookedFood(HarajukuIds.Juice));
        Assert.Equal((HarajukuIds.Juice, null), (glass.HeldFood?.FoodId, glass.tapBox));
        Assert.Null(game.Find("BareGlass").Get<TapArea>());
    }
}
