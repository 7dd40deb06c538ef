namespace PepperLagoon.Playtest;

/// <summary>
/// Restaurant 15's kitchen in play, at the first and the top upgrade levels, and every dish of its menu beside its
/// order icon.
/// </summary>
static class Kitchen15Screens
{
    [Screen("kitchen-15")]
    static void FirstLevels(TestGame game) => MidPlay(game, upgrade: 1);

    [Screen("kitchen-15-top")]
    static void TopLevels(TestGame game) => MidPlay(game, upgrade: 3);

    [Screen("kitchen-15-4x3", Width = 1440, Height = 1080)]
    static void Narrow(TestGame game) => MidPlay(game, upgrade: 3);

    [Screen("kitchen-15-19x9", Width = 2280, Height = 1080)]
    static void Wide(TestGame game) => MidPlay(game, upgrade: 1);

    /// <summary>The first level: only the deck oven, the stands and the strawberries; what is still to come waits
    /// under awnings and padlocks.</summary>
    [Screen("kitchen-15-first")]
    static void FirstLevel(TestGame game) => game.OpenCheesecake(upgrade: 1, level: 1).Tap("CakeTray").Run(2);

    /// <summary>A level with every dish on the menu, as the bot leaves it a while into play.</summary>
    [Screen("kitchen-15-play")]
    static void InLevel(TestGame game) => Busy(game, upgrade: 1);

    [Screen("kitchen-15-play-top")]
    static void InLevelTop(TestGame game) => Busy(game, upgrade: 3);

    /// <summary>Every oven full at the top level: pies and cakes baking, ready and burned side by side.</summary>
    [Screen("kitchen-15-ovens")]
    static void Ovens(TestGame game)
    {
        game.OpenCheesecake(upgrade: 3).Run(0.2);
        game.Tap("PieTray").Tap("CakeTray").Run(20);
        game.Tap("PieTray").Tap("CakeTray").Run(3.5);
        game.Tap("PieTray").Tap("CakeTray").Tap("CoffeeStation").Run(1.5);
    }

    static void Busy(TestGame game, int upgrade)
    {
        var level = BusyLevel.With(CheesecakePreview.Record(30), "1_2_3_4_5_6_7_1_12_3_46_2");
        game.OpenCheesecakeLevel(level, upgrade);
        new Bot(game).PlayFor(40);
    }

    [Screen("dishes-15")]
    static void Dishes(TestGame game)
    {
        game.OpenCheesecake(upgrade: 1).Run(0.2);
        DishSheet.Lay(
            game,
            new DishSheet.Layout(
                CheesecakeDishes.Orders(),
                level => KitchenAlone.SetUpgrades(CheesecakePreview.Kitchen, level),
                -7.0f,
                2.3f,
                (dish, level) => CheesecakeArt.ByLevel(PlateOf(dish.FoodId), level),
                _ => new(1.4f, 0.84f),
                _ => 0.32f,
                CheesecakeArt.Saucer[0]
            )
        );
    }

    static Artwork[] PlateOf(int dish) =>
        dish is CheesecakeIds.Cheesecake or CheesecakeIds.Coffee ? CheesecakeArt.Saucer : CheesecakeArt.Stand;

    /// <summary>The shop a while into a level: cakes baking and dressed on their stands, pies in the brick oven,
    /// a cheesecake setting in the chiller and coffee pouring, one cake left to burn.</summary>
    static void MidPlay(TestGame game, int upgrade)
    {
        game.OpenCheesecake(upgrade).Run(0.2);
        game.Tap("CakeTray").Tap("CheesecakeTray").Run(5.2);
        game.Tap("Cake1").Tap("StrawberryTray").Tap("ChocolateTray");
        game.Tap("PieTray").Tap("CakeTray").Run(5.2);
        game.Tap("Pie1").Tap("VanillaTray").Tap("Cake1");
        if (upgrade == 3)
            game.Tap("PieTray").Tap("CakeTray").Tap("CakeTray").Run(3);
        game.Tap("CakeTray").Tap("CheesecakeTray").Tap("CoffeeStation").Run(2.5);
    }
}
