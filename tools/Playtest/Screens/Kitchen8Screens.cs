namespace PepperLagoon.Playtest;

/// <summary>
/// Restaurant 8's kitchen in play, at the first and the top upgrade levels, and every dish of its menu beside its
/// order icon.
/// </summary>
static class Kitchen8Screens
{
    [Screen("kitchen-8")]
    static void FirstLevels(TestGame game) => MidPlay(game, upgrade: 1);

    [Screen("kitchen-8-top")]
    static void TopLevels(TestGame game) => MidPlay(game, upgrade: 3);

    [Screen("kitchen-8-4x3", Width = 1440, Height = 1080)]
    static void Narrow(TestGame game) => MidPlay(game, upgrade: 3);

    [Screen("kitchen-8-19x9", Width = 2280, Height = 1080)]
    static void Wide(TestGame game) => MidPlay(game, upgrade: 1);

    /// <summary>The first level: only the lobster pot, lobsters and lemons; what is still to come waits padlocked.</summary>
    [Screen("kitchen-8-first")]
    static void FirstLevel(TestGame game) => game.OpenQuay(upgrade: 1, level: 1).Tap("LobsterTray").Run(2);

    /// <summary>A level with every dish on the menu, as the bot leaves it a while into play.</summary>
    [Screen("kitchen-8-play")]
    static void InLevel(TestGame game) => Busy(game, upgrade: 1);

    [Screen("kitchen-8-play-top")]
    static void InLevelTop(TestGame game) => Busy(game, upgrade: 3);

    static void Busy(TestGame game, int upgrade)
    {
        var level = KitchenAlone.Record(8, 30);
        var wave = "1_2_3_12_3_1_2_3_13_2_1_3";
        level.waves = [wave, wave, wave];
        level.objectiveType = [Objectives.Dishes, Objectives.Dishes, Objectives.Dishes];
        level.objective = [20, 20, 20];
        level.limit = [240, 240, 240];
        level.customerSpeed = [6, 6, 6];
        level.customerIntervals = [3, 3, 3];
        game.OpenQuayLevel(level, upgrade);
        new Bot(game).PlayFor(40);
    }

    [Screen("dishes-8")]
    static void Dishes(TestGame game)
    {
        game.OpenQuay(upgrade: 1).Run(0.2);
        using (game.App.Enter())
        {
            var scene = game.App.Scenes.Active;
            foreach (var root in scene.Roots.ToList())
                if (root.Name is not ("Backdrop" or "Counter" or "Dishes" or "Main Camera" or nameof(GameController)))
                    root.SetActive(false);
            var menu = QuayDishes.Orders();
            for (var level = 1; level <= 3; level++)
            {
                KitchenAlone.SetUpgrades(QuayPreview.Kitchen, level);
                for (var i = 0; i < menu.Count; i++)
                {
                    var x = -7.2f + 2.4f * i;
                    var y = 2.7f - 3.0f * (level - 1);
                    var plate = scene.Add(
                        new Sprite("Plate", QuayArt.ByLevel(QuayArt.Plate, level))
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
                        new Sprite("Bubble", QuayArt.Coaster[0])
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
            KitchenAlone.SetUpgrades(QuayPreview.Kitchen, 1);
        }
        game.Run(0.5);
    }

    /// <summary>The kitchen a while into a level: lobsters boiling, ready and dressed with lemon and butter,
    /// chicken frying and ready in the wells, a crab steaming and one on its platter, and cocktails poured.</summary>
    static void MidPlay(TestGame game, int upgrade)
    {
        game.OpenQuay(upgrade).Run(0.2);
        game.Tap("CrabTray").Tap("FriedChickenTray").Tap("WingsTray");
        game.Tap("LobsterTray").Run(4.2).Tap("Lobster1").Tap("LemonTray").Tap("ButterTray");
        game.Tap("LobsterTray").Run(2.2).Tap("Crab1").Tap("CrabTray");
        if (upgrade == 3)
        {
            game.Tap("LobsterTray").Tap("FriedChickenTray").Run(3.2).Tap("Lobster2").Tap("LemonTray");
            game.Tap("CrabTray").Run(16);
            game.Tap("LobsterTray");
        }
        game.Run(1.5);
    }
}
