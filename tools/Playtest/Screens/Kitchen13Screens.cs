namespace PepperLagoon.Playtest;

/// <summary>
/// Restaurant 13's kitchen in play, at the first and the top upgrade levels, and every dish of its menu beside its
/// order icon.
/// </summary>
static class Kitchen13Screens
{
    [Screen("kitchen-13")]
    static void FirstLevels(TestGame game) => MidPlay(game, upgrade: 1);

    [Screen("kitchen-13-top")]
    static void TopLevels(TestGame game) => MidPlay(game, upgrade: 3);

    [Screen("kitchen-13-4x3", Width = 1440, Height = 1080)]
    static void Narrow(TestGame game) => MidPlay(game, upgrade: 3);

    [Screen("kitchen-13-19x9", Width = 2280, Height = 1080)]
    static void Wide(TestGame game) => MidPlay(game, upgrade: 1);

    /// <summary>The first level: only the griddle, the buns and the patties; what is still to come waits behind
    /// shutters and padlocks.</summary>
    [Screen("kitchen-13-first")]
    static void FirstLevel(TestGame game) => game.OpenDiner(upgrade: 1, level: 1).Tap("PattyPan").Run(2);

    /// <summary>A level with every dish on the menu, as the bot leaves it a while into play.</summary>
    [Screen("kitchen-13-play")]
    static void InLevel(TestGame game) => Busy(game, upgrade: 1);

    [Screen("kitchen-13-play-top")]
    static void InLevelTop(TestGame game) => Busy(game, upgrade: 3);

    static void Busy(TestGame game, int upgrade)
    {
        var level = DinerPreview.Record(30);
        var wave = "1_2_3_4_5_1_12_3_45_2";
        level.waves = [wave, wave, wave];
        level.objectiveType = [Objectives.Dishes, Objectives.Dishes, Objectives.Dishes];
        level.objective = [20, 20, 20];
        level.limit = [240, 240, 240];
        level.customerSpeed = [6, 6, 6];
        level.customerIntervals = [3, 3, 3];
        game.OpenDinerLevel(level, upgrade);
        new Bot(game).PlayFor(40);
    }

    [Screen("dishes-13")]
    static void Dishes(TestGame game)
    {
        game.OpenDiner(upgrade: 1).Run(0.2);
        using (game.App.Enter())
        {
            var scene = game.App.Scenes.Active;
            foreach (var root in scene.Roots.ToList())
                if (root.Name is not ("Backdrop" or "Counter" or "Dishes" or "Main Camera" or nameof(GameController)))
                    root.SetActive(false);
            var menu = DinerDishes.Orders();
            for (var level = 1; level <= 3; level++)
            {
                KitchenAlone.SetUpgrades(DinerPreview.Kitchen, level);
                for (var i = 0; i < menu.Count; i++)
                {
                    var x = -7.0f + 2.3f * i;
                    var y = 2.7f - 3.0f * (level - 1);
                    var plate = scene.Add(
                        new Sprite("Plate", DinerArt.ByLevel(DinerArt.Basket, level))
                        {
                            Size = new(1.25f, 0.75f),
                            LocalPosition = new(x, y - 0.75f, 0),
                            SortingOrder = 100,
                        }
                    );
                    var dish = FoodFactory.Instance!.SpawnFoodById(menu[i].FoodId, plate)!;
                    dish.Node.LocalPosition = new(0, 0.32f, 0);
                    ((Visual)dish.Node).SortingOrder = 101;
                    var bubble = scene.Add(
                        new Sprite("Bubble", DinerArt.Pan[0])
                        {
                            Size = new(1.0f, 0.6f),
                            LocalPosition = new(x, y + 0.55f, 0),
                            SortingOrder = 100,
                        }
                    );
                    var icon = ProductFactory.Instance!.SpawnProductById(
                        menu[i].FoodId,
                        bubble.Position + new Vector3(0, 0.2f, 0),
                        bubble
                    )!;
                    icon.Node.LocalScale = new(0.6f, 0.6f, 1);
                    ((Visual)icon.Node).SortingOrder = 101;
                }
            }
            KitchenAlone.SetUpgrades(DinerPreview.Kitchen, 1);
        }
        game.Run(0.5);
    }

    /// <summary>The diner a while into a level: patties and sausages on the hot plates and in their buns, fries
    /// in their baskets, one patty left to char.</summary>
    static void MidPlay(TestGame game, int upgrade)
    {
        game.OpenDiner(upgrade).Run(0.2);
        game.Tap("PattyPan").Tap("SausagePan").Tap("Fryer").Run(4.2);
        game.Tap("BunPan").Tap("RollPan").Tap("Griddle1").Tap("Roller1").Tap("CheesePan").Tap("MustardPan");
        if (upgrade == 3)
            game.Tap("PattyPan").Tap("PattyPan").Tap("SausagePan").Run(2);
        game.Tap("PattyPan").Run(2.5);
    }
}
