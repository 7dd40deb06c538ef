namespace PepperLagoon.Playtest;

/// <summary>
/// Restaurant 12's kitchen in play, at the first and the top upgrade levels, and every dish of its menu beside its
/// order icon.
/// </summary>
static class Kitchen12Screens
{
    const int Chapter = 12;

    [Screen("kitchen-12")]
    static void FirstLevels(TestGame game) => MidPlay(game, upgrade: 1);

    [Screen("kitchen-12-top")]
    static void TopLevels(TestGame game) => MidPlay(game, upgrade: 3);

    [Screen("kitchen-12-4x3", Width = 1440, Height = 1080)]
    static void Narrow(TestGame game) => MidPlay(game, upgrade: 3);

    [Screen("kitchen-12-19x9", Width = 2280, Height = 1080)]
    static void Wide(TestGame game) => MidPlay(game, upgrade: 1);

    /// <summary>The first level: only the waffle iron and its plates; the shaver and the press wait behind curtains.</summary>
    [Screen("kitchen-12-first")]
    static void FirstLevel(TestGame game) => game.OpenTokyo(Chapter, upgrade: 1, level: 1).Tap("WaffleTray").Run(2);

    /// <summary>A level with every dish on the menu, as the bot leaves it a while into play.</summary>
    [Screen("kitchen-12-play")]
    static void InLevel(TestGame game) => Busy(game, upgrade: 1);

    [Screen("kitchen-12-play-top")]
    static void InLevelTop(TestGame game) => Busy(game, upgrade: 3);

    static void Busy(TestGame game, int upgrade)
    {
        var level = TokyoPreview.Record(Chapter, 30);
        var wave = "1_2_1_1_2_12_1_1_2_11_1_2";
        level.waves = [wave, wave, wave];
        level.objectiveType = [Objectives.Dishes, Objectives.Dishes, Objectives.Dishes];
        level.objective = [20, 20, 20];
        level.limit = [240, 240, 240];
        level.customerSpeed = [6, 6, 6];
        level.customerIntervals = [3, 3, 3];
        game.OpenTokyoLevel(Chapter, level, upgrade);
        new Bot(game).PlayFor(40);
    }

    [Screen("dishes-12")]
    static void Dishes(TestGame game)
    {
        game.OpenTokyo(Chapter, upgrade: 1).Run(0.2);
        using (game.App.Enter())
        {
            var scene = game.App.Scenes.Active;
            foreach (var root in scene.Roots.ToList())
                if (root.Name is not ("Backdrop" or "Counter" or "Dishes" or "Main Camera" or nameof(GameController)))
                    root.SetActive(false);
            var menu = HarajukuDishes.Orders();
            for (var level = 1; level <= 3; level++)
            {
                TokyoPreview.SetUpgrades(Chapter, level);
                for (var i = 0; i < menu.Count; i++)
                {
                    var x = -7.2f + 2.4f * i;
                    var y = 2.7f - 3.0f * (level - 1);
                    var waffle = menu[i].IngredientIds.Contains(HarajukuIds.Waffle);
                    var plate = scene.Add(
                        new Sprite(
                            "Plate",
                            HarajukuArt.ByLevel(waffle ? HarajukuArt.Plate : HarajukuArt.Coaster, level)
                        )
                        {
                            Size = waffle ? new(1.55f, 0.78f) : new(1.0f, 0.44f),
                            LocalPosition = new(x, y - 0.75f, 0),
                            SortingOrder = 100,
                        }
                    );
                    var dish = FoodFactory.Instance!.SpawnFoodById(menu[i].FoodId, plate)!;
                    dish.Node.LocalPosition = new(0, waffle ? 0.3f : 0.45f, 0);
                    ((Visual)dish.Node).SortingOrder = 101;
                    var bubble = scene.Add(
                        new Sprite("Bubble", "emoji/speech-balloon")
                        {
                            Size = new(1.1f, 0.9f),
                            LocalPosition = new(x, y + 0.7f, 0),
                            SortingOrder = 100,
                        }
                    );
                    var icon = ProductFactory.Instance!.SpawnProductById(
                        menu[i].FoodId,
                        bubble.Position + new Vector3(0, 0.1f, 0),
                        bubble
                    )!;
                    icon.Node.LocalScale = new(0.55f, 0.55f, 1);
                    ((Visual)icon.Node).SortingOrder = 101;
                }
            }
            TokyoPreview.SetUpgrades(Chapter, 1);
        }
        game.Run(0.5);
    }

    /// <summary>The shop a while into a level: waffles in and out of their irons and dressed on their plates,
    /// shaved ice in its cups, one with syrup, and juice in its glasses.</summary>
    static void MidPlay(TestGame game, int upgrade)
    {
        game.OpenTokyo(Chapter, upgrade).Run(0.6);
        game.Tap("WaffleTray").Run(4.3).Tap("Waffle1").Tap("CreamTray").Tap("SprinklesTray");
        game.Tap("WaffleTray").Run(2).Tap("SyrupTray");
        if (upgrade == 3)
            game.Tap("WaffleTray").Run(3.2).Tap("Waffle2").Tap("SprinklesTray").Tap("WaffleTray").Run(1);
    }
}
