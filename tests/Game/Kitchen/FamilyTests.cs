/*
 * Tries shared kitchen parts inside restaurant 1, borrowing its ids so that they have real station
 * numbers to work from. The tests assemble nodes and components by hand, put them in the running
 * scene and then drive them by taps, direct calls or elapsed time. Scene changes go through the
 * game's In. What a part did is read from its state, from which nodes are active, or from the dish
 * on the kitchen's plate.
 */
namespace PepperLagoon.Tests.Kitchen;

/// <summary>The parts later kitchens build on, tried in restaurant 1's kitchen: the merging cookers, the clock's
/// faces, the multi-copy front and the holder of cooked pieces.</summary>
public class FamilyTests
{
    /// <summary>A grill that makes jam by the bread station's numbers and merges it onto the kitchen's plates.</summary>
    static SausageMachine JamGrill(TestGame game, string name = "JamGrill", Node? under = null) =>
        game.In(() =>
        {
            // The picture is added first, so it is child 0, which the merging test reads to see
            // whether the grill shows any food.
            var node = new Node(name) { LocalPosition = new(0, 2, 0) };
            node.Add(new Sprite("Jam", BreakfastArt.Jam[0]));
            node.AddComponent(new TapArea { Size = new(1.5f, 1.5f) });
            // The plates are gathered from the open kitchen, so it has to be open before a grill
            // is built.
            var plates = game.App.FindAll<ServePlateController>().ToArray();
            var grill = node.AddComponent(
                new SausageMachine
                {
                    id = BreakfastIds.BreadStation,
                    foodId = BreakfastIds.Jam,
                    plates = plates,
                }
            );
            // The node joins the tree only now, with its tap area, ids and plates already set.
            // Without a parent it goes to the scene's root; the test of copies passes its front
            // instead.
            if (under is null)
                game.App.Scenes.Active.Add(node);
            else
                under.Add(node);
            return grill;
        });

    [Fact]
    public void A_merging_cooker_hands_its_food_over_only_to_a_dish_that_takes_it()
    {
        using var game = TestGame.Start().OpenKitchen();
        var grill = JamGrill(game);
        Assert.False(game.Find("JamGrill").Children[0].ActiveSelf);
        game.In(() => grill.FillIngredent());
        Assert.True(game.Find("JamGrill").Children[0].ActiveSelf);
        // The jam is done after 4.1 seconds, but no plate holds toast yet, so the tap must leave
        // it on the grill, still completed.
        game.Run(4.1).Tap("JamGrill");
        Assert.Equal(MachineStates.Completed, grill.state);
        // With toast on the plate the same tap merges: the jam goes over, the grill returns to
        // standby and its picture is hidden again.
        game.BakeOnto().Tap("JamGrill");
        Assert.Equal((MachineStates.Standby, BreakfastIds.JamToast), (grill.state, game.DishOn()));
        Assert.False(game.Find("JamGrill").Children[0].ActiveSelf);
    }

    [Fact]
    public void The_clock_turns_red_above_three_quarters_of_a_burn_and_shows_the_anti_burn_face_alone()
    {
        using var game = TestGame.Start().OpenKitchen();
        var clock = game.In(() => MachineClockController.Spawn(game.App, KitchenTemplates.Clock, Vector3.Zero)!);
        // The limit itself still belongs to face 1: 0.75 keeps it and 0.76 turns to face 2.
        foreach (var (fill, face) in new[] { (0.5f, 1), (0.75f, 1), (0.76f, 2) })
        {
            game.In(() => clock.SetFillAmount(fill, false));
            Assert.Equal(face, clock.currentActiveClock);
        }
        Assert.Equal(Vector3.One, clock.clocks[2].LocalScale);
        // Hiding with true puts away all three ordinary faces and leaves the anti-burn one, which
        // showing a face again must switch off.
        game.In(() => clock.HideClock(true));
        Assert.Equal(
            [false, false, false, true],
            [.. clock.clocks.Select(f => f.ActiveSelf), clock.antiClock!.ActiveSelf]
        );
        game.In(() => clock.ShowClock(0));
        Assert.False(clock.antiClock.ActiveSelf);
    }

    [Fact]
    public void A_front_of_copies_opens_as_many_as_the_station_count_and_taps_only_those()
    {
        using var game = TestGame.Start().OpenKitchen(upgrade: 2);
        var front = game.In(() => game.App.Scenes.Active.Add(new Node("Front")));
        // The copies are built under the front before the controller is added, so they are all
        // there when it decides how many to open.
        var copies = Enumerable.Range(1, 3).Select(i => JamGrill(game, $"Grill{i}", front)).ToArray();
        var multi = game.In(() => front.AddComponent(new MultiMachineController { machines = copies }));
        // Upgrade 2 gives two machines, so the third copy stays inactive.
        Assert.Equal((2, 2), (multi.machineCount, multi.machineLevel));
        Assert.Equal([true, true, false], copies.Select(copy => copy.Node.ActiveSelf));
        // A second of play passes before the tap, and a copy counts as tapped when its stamp is
        // above zero. The closed third copy must still have none.
        game.Run(1).In(multi.OnSelect);
        Assert.Equal([true, true, false], copies.Select(copy => copy.clickTimeStamp > 0));
    }

    [Theory]
    [InlineData(1, new[] { false, true, false })]
    [InlineData(3, new[] { true, true, true })]
    public void A_holder_of_cooked_pieces_fills_one_slot_per_station_level(int upgrade, bool[] anchors)
    {
        using var game = TestGame.Start().OpenKitchen(upgrade: upgrade);
        var holder = game.In(() =>
        {
            var node = game.App.Scenes.Active.Add(new Node("Pieces"));
            var spots = Enumerable.Range(0, 3).Select(i => node.Add(new Node($"Spot{i}"))).ToArray();
            // The holder stores one id, the bread, but takes its level from another, the bread
            // station.
            return node.AddComponent(
                new AsparagusIngredientPlate
                {
                    id = BreakfastIds.Bread,
                    idMachine = BreakfastIds.BreadStation,
                    spawnPosition = spots,
                }
            );
        });
        // One stored piece fills every slot the level allows: the middle spot alone at level 1,
        // all three at level 3. A filled spot is known by the child node it gains.
        Assert.True(game.In(() => holder.StoreCookedFood(BreakfastIds.Bread)));
        Assert.Equal(anchors, holder.spawnPosition.Select(spot => spot.Children.Count > 0));
    }
}
