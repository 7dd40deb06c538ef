namespace PepperLagoon.Playtest;

/// <summary>
/// Restaurant 15's kitchen in play, at the first and the top upgrade levels, and every dish of its menu beside its
/// order icon.
/// </summary>
static class Kitchen15Screens
{
    [Screen("kitchen-15")]
    static void FirstLevels(TestGame game) => MidPlay(game, upgrade: 1);

    [Screen("kitchen-15-top")]
    static void TopLevels(TestGame game) => MidPlay(game, upgrade: 3);

    [Screen("kitchen-15-4x3", Width = 1440, Height = 1080)]
    static void Narrow(TestGame game) => MidPlay(game, upgrade: 3);

    [Screen("kitchen-15-19x9", Width = 2280, Height = 1080)]
    static void Wide(TestGame game) => MidPlay(game, upgrade: 1);

    /// <summary>The first level: only the deck oven, the stands and the strawberries; what is still to come waits
    /// under awnings and padlocks.</summary>
    [Screen("kitchen-15-first")]
    static void FirstLevel(TestGame game) => game.OpenCheesecake(upgrade: 1, level: 1).Tap("CakeTray").Run(2);

    /// <summary>A level with every dish on the menu, as the bot leaves it a while into play.</summary>
    [Screen("kitchen-15-play")]
    static void InLevel(TestGame game) => Busy(game, upgrade: 1);

    [Screen("kitchen-15-play-top")]
    static void InLevelTop(TestGame game) => Busy(game, upgrade: 3);

    /// <summary>Every oven full at the top level: pies and cakes baking, ready and burned side by side.</summary>
    [Screen("kitchen-15-ovens")]
    static void Ovens(TestGame game)
    {
        game.OpenCheesecake(upgrade: 3).Run(0.2);
        game.Tap("PieTray").Tap("CakeTray").Run(20);
        game.Tap("PieTray").Tap("CakeTray").Run(3.5);
        game.Tap("PieTray").Tap("CakeTray").Tap("CoffeeStation").Run(1.5);
    }

    static void Busy(TestGame game, int upgrade)
    {
        var level = CheesecakePreview.Record(30);
        var wave = "1_2_3_4_5_6_7_1_12_3_46_2";
        level.waves = [wave, wave, wave];
        level.objectiveType = [Objectives.Dishes, Objectives.Dishes, Objectives.Dishes];
        level.objective = [20, 20, 20];
        level.limit = [240, 240, 240];
        level.customerSpeed = [6, 6, 6];
        level.customerIntervals = [3, 3, 3];
        game.OpenCheesecakeLevel(level, upgrade);
        new Bot(game).PlayFor(40);
    }

    [Screen("dishes-15")]
    static void Dishes(TestGame game)
    {
        game.OpenCheesecake(upgrade: 1).Run(0.2);
        using (game.App.Enter())
        {
            var scene = game.App.Scenes.Active;
            foreach (var root in scene.Roots.ToList())
                if (root.Name is not ("Backdrop" or "Counter" or "Dishes" or "Main Camera" or nameof(GameController)))
                    root.SetActive(false);
            var menu = CheesecakeDishes.Orders();
            for (var level = 1; level <= 3; level++)
            {
                KitchenAlone.SetUpgrades(CheesecakePreview.Kitchen, level);
                for (var i = 0; i < menu.Count; i++)
                {
                    var x = -7.0f + 2.3f * i;
                    var y = 2.7f - 3.0f * (level - 1);
                    var plate = scene.Add(
                        new Sprite("Plate", CheesecakeArt.ByLevel(PlateOf(menu[i].FoodId), level))
                        {
                            Size = new(1.4f, 0.84f),
                            LocalPosition = new(x, y - 0.75f, 0),
                            SortingOrder = 100,
                        }
                    );
                    var dish = FoodFactory.Instance!.SpawnFoodById(menu[i].FoodId, plate)!;
                    dish.Node.LocalPosition = new(0, 0.32f, 0);
                    ((Visual)dish.Node).SortingOrder = 101;
                    var bubble = scene.Add(
                        new Sprite("Bubble", CheesecakeArt.Saucer[0])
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
            KitchenAlone.SetUpgrades(CheesecakePreview.Kitchen, 1);
        }
        game.Run(0.5);
    }

    static Artwork[] PlateOf(int dish) =>
        dish is CheesecakeIds.Cheesecake or CheesecakeIds.Coffee ? CheesecakeArt.Saucer : CheesecakeArt.Stand;

    /// <summary>The shop a while into a level: cakes baking and dressed on their stands, pies in the brick oven,
    /// a cheesecake setting in the chiller and coffee pouring, one cake left to burn.</summary>
    static void MidPlay(TestGame game, int upgrade)
    {
        game.OpenCheesecake(upgrade).Run(0.2);
        game.Tap("CakeTray").Tap("CheesecakeTray").Run(5.2);
        game.Tap("Cake1").Tap("StrawberryTray").Tap("ChocolateTray");
        game.Tap("PieTray").Tap("CakeTray").Run(5.2);
        game.Tap("Pie1").Tap("VanillaTray").Tap("Cake1");
        if (upgrade == 3)
            game.Tap("PieTray").Tap("CakeTray").Tap("CakeTray").Run(3);
        game.Tap("CakeTray").Tap("CheesecakeTray").Tap("CoffeeStation").Run(2.5);
    }
}
