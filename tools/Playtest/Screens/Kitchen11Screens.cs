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
        var level = BusyLevel.With(TokyoPreview.Record(Chapter, 30), "1_2_3_1_2_12_1_3_2_13_1_2");
        game.OpenTokyoLevel(Chapter, level, upgrade);
        new Bot(game).PlayFor(40);
    }

    [Screen("dishes-11")]
    static void Dishes(TestGame game)
    {
        game.OpenTokyo(Chapter, upgrade: 1).Run(0.2);
        DishSheet.Lay(
            game,
            new DishSheet.Layout(
                NeonDishes.Orders(),
                level => TokyoPreview.SetUpgrades(Chapter, level),
                -6.5f,
                2.8f,
                (dish, level) => dish.FoodId == NeonIds.Soda ? NeonArt.Drip : NeonArt.ByLevel(NeonArt.Boat, level),
                dish => dish.FoodId == NeonIds.Soda ? new(1.4f, 0.3f) : new(1.5f, 0.8f),
                dish => dish.FoodId == NeonIds.Soda ? 0.45f : 0.3f,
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
