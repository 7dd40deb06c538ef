namespace PepperLagoon.Playtest;

/// <summary>
/// Restaurant 3's kitchen in play, at the first and the top upgrade levels, and every dish of its menu beside its
/// order icon.
/// </summary>
static class Kitchen3Screens
{
    [Screen("kitchen-3")]
    static void FirstLevels(TestGame game) => MidPlay(game, upgrade: 1);

    [Screen("kitchen-3-top")]
    static void TopLevels(TestGame game) => MidPlay(game, upgrade: 3);

    [Screen("kitchen-3-4x3", Width = 1440, Height = 1080)]
    static void Narrow(TestGame game) => MidPlay(game, upgrade: 3);

    [Screen("kitchen-3-19x9", Width = 2280, Height = 1080)]
    static void Wide(TestGame game) => MidPlay(game, upgrade: 1);

    /// <summary>The first level: only the cake oven and strawberries; what is still to come waits padlocked.</summary>
    [Screen("kitchen-3-first")]
    static void FirstLevel(TestGame game) => game.OpenCafe(upgrade: 1, level: 1).Tap("CakeTray").Run(2);

    /// <summary>A level with every dish on the menu, as the bot leaves it a while into play.</summary>
    [Screen("kitchen-3-play")]
    static void InLevel(TestGame game) => Busy(game, upgrade: 1);

    [Screen("kitchen-3-play-top")]
    static void InLevelTop(TestGame game) => Busy(game, upgrade: 3);

    static void Busy(TestGame game, int upgrade)
    {
        var level = CafePreview.Record(21);
        var wave = "1_2_3_4_12_3_1_2_3_13_2_4";
        level.waves = [wave, wave, wave];
        level.objectiveType = [Objectives.Dishes, Objectives.Dishes, Objectives.Dishes];
        level.objective = [20, 20, 20];
        level.limit = [240, 240, 240];
        level.customerSpeed = [6, 6, 6];
        level.customerIntervals = [3, 3, 3];
        game.OpenCafeLevel(level, upgrade);
        new Bot(game).PlayFor(40);
    }

    [Screen("dishes-3")]
    static void Dishes(TestGame game)
    {
        game.OpenCafe(upgrade: 1).Run(0.2);
        using (game.App.Enter())
        {
            var scene = game.App.Scenes.Active;
            foreach (var root in scene.Roots.ToList())
                if (root.Name is not ("Backdrop" or "Counter" or "Dishes" or "Main Camera" or nameof(GameController)))
                    root.SetActive(false);
            var menu = CafeDishes.Orders();
            for (var level = 1; level <= 3; level++)
            {
                CafePreview.SetUpgrades(level);
                for (var i = 0; i < menu.Count; i++)
                {
                    var x = -7.9f + 1.75f * i;
                    var y = 2.7f - 3.0f * (level - 1);
                    var plate = scene.Add(
                        new Sprite("Plate", CafeArt.ByLevel(CafeArt.Plate, level))
                        {
                            Size = new(1.6f, 0.96f),
                            LocalPosition = new(x, y - 0.75f, 0),
                            SortingOrder = 100,
                        }
                    );
                    var dish = FoodFactory.Instance!.SpawnFoodById(menu[i].FoodId, plate)!;
                    dish.Node.LocalPosition = new(0, 0.3f, 0);
                    ((Visual)dish.Node).SortingOrder = 101;
                    var bubble = scene.Add(
                        new Sprite("Bubble", CafeArt.Saucer[0])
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
            CafePreview.SetUpgrades(1);
        }
        game.Run(0.5);
    }

    /// <summary>The kitchen a while into a level: cakes baking, ready and burned, waffles in the irons and on
    /// the plates with toppings, wine poured and ice cream served out.</summary>
    static void MidPlay(TestGame game, int upgrade)
    {
        game.OpenCafe(upgrade).Run(0.2);
        game.Tap("CakeTray").Run(5.2).Tap("Cake1").Tap("StrawberryTray").Tap("CreamTray");
        game.Tap("WaffleTray").Run(4.7).Tap("Waffle1").Tap("HoneyTray").Tap("BlueberryTray");
        game.Tap("IceCreamMachine").Tap("CakeTray").Tap("WaffleTray");
        if (upgrade == 3)
        {
            game.Tap("CakeTray").Tap("WaffleTray").Run(4.2);
            game.Tap("Cake2").Tap("ChocolateTray").Run(16);
            game.Tap("CakeTray").Tap("WaffleTray");
        }
        game.Run(2.5);
    }
}
