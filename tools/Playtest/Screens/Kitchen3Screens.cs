namespace PepperLagoon.Playtest;

/// <summary>
/// Restaurant 3's kitchen in play, at the first and the top upgrade levels, and every dish of its menu beside its
/// order icon.
/// </summary>
static class Kitchen3Screens
{
    [Screen("kitchen-3")]
    static void FirstLevels(TestGame game) => MidPlay(game, upgrade: 1);

    [Screen("kitchen-3-top")]
    static void TopLevels(TestGame game) => MidPlay(game, upgrade: 3);

    [Screen("kitchen-3-4x3", Width = 1440, Height = 1080)]
    static void Narrow(TestGame game) => MidPlay(game, upgrade: 3);

    [Screen("kitchen-3-19x9", Width = 2280, Height = 1080)]
    static void Wide(TestGame game) => MidPlay(game, upgrade: 1);

    /// <summary>The first level: only the cake oven and strawberries; what is still to come waits padlocked.</summary>
    [Screen("kitchen-3-first")]
    static void FirstLevel(TestGame game) => game.OpenCafe(upgrade: 1, level: 1).Tap("CakeTray").Run(2);

    /// <summary>A level with every dish on the menu, as the bot leaves it a while into play.</summary>
    [Screen("kitchen-3-play")]
    static void InLevel(TestGame game) => Busy(game, upgrade: 1);

    [Screen("kitchen-3-play-top")]
    static void InLevelTop(TestGame game) => Busy(game, upgrade: 3);

    static void Busy(TestGame game, int upgrade)
    {
        var level = BusyLevel.With(CafePreview.Record(21), "1_2_3_4_12_3_1_2_3_13_2_4");
        game.OpenCafeLevel(level, upgrade);
        new Bot(game).PlayFor(40);
    }

    [Screen("dishes-3")]
    static void Dishes(TestGame game)
    {
        game.OpenCafe(upgrade: 1).Run(0.2);
        DishSheet.Lay(
            game,
            new DishSheet.Layout(
                CafeDishes.Orders(),
                CafePreview.SetUpgrades,
                -7.9f,
                1.75f,
                (_, level) => CafeArt.ByLevel(CafeArt.Plate, level),
                _ => new(1.6f, 0.96f),
                _ => 0.3f,
                CafeArt.Saucer[0]
            )
        );
    }

    /// <summary>The kitchen a while into a level: cakes baking, ready and burned, waffles in the irons and on
    /// the plates with toppings, wine poured and ice cream served out.</summary>
    static void MidPlay(TestGame game, int upgrade)
    {
        game.OpenCafe(upgrade).Run(0.2);
        game.Tap("CakeTray").Run(5.2).Tap("Cake1").Tap("StrawberryTray").Tap("CreamTray");
        game.Tap("WaffleTray").Run(4.7).Tap("Waffle1").Tap("HoneyTray").Tap("BlueberryTray");
        game.Tap("IceCreamMachine").Tap("CakeTray").Tap("WaffleTray");
        if (upgrade == 3)
        {
            game.Tap("CakeTray").Tap("WaffleTray").Run(4.2);
            game.Tap("Cake2").Tap("ChocolateTray").Run(16);
            game.Tap("CakeTray").Tap("WaffleTray");
        }
        game.Run(2.5);
    }
}
