namespace PepperLagoon.Playtest;

/// <summary>
/// Restaurant 11's kitchen in play, at the first and the top upgrade levels, and every dish of its menu beside its
/// order icon.
/// </summary>
static class Kitchen11Screens
{
    const int Chapter = 11;

    [Screen("kitchen-11")]
    static void FirstLevels(TestGame game) => MidPlay(game, upgrade: 1);

    [Screen("kitchen-11-top")]
    static void TopLevels(TestGame game) => MidPlay(game, upgrade: 3);

    [Screen("kitchen-11-4x3", Width = 1440, Height = 1080)]
    static void Narrow(TestGame game) => MidPlay(game, upgrade: 3);

    [Screen("kitchen-11-19x9", Width = 2280, Height = 1080)]
    static void Wide(TestGame game) => MidPlay(game, upgrade: 1);

    /// <summary>The first level: only the grill, the warmer and one boat; the fountain waits behind its shutter.</summary>
    [Screen("kitchen-11-first")]
    static void FirstLevel(TestGame game) => game.OpenTokyo(Chapter, upgrade: 1, level: 1).Tap("SausageTray").Run(2);

    /// <summary>A level with every dish on the menu, as the bot leaves it a while into play.</summary>
    [Screen("kitchen-11-play")]
    static void InLevel(TestGame game) => Busy(game, upgrade: 1);

    [Screen("kitchen-11-play-top")]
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

    [Screen("dishes-11")]
    static void Dishes(TestGame game)
    {
        game.OpenTokyo(Chapter, upgrade: 1).Run(0.2);
        using (game.App.Enter())
        {
            var scene = game.App.Scenes.Active;
            foreach (var root in scene.Roots.ToList())
                if (root.Name is not ("Backdrop" or "Counter" or "Dishes" or "Main Camera" or nameof(GameController)))
                    root.SetActive(false);
            var menu = NeonDishes.Orders();
            for (var level = 1; level <= 3; level++)
            {
                TokyoPreview.SetUpgrades(Chapter, level);
                for (var i = 0; i < menu.Count; i++)
                {
                    var x = -6.5f + 2.8f * i;
                    var y = 2.7f - 3.0f * (level - 1);
                    var soda = menu[i].FoodId == NeonIds.Soda;
                    var plate = scene.Add(
                        new Sprite("Plate", soda ? NeonArt.Drip : NeonArt.ByLevel(NeonArt.Boat, level))
                        {
                            Size = soda ? new(1.4f, 0.3f) : new(1.5f, 0.8f),
                            LocalPosition = new(x, y - 0.75f, 0),
                            SortingOrder = 100,
                        }
                    );
                    var dish = FoodFactory.Instance!.SpawnFoodById(menu[i].FoodId, plate)!;
                    dish.Node.LocalPosition = new(0, soda ? 0.45f : 0.3f, 0);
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

    /// <summary>The stand a while into a level: links rolling and one left to char, hot dogs dressed in their
    /// boats, and sodas poured onto their spots.</summary>
    static void MidPlay(TestGame game, int upgrade)
    {
        game.OpenTokyo(Chapter, upgrade).Run(0.6);
        game.Tap("SausageTray").Run(4.3).Tap("Sausage1").Run(0.2).Tap("MayoTray").Tap("NoriTray");
        game.Tap("SausageTray").Run(1.5);
        if (upgrade == 3)
            game.Tap("SausageTray").Run(4.5).Tap("Sausage2").Run(0.2).Tap("MayoTray").Tap("SausageTray").Run(1);
    }
}
