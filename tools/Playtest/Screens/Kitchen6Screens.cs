namespace PepperLagoon.Playtest;

/// <summary>
/// Restaurant 6's kitchen in play, at the first and the top upgrade levels, and every dish of its menu beside its
/// order icon.
/// </summary>
static class Kitchen6Screens
{
    [Screen("kitchen-6")]
    static void FirstLevels(TestGame game) => MidPlay(game, upgrade: 1);

    [Screen("kitchen-6-top")]
    static void TopLevels(TestGame game) => MidPlay(game, upgrade: 3);

    [Screen("kitchen-6-4x3", Width = 1440, Height = 1080)]
    static void Narrow(TestGame game) => MidPlay(game, upgrade: 3);

    [Screen("kitchen-6-19x9", Width = 2280, Height = 1080)]
    static void Wide(TestGame game) => MidPlay(game, upgrade: 1);

    /// <summary>The first level: only the cream mixer; what is still to come waits padlocked.</summary>
    [Screen("kitchen-6-first")]
    static void FirstLevel(TestGame game) => game.OpenPatisserie(upgrade: 1, level: 1).Tap("CakeTray").Run(2);

    /// <summary>A level with every dish on the menu, as the bot leaves it a while into play.</summary>
    [Screen("kitchen-6-play")]
    static void InLevel(TestGame game) => Busy(game, upgrade: 1);

    [Screen("kitchen-6-play-top")]
    static void InLevelTop(TestGame game) => Busy(game, upgrade: 3);

    static void Busy(TestGame game, int upgrade)
    {
        var level = Kitchen6Preview.Record(20);
        var wave = "1_2_3_1_12_3_1_2_1_13_2_1";
        level.waves = [wave, wave, wave];
        level.objectiveType = [Objectives.Dishes, Objectives.Dishes, Objectives.Dishes];
        level.objective = [20, 20, 20];
        level.limit = [240, 240, 240];
        level.customerSpeed = [6, 6, 6];
        level.customerIntervals = [3, 3, 3];
        game.OpenPatisserieLevel(level, upgrade);
        new Bot(game).PlayFor(40);
    }

    [Screen("dishes-6")]
    static void Dishes(TestGame game)
    {
        game.OpenPatisserie(upgrade: 1).Run(0.2);
        using (game.App.Enter())
        {
            var scene = game.App.Scenes.Active;
            foreach (var root in scene.Roots.ToList())
                if (root.Name is not ("Backdrop" or "Counter" or "Dishes" or "Main Camera" or nameof(GameController)))
                    root.SetActive(false);
            var menu = PatisserieDishes.Orders();
            for (var level = 1; level <= 3; level++)
            {
                Kitchen6Preview.SetUpgrades(level);
                for (var i = 0; i < menu.Count; i++)
                {
                    var x = -7.0f + 2.0f * i;
                    var y = 2.7f - 3.0f * (level - 1);
                    var plate = scene.Add(
                        new Sprite("Plate", PatisserieArt.ByLevel(PatisserieArt.Plate, level))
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
                        new Sprite("Bubble", PatisserieArt.ByLevel(PatisserieArt.Saucer, 1))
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
            Kitchen6Preview.SetUpgrades(1);
        }
        game.Run(0.5);
    }

    /// <summary>The kitchen a while into a level: cream cakes whipping and crowned, pies baking, mousse set, a
    /// cheesecake under its coulis and the teapot pouring.</summary>
    static void MidPlay(TestGame game, int upgrade)
    {
        game.OpenPatisserie(upgrade).Run(0.2);
        game.Tap("CakeTray").Run(4.2).Tap("Cream1").Tap("RaspberryTray").Tap("RoseTray");
        game.Tap("PieTray").Tap("CheeseTray").Tap("MousseStation").Run(6.2).Tap("Pie1");
        game.Tap("CoulisTray").Tap("CakeTray").Tap("PieTray");
        if (upgrade == 3)
        {
            game.Tap("CakeTray").Tap("PieTray").Run(3.2);
            game.Tap("Cream2").Tap("RaspberryTray").Run(16);
            game.Tap("CakeTray").Tap("PieTray");
        }
        game.Run(2.5);
    }
}
