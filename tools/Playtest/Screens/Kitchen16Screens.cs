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
        var level = BusyLevel.With(KitchenAlone.Record(Chapter, 30), "1_2_3_12_3_1_2_3_13_2_1_3");
        game.OpenSteakhouseLevel(level, upgrade);
        new Bot(game).PlayFor(40);
    }

    [Screen("dishes-16")]
    static void Dishes(TestGame game)
    {
        game.OpenSteakhouse(upgrade: 1).Run(0.2);
        DishSheet.Lay(
            game,
            new DishSheet.Layout(
                SteakhouseDishes.Orders(),
                level => KitchenAlone.SetUpgrades(SteakhousePreview.Kitchen, level),
                -7.0f,
                2.6f,
                (dish, level) => SteakhouseArt.ByLevel(PlateOf(dish.FoodId), level),
                _ => new(1.4f, 0.84f),
                _ => 0.33f,
                SteakhouseArt.Coaster[0]
            )
        );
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
