namespace PepperLagoon.Playtest;

/// <summary>
/// Restaurant 16's kitchen in play, at the first and the top upgrade levels, and every dish of its menu beside its
/// order icon.
/// </summary>
static class Kitchen16Screens
{
    const int Chapter = 16;

    [Screen("kitchen-16")]
    static void FirstLevels(TestGame game) => MidPlay(game, upgrade: 1);

    [Screen("kitchen-16-top")]
    static void TopLevels(TestGame game) => MidPlay(game, upgrade: 3);

    [Screen("kitchen-16-4x3", Width = 1440, Height = 1080)]
    static void Narrow(TestGame game) => MidPlay(game, upgrade: 3);

    [Screen("kitchen-16-19x9", Width = 2280, Height = 1080)]
    static void Wide(TestGame game) => MidPlay(game, upgrade: 1);

    /// <summary>The first level: only the grill, the warmer and the pork; what is still to come waits covered.</summary>
    [Screen("kitchen-16-first")]
    static void FirstLevel(TestGame game) =>
        game.OpenSteakhouse(upgrade: 1, level: 1).Tap("BunWarmer").Tap("PorkTray").Run(2);

    /// <summary>A level with every dish on the menu, as the bot leaves it a while into play.</summary>
    [Screen("kitchen-16-play")]
    static void InLevel(TestGame game) => Busy(game, upgrade: 1);

    [Screen("kitchen-16-play-top")]
    static void InLevelTop(TestGame game) => Busy(game, upgrade: 3);

    static void Busy(TestGame game, int upgrade)
    {
        var level = KitchenAlone.Record(Chapter, 30);
        var wave = "1_2_3_12_3_1_2_3_13_2_1_3";
        level.waves = [wave, wave, wave];
        level.objectiveType = [Objectives.Dishes, Objectives.Dishes, Objectives.Dishes];
        level.objective = [20, 20, 20];
        level.limit = [240, 240, 240];
        level.customerSpeed = [6, 6, 6];
        level.customerIntervals = [3, 3, 3];
        game.OpenSteakhouseLevel(level, upgrade);
        new Bot(game).PlayFor(40);
    }

    [Screen("dishes-16")]
    static void Dishes(TestGame game)
    {
        game.OpenSteakhouse(upgrade: 1).Run(0.2);
        using (game.App.Enter())
        {
            var scene = game.App.Scenes.Active;
            foreach (var root in scene.Roots.ToList())
                if (root.Name is not ("Backdrop" or "Counter" or "Dishes" or "Main Camera" or nameof(GameController)))
                    root.SetActive(false);
            var menu = SteakhouseDishes.Orders();
            for (var level = 1; level <= 3; level++)
            {
                KitchenAlone.SetUpgrades(SteakhousePreview.Kitchen, level);
                for (var i = 0; i < menu.Count; i++)
                {
                    var x = -7.0f + 2.6f * i;
                    var y = 2.7f - 3.0f * (level - 1);
                    var plate = scene.Add(
                        new Sprite("Plate", SteakhouseArt.ByLevel(PlateOf(menu[i].FoodId), level))
                        {
                            Size = new(1.4f, 0.84f),
                            LocalPosition = new(x, y - 0.75f, 0),
                            SortingOrder = 100,
                        }
                    );
                    var dish = FoodFactory.Instance!.SpawnFoodById(menu[i].FoodId, plate)!;
                    dish.Node.LocalPosition = new(0, 0.33f, 0);
                    ((Visual)dish.Node).SortingOrder = 101;
                    var bubble = scene.Add(
                        new Sprite("Bubble", SteakhouseArt.Coaster[0])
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
            KitchenAlone.SetUpgrades(SteakhousePreview.Kitchen, 1);
        }
        game.Run(0.5);
    }

    static Artwork[] PlateOf(int dish) => dish == SteakhouseIds.Cocktail ? SteakhouseArt.Coaster : SteakhouseArt.Plate;

    /// <summary>The kitchen a while into a level: pork on the grill, buns on their plates under pork, herb sauce
    /// and roast asparagus, and cocktails standing on the bar.</summary>
    static void MidPlay(TestGame game, int upgrade)
    {
        game.OpenSteakhouse(upgrade).Run(0.2);
        game.Tap("BunWarmer").Tap("BunWarmer").Tap("AsparagusOven").Tap("CocktailMachine");
        game.Tap("PorkTray").Run(4.2).Tap("PorkStation").Tap("HerbTray");
        game.Tap("PorkTray").Run(7.0).Tap("PorkStation").Tap("AsparagusPlate");
        game.Tap("PorkTray").Run(2.0);
    }
}
