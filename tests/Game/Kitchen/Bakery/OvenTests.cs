namespace PepperLagoon.Tests.Kitchen.Bakery;

/// <summary>The oven's batch, tried in restaurant 1's kitchen on the bread station's numbers: it shows a plate per
/// copy, starts only for a free plate and fills every free plate at once.</summary>
public class OvenTests
{
    /// <summary>An oven baking bread onto three plates of its own.</summary>
    static OvenMachineController Oven(TestGame game) =>
        game.In(() =>
        {
            var scene = game.App.Scenes.Active;
            var plates = new ServePlateController[3];
            for (var i = 0; i < plates.Length; i++)
            {
                var plate = scene.Add(new Sprite($"OvenPlate{i + 1}", BreakfastArt.Plate[0]));
                plate.LocalPosition = new(-3 + 2 * i, 3, 0);
                plate.AddComponent(new TapArea { Size = new(1.5f, 1) });
                plates[i] = plate.AddComponent(new ServePlateController { id = BreakfastIds.BreadStation });
            }
            var node = scene.Add(new Node("Oven") { LocalPosition = new(4, 2, 0) });
            node.AddComponent(new TapArea { Size = new(1.5f, 1.5f) });
            node.Add<MachineAnimationController>();
            return node.AddComponent(
                new OvenMachineController
                {
                    id = BreakfastIds.BreadStation,
                    foodId = BreakfastIds.Bread,
                    plates = plates,
                }
            );
        });

    static int DishOn(OvenMachineController oven, int plate) => oven.plates[plate - 1].activeFood?.FoodId ?? 0;

    [Fact]
    public void A_batch_lands_on_every_free_shown_plate_and_a_tap_needs_a_free_plate()
    {
        using var game = TestGame.Start().OpenKitchen(upgrade: 2);
        var oven = Oven(game);
        Assert.Equal([true, true, false], [.. oven.plates.Select(plate => plate.Node.ActiveSelf)]);
        Assert.Equal(3.5f, oven.workDuration);

        game.Tap("Oven").Frame();
        Assert.Equal(MachineStates.Working, oven.state);
        game.Run(3.6);
        Assert.Equal((BreakfastIds.Bread, BreakfastIds.Bread, 0), (DishOn(oven, 1), DishOn(oven, 2), DishOn(oven, 3)));
        Assert.Equal(MachineStates.Standby, oven.state);

        // Every shown plate is full: the tap does nothing, not even a pulse.
        game.Tap("Oven").Frame();
        Assert.Equal((MachineStates.Standby, Vector3.One), (oven.state, oven.Node.LocalScale));

        // One plate served (here cleared by hand): the next batch goes to it alone.
        game.In(() =>
        {
            oven.plates[0].activeFood!.DisposeFood();
            oven.plates[0].activeFood = null;
        });
        game.Tap("Oven").Run(3.6);
        Assert.Equal((BreakfastIds.Bread, BreakfastIds.Bread), (DishOn(oven, 1), DishOn(oven, 2)));
    }

    [Fact]
    public void Under_instant_cook_a_batch_takes_six_hundredths_of_a_second_for_the_rest_of_the_level()
    {
        using var game = TestGame.Start().OpenKitchen(upgrade: 1, boosters: [ItemType.Instant_Cook]);
        var oven = Oven(game);
        game.Tap("Oven").Run(0.1);
        Assert.Equal((BreakfastIds.Bread, Machine.InstantCookSeconds), (DishOn(oven, 1), oven.workDuration));
    }
}
