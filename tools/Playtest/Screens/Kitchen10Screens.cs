namespace PepperLagoon.Playtest;

/// <summary>
/// Restaurant 10's kitchen in play, at the first and the top upgrade levels, and every dish of its menu beside its
/// order icon.
/// </summary>
static class Kitchen10Screens
{
    const int Chapter = 10;

    [Screen("kitchen-10")]
    static void FirstLevels(TestGame game) => MidPlay(game, upgrade: 1);

    [Screen("kitchen-10-top")]
    static void TopLevels(TestGame game) => MidPlay(game, upgrade: 3);

    [Screen("kitchen-10-4x3", Width = 1440, Height = 1080)]
    static void Narrow(TestGame game) => MidPlay(game, upgrade: 3);

    [Screen("kitchen-10-19x9", Width = 2280, Height = 1080)]
    static void Wide(TestGame game) => MidPlay(game, upgrade: 1);

    /// <summary>The first level: only the takoyaki griddle and its toppings; what is still to come waits behind
    /// curtains.</summary>
    [Screen("kitchen-10-first")]
    static void FirstLevel(TestGame game) => game.OpenTokyo(Chapter, upgrade: 1, level: 1).Tap("TakoyakiTray").Run(2);

    /// <summary>A level with every dish on the menu, as the bot leaves it a while into play.</summary>
    [Screen("kitchen-10-play")]
    static void InLevel(TestGame game) => Busy(game, upgrade: 1);

    [Screen("kitchen-10-play-top")]
    static void InLevelTop(TestGame game) => Busy(game, upgrade: 3);

    static void Busy(TestGame game, int upgrade)
    {
        var level = BusyLevel.With(TokyoPreview.Record(Chapter, 30), "1_2_3_1_2_12_1_3_2_13_1_2");
        game.OpenTokyoLevel(Chapter, level, upgrade);
        new Bot(game).PlayFor(40);
    }

    [Screen("dishes-10")]
    static void Dishes(TestGame game)
    {
        game.OpenTokyo(Chapter, upgrade: 1).Run(0.2);
        DishSheet.Lay(
            game,
            new DishSheet.Layout(
                YataiDishes.Orders(),
                level => TokyoPreview.SetUpgrades(Chapter, level),
                -7.0f,
                2.5f,
                (dish, level) => YataiArt.ByLevel(PlateOf(dish.FoodId), level),
                dish => dish.FoodId == YataiIds.Yakitori ? new(1.95f, 0.64f) : new(1.38f, 0.83f),
                _ => 0.3f,
                YataiArt.Dish[0]
            )
        );
    }

    static Artwork[] PlateOf(int dish) =>
        dish switch
        {
            YataiIds.Yakitori => YataiArt.LongPlate,
            YataiIds.PorkBun or YataiIds.PorkBunPickles => YataiArt.Dish,
            _ => YataiArt.Boat,
        };

    /// <summary>The stall a while into a level: takoyaki turning and dressed in their boats, skewers over the coals
    /// and on their plates, and pork buns made on their plates, one left to char.</summary>
    static void MidPlay(TestGame game, int upgrade)
    {
        game.OpenTokyo(Chapter, upgrade).Run(0.2);
        game.Tap("TakoyakiTray").Run(5.2).Tap("SauceTray").Tap("BonitoTray").Tap("SauceTray");
        game.Tap("YakitoriTray").Tap("BunSteamer").Tap("BunSteamer").Tap("PorkTray").Run(4.2);
        game.Tap("PorkStation").Tap("PicklesTray").Tap("PorkTray");
        if (upgrade == 3)
        {
            game.Tap("TakoyakiTray").Run(16);
            game.Tap("YakitoriTray").Tap("BunSteamer");
        }
        game.Tap("TakoyakiTray").Run(2.5);
    }
}
