/*
 * Brings the game to named states of restaurant 1's kitchen, one per screen, at the window size
 * its attribute gives. Most screens go through MidPlay, which opens the kitchen and then follows a
 * fixed script of taps and waits, so the seconds in that script decide what stands on the
 * stations. The dish table starts from the same Open but hides the stations and adds its own
 * nodes. InLevel takes the longer road through login, level record and scene loading.
 */
namespace PepperLagoon.Playtest;

/// <summary>
/// Restaurant 1's kitchen in play, at the first and the top upgrade levels, and every dish of its menu beside
/// its order icon.
/// </summary>
static class KitchenScreens
{
    [Screen("kitchen-1")]
    static void FirstLevels(TestGame game) => MidPlay(game, upgrade: 1, level: 9);

    /// <summary>The first level: only bread, jam and coffee; the trays still to come wait padlocked.</summary>
    [Screen("kitchen-1-first")]
    static void FirstLevel(TestGame game) => game.OpenKitchen(upgrade: 1, level: 1).Tap("BreadTray").Run(2);

    [Screen("kitchen-1-top")]
    static void TopLevels(TestGame game) => MidPlay(game, upgrade: 3, level: 15);

    [Screen("kitchen-1-4x3", Width = 1440, Height = 1080)]
    static void Narrow(TestGame game) => MidPlay(game, upgrade: 3, level: 15);

    [Screen("kitchen-1-19x9", Width = 2280, Height = 1080)]
    static void Wide(TestGame game) => MidPlay(game, upgrade: 1, level: 9);

    /// <summary>Level 1-9 as shipped, in its own scene with its customers, a few seconds into play.</summary>
    [Screen("kitchen-1-play")]
    static void InLevel(TestGame game)
    {
        game.PastLogin();
        using (game.App.Enter())
        {
            // Marks 1-1 to 1-8 with state 1 and stops before 9, the level that is loaded next.
            for (var n = 1; n < 9; n++)
                DataController.Instance.SetLevelState(1, n, 1);
            LevelDataController.Instance.LoadLevel(1, 9);
            SceneController.Instance!.LoadScene(LevelScene.Restaurant1, false);
        }
        // Both conditions are needed: the restaurant's name alone would not rule out a Loading
        // scene that is still present.
        game.RunUntil(
            () => game.App.Scenes.Active.Name == LevelScene.Restaurant1 && game.App.Scenes.Get("Loading") is null,
            what: "the level"
        );
        game.Run(6).Tap("BreadTray").Run(4.2).Tap("Bread1").Tap("EggTray").Tap("BreadTray").Run(5);
    }

    [Screen("dishes")]
    static void Dishes(TestGame game)
    {
        Open(game, upgrade: 1, level: 15);
        using (game.App.Enter())
        {
            var scene = game.App.Scenes.Active;
            // Clears the middle of the kitchen for the table. A station name the scene lacks fails
            // here instead of being skipped.
            foreach (
                var station in new[]
                {
                    "BreadPlates",
                    "BreadStation",
                    "CoffeeMachine",
                    "Trays",
                    "TrashBin",
                    MachineClockController.Holder,
                }
            )
                scene.Find(station)!.SetActive(false);
            var menu = BreakfastDishes.Menu();
            for (var level = 1; level <= 3; level++)
            {
                // Set before the row is spawned, so that both factories run with this upgrade
                // level in place.
                SetLevels(level);
                for (var i = 0; i < menu.Count; i++)
                {
                    // Dishes stand 3 units apart from -7.5, so a sixth would be at 7.5. The rows
                    // for levels 1, 2 and 3 lie at 2.6, -0.4 and -3.4.
                    var x = -7.5f + 3f * i;
                    var y = 2.6f - 3.0f * (level - 1);
                    var plate = scene.Add(
                        new Sprite("Plate", BreakfastArt.Level(BreakfastArt.Plate, level))
                        {
                            Size = new(1.7f, 1.02f),
                            LocalPosition = new(x - 0.55f, y - 0.6f, 0),
                            SortingOrder = 100,
                        }
                    );
                    var dish = FoodFactory.Instance!.SpawnFoodById(menu[i].FoodId, plate)!;
                    // Relative to the plate, the dish's parent. Order 101 draws it over the
                    // plate's 100.
                    dish.Node.LocalPosition = new(0, 0.32f, 0);
                    ((Visual)dish.Node).SortingOrder = 101;
                    var bubble = scene.Add(
                        new Sprite("Bubble", BreakfastArt.Plate[0])
                        {
                            Size = new(1.3f, 0.9f),
                            LocalPosition = new(x + 0.8f, y + 0.2f, 0),
                            SortingOrder = 100,
                        }
                    );
                    var icon = ProductFactory.Instance!.SpawnProductById(menu[i].FoodId, bubble.Position, bubble)!;
                    icon.Node.LocalScale = new(0.62f, 0.62f, 1);
                    ((Visual)icon.Node).SortingOrder = 101;
                }
            }
            // The last row leaves the upgrades at 3, so they go back to 1 before time runs on.
            SetLevels(1);
        }
        game.Run(0.5);
    }

    /// <summary>The kitchen a while into a level: bread baking, ready and burned, dishes on the plates, coffee
    /// brewing and poured.</summary>
    static void MidPlay(TestGame game, int upgrade, int level)
    {
        Open(game, upgrade, level);
        // Only upgrade 1 takes this script; any other value falls through to the one below, which
        // starts two breads at once.
        if (upgrade == 1)
        {
            game.Tap("BreadTray").Run(4.3).Tap("Bread1").Tap("JamTray").Tap("BananaTray");
            game.Tap("BreadTray").Run(1.6);
            return;
        }
        game.Tap("BreadTray").Tap("BreadTray").Run(3.3);
        game.Tap("Bread1").Tap("EggTray").Tap("BaconTray").Run(12);
        game.Tap("BreadTray").Run(3.4);
        // The last two breads differ in age: one has had 3.4 + 1.2 = 4.6 seconds by the end, the
        // other just 1.2.
        game.Tap("BreadTray").Run(1.2);
    }

    static void Open(TestGame game, int upgrade, int level) => game.OpenKitchen(upgrade, level).Run(0.2);

    static void SetLevels(int upgrade) => KitchenPreview.SetUpgrades(upgrade);
}
