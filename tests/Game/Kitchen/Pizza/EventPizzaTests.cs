/*
 * Puts finished or bare pizzas straight onto a peel, taps the peel, and reads from the states of
 * the ovens where the pizza went. Most tests share one setup: the trattoria is opened with its
 * customers stopped, then a peel and its active ovens are looked up, and then a pizza is laid. The
 * gaps between taps matter, since two close together count as a throw. The last test instead opens
 * an earlier level with its customers and follows the tutorial that the first pizza order starts.
 */
using PepperLagoon.Tests.Level;

namespace PepperLagoon.Tests.Kitchen.Pizza;

/// <summary>The Italian trattoria's pizza station: peels offer their pizza to the ovens in order, a quick second
/// tap throws away what no oven takes but never the bare base, and a base tapped again and again calls up the
/// hint that tops it and bakes it.</summary>
public class EventPizzaTests
{
    /// <summary>The last level, its kitchen grown by the wins before it: three ovens and three peels.</summary>
    static TestGame Trattoria()
    {
        var game = LevelRun.Open(new LevelStage(52, 15, 0));
        // The level stands still; nobody comes, so nothing is served while the station is looked at.
        using (game.App.Enter())
            CustomerFactory.Instance!.StopSpawn();
        return game.Run(0.5);
    }

    /// <summary>
    /// The ovens come from the peel's own list, in its order and without the inactive ones, so
    /// index 0 is the oven the peel offers to first.
    /// </summary>
    static (PizzaPlate Peel, PizzaMachine[] Ovens) Station(TestGame game)
    {
        using (game.App.Enter())
        {
            var peel = game.App.Find<PizzaPlate>()!;
            return (peel, [.. peel.machines.Where(oven => oven.Node.ActiveInHierarchy)]);
        }
    }

    /// <summary>
    /// The peel's answer is asserted, so a pizza it refuses fails here and not later as a puzzling
    /// oven state.
    /// </summary>
    static void Lay(TestGame game, PizzaPlate peel, int pizza)
    {
        using (game.App.Enter())
            Assert.True(peel.StoreCookedFood(pizza));
    }

    [Fact]
    public void An_oven_that_does_not_bake_the_kind_takes_its_id_and_the_next_oven_bakes_it()
    {
        using var game = Trattoria();
        var (peel, ovens) = Station(game);
        Assert.Equal(3, ovens.Length);
        // With salami as its one kind, the first oven has to refuse the basil pizza although it
        // stands free.
        ovens[0].cookableFoodIds = [ItalianIds.SalamiPizza];
        Lay(game, peel, ItalianIds.BasilPizza);

        game.Tap(peel.Node).Run(0.1);

        Assert.Null(peel.activeFood);
        // The refusing oven holds the pizza's id too, so an id alone does not prove a bake; the
        // state has to be read with it.
        Assert.Equal((MachineStates.Standby, ItalianIds.BasilPizza), (ovens[0].state, ovens[0].activeFoodId));
        Assert.Equal((MachineStates.Working, ItalianIds.BasilPizza), (ovens[1].state, ovens[1].activeFoodId));
    }

    [Fact]
    public void A_quick_second_tap_throws_away_a_pizza_the_first_oven_refuses_even_with_a_later_one_free()
    {
        using var game = Trattoria();
        var (peel, ovens) = Station(game);
        // The state is set by hand to make the first oven refuse. The first tap then falls on an
        // empty peel, where it can send nothing to a later oven, yet it still counts as the first
        // half of the double tap 0.2 seconds after it.
        ovens[0].state = MachineStates.Working;
        game.Tap(peel.Node);
        Lay(game, peel, ItalianIds.MargheritaPizza);

        game.Run(0.2).Tap(peel.Node).Run(0.1);

        Assert.Null(peel.activeFood);
        // Later ovens still at Standby show that the pizza was thrown away and not baked; the
        // first is skipped because it was set to Working above.
        Assert.All(ovens.Skip(1), oven => Assert.Equal(MachineStates.Standby, oven.state));
    }

    [Fact]
    public void A_bare_base_is_never_thrown_and_calls_up_the_hint_that_tops_and_bakes_it()
    {
        using var game = Trattoria();
        var (peel, ovens) = Station(game);
        Lay(game, peel, ItalianIds.Base);

        // Taps 0.1 seconds apart would throw away another pizza, but the base stays. These two do
        // not bring the hint yet; the third tap, a second later, does.
        game.Tap(peel.Node).Run(0.1).Tap(peel.Node).Run(1);
        Assert.Equal(ItalianIds.Base, peel.activeFood?.FoodId);
        Assert.False(game.IsShown("PizzaHint1"));

        game.Tap(peel.Node).Run(0.5);
        Assert.True(game.IsShown("PizzaHint1"));
        // The first tap on the window tops the base into a margherita, and the second sends it to
        // an oven.
        game.Tap("WindowTap").Run(0.5);
        Assert.Equal(ItalianIds.MargheritaPizza, peel.activeFood?.FoodId);
        game.Tap("WindowTap").Run(0.1);

        Assert.Null(peel.activeFood);
        Assert.Contains(
            ovens,
            oven => oven is { state: MachineStates.Working, activeFoodId: ItalianIds.MargheritaPizza }
        );
        Assert.False(game.IsShown("PizzaHint2"));
    }

    [Fact]
    public void A_baked_pizza_nobody_ordered_stays_in_the_oven_unless_double_tapped()
    {
        using var game = Trattoria();
        var (peel, ovens) = Station(game);
        Lay(game, peel, ItalianIds.MargheritaPizza);
        game.Tap(peel.Node).Run(8);
        Assert.Equal(MachineStates.Completed, ovens[0].state);

        // The second that passes keeps this single tap from pairing with the double tap that
        // follows.
        game.Tap(ovens[0].Node).Run(1);
        Assert.Equal(MachineStates.Completed, ovens[0].state);
        game.DoubleTap(ovens[0].Node.Name);

        // An emptied oven keeps the id of its last pizza, so Standby is what tells that it is
        // empty.
        Assert.Equal((MachineStates.Standby, ItalianIds.MargheritaPizza), (ovens[0].state, ovens[0].activeFoodId));
    }

    [Fact]
    public void The_first_pizza_ordered_stops_the_level_and_shows_each_step_of_making_it_once()
    {
        using var game = LevelRun.Open(new LevelStage(52, 2, 0));
        game.RunUntil(() => game.IsShown("EventPizzaHint1"), 60, "the first pizza's hint");
        // The level's clock stands at scale 0 while the hint is up, so the steps below have to
        // advance without level time; the scale must be 1 again after the last one.
        Assert.Equal(0, game.Read(() => game.App.Clock.TimeScale));

        for (var step = 1; step <= 3; step++)
        {
            game.RunUntil(() => game.IsShown($"EventPizzaHint{step}"), 5, $"step {step}").Run(0.2);
            Assert.True(game.FollowMark());
        }
        game.Run(0.3);

        Assert.Equal(1, game.Read(() => game.App.Clock.TimeScale));
        Assert.True(game.Read(() => UIController.Instance!.CanBack));
        Assert.Contains(
            Station(game).Ovens,
            oven => oven is { state: MachineStates.Working, activeFoodId: ItalianIds.MargheritaPizza }
        );
        // The tutorial's id must have been recorded in the player's tutorial data by the end of
        // the steps.
        Assert.Contains(TutorialTriggers.EventPizzaId, game.Read(() => DataController.Instance.GetTutorialData()));
    }
}
