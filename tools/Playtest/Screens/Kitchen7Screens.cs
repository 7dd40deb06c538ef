namespace PepperLagoon.Playtest;

/// <summary>
/// Restaurant 7's kitchen in play, at the first and the top upgrade levels, and every dish of its menu beside its
/// order icon.
/// </summary>
static class Kitchen7Screens
{
    [Screen("kitchen-7")]
    static void FirstLevels(TestGame game) => MidPlay(game, upgrade: 1);

    [Screen("kitchen-7-top")]
    static void TopLevels(TestGame game) => MidPlay(game, upgrade: 3);

    [Screen("kitchen-7-4x3", Width = 1440, Height = 1080)]
    static void Narrow(TestGame game) => MidPlay(game, upgrade: 3);

    [Screen("kitchen-7-19x9", Width = 2280, Height = 1080)]
    static void Wide(TestGame game) => MidPlay(game, upgrade: 1);

    /// <summary>The first level: only the cocotte, chicken and carrots; what is still to come waits padlocked.</summary>
    [Screen("kitchen-7-first")]
    static void FirstLevel(TestGame game) => game.OpenBistro(upgrade: 1, level: 1).Tap("ChickenTray").Run(2);

    /// <summary>A level with every dish on the menu, as the bot leaves it a while into play.</summary>
    [Screen("kitchen-7-play")]
    static void InLevel(TestGame game) => Busy(game, upgrade: 1);

    [Screen("kitchen-7-play-top")]
    static void InLevelTop(TestGame game) => Busy(game, upgrade: 3);

    static void Busy(TestGame game, int upgrade)
    {
        var level = KitchenAlone.Record(7, 30);
        var wave = "1_2_3_12_3_1_2_3_13_2_1_3";
        level.waves = [wave, wave, wave];
        level.objectiveType = [Objectives.Dishes, Objectives.Dishes, Objectives.Dishes];
        level.objective = [20, 20, 20];
        level.limit = [240, 240, 240];
        level.customerSpeed = [6, 6, 6];
        level.customerIntervals = [3, 3, 3];
        game.OpenBistroLevel(level, upgrade);
        new Bot(game).PlayFor(40);
    }

    [Screen("dishes-7")]
    static void Dishes(TestGame game)
    {
        game.OpenBistro(upgrade: 1).Run(0.2);
        using (game.App.Enter())
        {
            var scene = game.App.Scenes.Active;
            foreach (var root in scene.Roots.ToList())
                if (root.Name is not ("Backdrop" or "Counter" or "Dishes" or "Main Camera" or nameof(GameController)))
                    root.SetActive(false);
            var menu = BistroDishes.Orders();
            for (var level = 1; level <= 3; level++)
            {
                KitchenAlone.SetUpgrades(BistroPreview.Kitchen, level);
                for (var i = 0; i < menu.Count; i++)
                {
                    var x = -7.2f + 2.4f * i;
                    var y = 2.7f - 3.0f * (level - 1);
                    var plate = scene.Add(
                        new Sprite("Plate", BistroArt.ByLevel(BistroArt.Trivet, level))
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
                        new Sprite("Bubble", BistroArt.Coaster[0])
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
            KitchenAlone.SetUpgrades(BistroPreview.Kitchen, 1);
        }
        game.Run(0.5);
    }

    /// <summary>The kitchen a while into a level: stews simmering, ready and with their toppings, curry ladled
    /// out and topped with rice, asparagus baked on its board and on a stew, and shaved ice in its glasses.</summary>
    static void MidPlay(TestGame game, int upgrade)
    {
        game.OpenBistro(upgrade).Run(0.2);
        game.Tap("CurryMachine").Tap("AsparagusOven");
        game.Tap("ChickenTray").Run(6.2).Tap("Stew1").Tap("CarrotTray").Tap("AsparagusPlate");
        game.Tap("RiceTray").Tap("RedBeanTray").Tap("ChickenTray");
        if (upgrade == 3)
        {
            game.Tap("ChickenTray").Run(4.2).Tap("Stew2").Tap("ChickenTray").Run(4.2);
            game.Tap("CurryMachine").Tap("AsparagusOven").Run(16);
            game.Tap("ChickenTray");
        }
        game.Run(2.0);
    }
}
