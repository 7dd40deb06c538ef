namespace PepperLagoon.Playtest;

/// <summary>
/// Restaurant 9's kitchen in play, at the first and the top upgrade levels, and every dish of its menu beside its
/// order icon.
/// </summary>
static class Kitchen9Screens
{
    const int Chapter = 9;

    [Screen("kitchen-9")]
    static void FirstLevels(TestGame game) => MidPlay(game, upgrade: 1);

    [Screen("kitchen-9-top")]
    static void TopLevels(TestGame game) => MidPlay(game, upgrade: 3);

    [Screen("kitchen-9-4x3", Width = 1440, Height = 1080)]
    static void Narrow(TestGame game) => MidPlay(game, upgrade: 3);

    [Screen("kitchen-9-19x9", Width = 2280, Height = 1080)]
    static void Wide(TestGame game) => MidPlay(game, upgrade: 1);

    /// <summary>The first level: only the sashimi boards and wasabi; what is still to come waits behind curtains.</summary>
    [Screen("kitchen-9-first")]
    static void FirstLevel(TestGame game) => game.OpenTokyo(Chapter, upgrade: 1, level: 1).Tap("FishTray").Run(2);

    /// <summary>A level with every dish on the menu, as the bot leaves it a while into play.</summary>
    [Screen("kitchen-9-play")]
    static void InLevel(TestGame game) => Busy(game, upgrade: 1);

    [Screen("kitchen-9-play-top")]
    static void InLevelTop(TestGame game) => Busy(game, upgrade: 3);

    static void Busy(TestGame game, int upgrade)
    {
        var level = TokyoPreview.Record(Chapter, 30);
        var wave = "1_2_3_1_2_12_1_3_2_13_1_2";
        level.waves = [wave, wave, wave];
        level.objectiveType = [Objectives.Dishes, Objectives.Dishes, Objectives.Dishes];
        level.objective = [20, 20, 20];
        level.limit = [240, 240, 240];
        level.customerSpeed = [6, 6, 6];
        level.customerIntervals = [3, 3, 3];
        game.OpenTokyoLevel(Chapter, level, upgrade);
        new Bot(game).PlayFor(40);
    }

    [Screen("dishes-9")]
    static void Dishes(TestGame game)
    {
        game.OpenTokyo(Chapter, upgrade: 1).Run(0.2);
        using (game.App.Enter())
        {
            var scene = game.App.Scenes.Active;
            foreach (var root in scene.Roots.ToList())
                if (root.Name is not ("Backdrop" or "Counter" or "Dishes" or "Main Camera" or nameof(GameController)))
                    root.SetActive(false);
            var menu = SushiDishes.Orders();
            for (var level = 1; level <= 3; level++)
            {
                TokyoPreview.SetUpgrades(Chapter, level);
                for (var i = 0; i < menu.Count; i++)
                {
                    var x = -7.0f + 2.5f * i;
                    var y = 2.7f - 3.0f * (level - 1);
                    var plate = scene.Add(
                        new Sprite("Plate", SushiArt.ByLevel(PlateOf(menu[i].FoodId), level))
                        {
                            Size = new(1.45f, 0.87f),
                            LocalPosition = new(x, y - 0.75f, 0),
                            SortingOrder = 100,
                        }
                    );
                    var dish = FoodFactory.Instance!.SpawnFoodById(menu[i].FoodId, plate)!;
                    dish.Node.LocalPosition = new(0, 0.3f, 0);
                    ((Visual)dish.Node).SortingOrder = 101;
                    var bubble = scene.Add(
                        new Sprite("Bubble", SushiArt.Coaster[0])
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
            TokyoPreview.SetUpgrades(Chapter, 1);
        }
        game.Run(0.5);
    }

    static Artwork[] PlateOf(int dish) =>
        dish switch
        {
            SushiIds.Tea => SushiArt.Saucer,
            SushiIds.Miso or SushiIds.MisoScallion => SushiArt.Coaster,
            _ => SushiArt.Geta,
        };

    /// <summary>The kitchen a while into a level: fish sliced on the boards, ready and spoiled, sashimi dressed on
    /// its boards, soup simmering and served out, and tea poured into its cups.</summary>
    static void MidPlay(TestGame game, int upgrade)
    {
        game.OpenTokyo(Chapter, upgrade).Run(0.2);
        game.Tap("FishTray").Run(5.2).Tap("Sashimi1").Tap("WasabiTray").Tap("GingerTray");
        game.Tap("MisoTray").Run(4.2).Tap("ScallionTray");
        game.Tap("FishTray");
        if (upgrade == 3)
        {
            game.Tap("FishTray").Tap("MisoTray").Run(4.2);
            game.Tap("Sashimi2").Tap("WasabiTray").Run(16);
            game.Tap("FishTray").Tap("MisoTray");
        }
        game.Run(2.5);
    }
}
