namespace PepperLagoon.Playtest;

/// <summary>
/// Restaurant 4's kitchen in play, at the first and the top upgrade levels, and every dish of its menu beside its
/// order icon.
/// </summary>
static class Kitchen4Screens
{
    [Screen("kitchen-4")]
    static void FirstLevels(TestGame game) => MidPlay(game, upgrade: 1);

    [Screen("kitchen-4-top")]
    static void TopLevels(TestGame game) => MidPlay(game, upgrade: 3);

    [Screen("kitchen-4-4x3", Width = 1440, Height = 1080)]
    static void Narrow(TestGame game) => MidPlay(game, upgrade: 3);

    [Screen("kitchen-4-19x9", Width = 2280, Height = 1080)]
    static void Wide(TestGame game) => MidPlay(game, upgrade: 1);

    /// <summary>The first level: the oven, the boards, tomato, mozzarella and the spritz bar; the grill and the
    /// later toppings wait padlocked.</summary>
    [Screen("kitchen-4-first")]
    static void FirstLevel(TestGame game) =>
        game.OpenPier(upgrade: 1, level: 1).Run(1).Tap("TomatoTray").Tap("MozzarellaTray").Run(1);

    /// <summary>A level with every dish on the menu, as the bot leaves it a while into play.</summary>
    [Screen("kitchen-4-play")]
    static void InLevel(TestGame game) => Busy(game, upgrade: 1);

    [Screen("kitchen-4-play-top")]
    static void InLevelTop(TestGame game) => Busy(game, upgrade: 3);

    static void Busy(TestGame game, int upgrade)
    {
        var level = PierPreview.Record(8);
        var wave = "1_2_3_12_3_13_2_3_1_23_2_3";
        level.waves = [wave, wave, wave];
        level.objectiveType = [Objectives.Dishes, Objectives.Dishes, Objectives.Dishes];
        level.objective = [20, 20, 20];
        level.limit = [240, 240, 240];
        level.customerSpeed = [6, 6, 6];
        level.customerIntervals = [3, 3, 3];
        game.OpenPierLevel(level, upgrade);
        new Bot(game).PlayFor(40);
    }

    /// <summary>The pizzeria's upgrades, each item in the picture of its kitchen.</summary>
    [Screen("upgrade-restaurant-4")]
    static void Upgrades(TestGame game)
    {
        ProfileScreens.Home(game, change: hub => hub.gameData.gold = 5000);
        using (game.App.Enter())
            DetailPanelController.Instance!.OpenDetailPanel(4, 2);
        game.Run(1.4);
    }

    [Screen("upgrade-restaurant-4-stations")]
    static void UpgradeStations(TestGame game)
    {
        ProfileScreens.Home(game, change: hub => hub.gameData.gold = 5000);
        using (game.App.Enter())
            DetailPanelController.Instance!.OpenDetailPanel(4, 3);
        game.Run(1.4);
    }

    [Screen("dishes-4")]
    static void Dishes(TestGame game)
    {
        game.OpenPier(upgrade: 1).Run(0.2);
        using (game.App.Enter())
        {
            var scene = game.App.Scenes.Active;
            foreach (var root in scene.Roots.ToList())
                if (root.Name is not ("Backdrop" or "Counter" or "Dishes" or "Main Camera" or nameof(GameController)))
                    root.SetActive(false);
            var menu = PierDishes.Orders();
            for (var level = 1; level <= 3; level++)
            {
                PierPreview.SetUpgrades(level);
                for (var i = 0; i < menu.Count; i++)
                {
                    var x = -7.6f + 2.2f * i;
                    var y = 2.7f - 3.0f * (level - 1);
                    var board = scene.Add(
                        new Sprite("Board", PierArt.ByLevel(PierArt.Board, level))
                        {
                            Size = new(1.7f, 1.06f),
                            LocalPosition = new(x, y - 0.75f, 0),
                            SortingOrder = 100,
                        }
                    );
                    // On the board as the oven gives it out: baked.
                    var dish = FoodFactory.Instance!.SpawnFoodById(menu[i].FoodId, board)!;
                    dish.Node.LocalPosition = new(0, 0.2f, 0);
                    ((Visual)dish.Node).SortingOrder = 101;
                    foreach (var part in dish.Node.Children)
                        part.Get<IngredientSpritePizzaController>()?.IsCompleted();
                    var bubble = scene.Add(
                        new Sprite("Bubble", PierArt.ByLevel(PierArt.Coaster, 1))
                        {
                            Size = new(1.1f, 0.55f),
                            LocalPosition = new(x, y + 0.55f, 0),
                            SortingOrder = 100,
                        }
                    );
                    var icon = ProductFactory.Instance!.SpawnProductById(
                        menu[i].FoodId,
                        bubble.Position + new Vector3(0, 0.25f, 0),
                        bubble
                    )!;
                    icon.Node.LocalScale = new(0.6f, 0.6f, 1);
                    ((Visual)icon.Node).SortingOrder = 101;
                }
            }
            PierPreview.SetUpgrades(1);
        }
        game.Run(0.5);
    }

    /// <summary>The kitchen a while into a level: pizzas on the boards and in the oven, baking, baked and burned,
    /// shrimp on the grill and in their rolls, spritz poured.</summary>
    static void MidPlay(TestGame game, int upgrade)
    {
        game.OpenPier(upgrade).Run(1.5);
        game.Tap("TomatoTray").Tap("MozzarellaTray").Tap("PizzaBoard1").Run(0.8);
        game.Tap("TomatoTray").Tap("PepperoniTray").Tap("ShrimpTray");
        if (upgrade == 3)
        {
            game.Tap("PizzaBoard1").Run(0.8).Tap("TomatoTray").Tap("MushroomTray").Tap("PizzaBoard1").Run(0.8);
            game.Tap("ShrimpTray").Tap("ShrimpTray").Run(3.2).Tap("GrillTap3").Run(15).Tap("TomatoTray");
        }
        else
            game.Run(4.2).Tap("GrillTap1").Tap("ShrimpTray").Run(1);
        game.Run(1.2);
    }
}
