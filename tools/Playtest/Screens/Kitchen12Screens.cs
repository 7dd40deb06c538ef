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
        var level = BusyLevel.With(TokyoPreview.Record(Chapter, 30), "1_2_1_1_2_12_1_1_2_11_1_2");
        game.OpenTokyoLevel(Chapter, level, upgrade);
        new Bot(game).PlayFor(40);
    }

    [Screen("dishes-12")]
    static void Dishes(TestGame game)
    {
        game.OpenTokyo(Chapter, upgrade: 1).Run(0.2);
        DishSheet.Lay(
            game,
            new DishSheet.Layout(
                HarajukuDishes.Orders(),
                level => TokyoPreview.SetUpgrades(Chapter, level),
                -7.2f,
                2.4f,
                (dish, level) => HarajukuArt.ByLevel(Waffle(dish) ? HarajukuArt.Plate : HarajukuArt.Coaster, level),
                dish => Waffle(dish) ? new(1.55f, 0.78f) : new(1.0f, 0.44f),
                dish => Waffle(dish) ? 0.3f : 0.45f,
                "emoji/speech-balloon"
            )
            {
                BubbleSize = new(1.1f, 0.9f),
                BubbleRise = 0.7f,
                IconLift = 0.1f,
                IconScale = 0.55f,
            }
        );
    }

    static bool Waffle(FoodTemplate dish) => dish.IngredientIds.Contains(HarajukuIds.Waffle);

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
