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
        var level = BusyLevel.With(TokyoPreview.Record(Chapter, 30), "1_2_3_1_2_12_1_3_2_13_1_2");
        game.OpenTokyoLevel(Chapter, level, upgrade);
        new Bot(game).PlayFor(40);
    }

    [Screen("dishes-9")]
    static void Dishes(TestGame game)
    {
        game.OpenTokyo(Chapter, upgrade: 1).Run(0.2);
        DishSheet.Lay(
            game,
            new DishSheet.Layout(
                SushiDishes.Orders(),
                level => TokyoPreview.SetUpgrades(Chapter, level),
                -7.0f,
                2.5f,
                (dish, level) => SushiArt.ByLevel(PlateOf(dish.FoodId), level),
                _ => new(1.45f, 0.87f),
                _ => 0.3f,
                SushiArt.Coaster[0]
            )
        );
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
