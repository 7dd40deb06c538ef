namespace PepperLagoon.Playtest;

/// <summary>
/// Restaurant 14's kitchen in play, at the first and the top upgrade levels, and every dish of its menu beside its
/// order icon.
/// </summary>
static class Kitchen14Screens
{
    const int Chapter = 14;

    [Screen("kitchen-14")]
    static void FirstLevels(TestGame game) => MidPlay(game, upgrade: 1);

    [Screen("kitchen-14-top")]
    static void TopLevels(TestGame game) => MidPlay(game, upgrade: 3);

    [Screen("kitchen-14-4x3", Width = 1440, Height = 1080)]
    static void Narrow(TestGame game) => MidPlay(game, upgrade: 3);

    [Screen("kitchen-14-19x9", Width = 2280, Height = 1080)]
    static void Wide(TestGame game) => MidPlay(game, upgrade: 1);

    /// <summary>The first level: only the Dutch oven and its beef; what is still to come waits under tarps.</summary>
    [Screen("kitchen-14-first")]
    static void FirstLevel(TestGame game) => game.OpenSoupHouse(upgrade: 1, level: 1).Tap("BeefTray").Run(2);

    /// <summary>A level with every dish on the menu, as the bot leaves it a while into play.</summary>
    [Screen("kitchen-14-play")]
    static void InLevel(TestGame game) => Busy(game, upgrade: 1);

    [Screen("kitchen-14-play-top")]
    static void InLevelTop(TestGame game) => Busy(game, upgrade: 3);

    static void Busy(TestGame game, int upgrade)
    {
        var level = BusyLevel.With(KitchenAlone.Record(Chapter, 30), "1_2_3_12_3_1_2_3_13_2_1_3");
        game.OpenSoupHouseLevel(level, upgrade);
        new Bot(game).PlayFor(40);
    }

    [Screen("dishes-14")]
    static void Dishes(TestGame game)
    {
        game.OpenSoupHouse(upgrade: 1).Run(0.2);
        DishSheet.Lay(
            game,
            new DishSheet.Layout(
                SoupHouseDishes.Orders(),
                level => KitchenAlone.SetUpgrades(SoupHousePreview.Kitchen, level),
                -7.0f,
                2.6f,
                (dish, level) => SoupHouseArt.ByLevel(PlateOf(dish.FoodId), level),
                _ => new(1.4f, 0.84f),
                _ => 0.33f,
                SoupHouseArt.Saucer[0]
            )
        );
    }

    static Artwork[] PlateOf(int dish) =>
        dish switch
        {
            SoupHouseIds.Stew or SoupHouseIds.PotatoStew => SoupHouseArt.Board,
            _ => SoupHouseArt.Saucer,
        };

    /// <summary>The kitchen a while into a level: stews simmering, ready and topped with potatoes, chowder in its
    /// bowls under crackers and bacon, and wine poured before the rack.</summary>
    static void MidPlay(TestGame game, int upgrade)
    {
        game.OpenSoupHouse(upgrade).Run(0.2);
        game.Tap("BeefTray").Run(5.2).Tap("Stew1").Tap("PotatoTray");
        game.Tap("CrackerTray").Tap("BaconTray").Tap("CrackerTray").Tap("BeefTray");
        if (upgrade == 3)
            game.Tap("BeefTray").Run(4.2).Tap("Stew2").Tap("BeefTray").Run(3.0);
        game.Run(2.0);
    }
}
