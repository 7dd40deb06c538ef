namespace PepperLagoon.Playtest;

/// <summary>Restaurant 2's kitchen in play, at the first and the top upgrade levels, and its menu beside its order
/// icons.</summary>
static class Kitchen2Screens
{
    [Screen("kitchen-2")]
    static void FirstLevels(TestGame game) => MidPlay(game, upgrade: 1);

    [Screen("kitchen-2-top")]
    static void TopLevels(TestGame game) => MidPlay(game, upgrade: 3);

    /// <summary>The first level: burgers alone; what comes later waits padlocked.</summary>
    [Screen("kitchen-2-first")]
    static void FirstLevel(TestGame game) => game.OpenKitchen2(upgrade: 1, level: 1).Run(1).Tap("PattyTray").Run(2);

    /// <summary>Buns handed out, patties cooking, ready and burned, fries frying and soda poured.</summary>
    static void MidPlay(TestGame game, int upgrade)
    {
        game.OpenKitchen2(upgrade, level: 15).Run(1);
        game.Tap("PattyTray").Tap("SausageTray").Run(5.2);
        game.Tap("Patty1").Tap("Sausage1").Tap("CheeseTray").Tap("MustardTray");
        game.Tap("PattyTray").Tap("Fryer").Run(upgrade == 1 ? 16 : 13);
        game.Tap("PattyTray").Tap("SausageTray").Run(2);
    }

    /// <summary>A full stand a while into a level as the bot plays it: orders waiting, meat on the grill.</summary>
    [Screen("level-busy-2")]
    static void Busy(TestGame game) => InLevel(game, upgrade: 1);

    [Screen("level-busy-2-top")]
    static void BusyTop(TestGame game) => InLevel(game, upgrade: 3);

    static void InLevel(TestGame game, int upgrade)
    {
        game.PastLogin();
        var level = Kitchen2Preview.Record(15);
        level.waves = ["12_3_21_4_13_2_31_12", "12_3_21_4_13_2_31_12", "12_3_21_4_13_2_31_12"];
        game.OpenStand(level, upgrade);
        new Bot(game).PlayFor(30);
    }

    /// <summary>Level 2-5 as shipped, through the start-up road, as the bot plays it.</summary>
    [Screen("level-2-5")]
    static void Shipped(TestGame game)
    {
        LevelRun.Into(game, new LevelStage(2, 5, 0));
        new Bot(game).PlayFor(25);
    }

    [Screen("dishes-2")]
    static void Dishes(TestGame game)
    {
        game.OpenKitchen2(upgrade: 1, level: 15).Run(0.2);
        using (game.App.Enter())
        {
            var scene = game.App.Scenes.Active;
            foreach (
                var part in new[]
                {
                    "BurgerPlates",
                    "HotDogPlates",
                    "FriesPlates",
                    "Grill",
                    "Fryer",
                    "Fountain",
                    "Trays",
                    "TrashBin",
                    MachineClockController.Holder,
                }
            )
                scene.Find(part)!.SetActive(false);
            var menu = FastfoodDishes.Orders();
            for (var level = 1; level <= 3; level++)
            {
                Kitchen2Preview.SetUpgrades(level);
                for (var i = 0; i < menu.Count; i++)
                {
                    var x = -7.8f + 2.2f * i;
                    var y = 2.6f - 3.0f * (level - 1);
                    var plate = scene.Add(
                        new Sprite("Plate", FastfoodArt.Level(FastfoodArt.Basket, level))
                        {
                            Size = new(1.3f, 0.78f),
                            LocalPosition = new(x, y - 0.6f, 0),
                            SortingOrder = 100,
                        }
                    );
                    var dish = FoodFactory.Instance!.SpawnFoodById(menu[i].FoodId, plate)!;
                    dish.Node.LocalPosition = new(0, 0.3f, 0);
                    ((Visual)dish.Node).SortingOrder = 101;
                    var icon = ProductFactory.Instance!.SpawnProductById(menu[i].FoodId, new(x, y + 0.8f, 0), null)!;
                    icon.Node.LocalScale = new(0.62f, 0.62f, 1);
                    ((Visual)icon.Node).SortingOrder = 101;
                }
            }
            Kitchen2Preview.SetUpgrades(1);
        }
        game.Run(0.5);
    }
}
