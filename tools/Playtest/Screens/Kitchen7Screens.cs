namespace PepperLagoon.Playtest;

/// <summary>
/// Restaurant 7's kitchen in play, at the first and the top upgrade levels, and every dish of its menu beside its
/// order icon.
/// </summary>
static class Kitchen7Screens
{
    [Screen("kitchen-7")]
    static void FirstLevels(TestGame game) => MidPlay(game, upgrade: 1);

    [Screen("kitchen-7-top")]
    static void TopLevels(TestGame game) => MidPlay(game, upgrade: 3);

    [Screen("kitchen-7-4x3", Width = 1440, Height = 1080)]
    static void Narrow(TestGame game) => MidPlay(game, upgrade: 3);

    [Screen("kitchen-7-19x9", Width = 2280, Height = 1080)]
    static void Wide(TestGame game) => MidPlay(game, upgrade: 1);

    /// <summary>The first level: only the cocotte, chicken and carrots; what is still to come waits padlocked.</summary>
    [Screen("kitchen-7-first")]
    static void FirstLevel(TestGame game) => game.OpenBistro(upgrade: 1, level: 1).Tap("ChickenTray").Run(2);

    /// <summary>A level with every dish on the menu, as the bot leaves it a while into play.</summary>
    [Screen("kitchen-7-play")]
    static void InLevel(TestGame game) => Busy(game, upgrade: 1);

    [Screen("kitchen-7-play-top")]
    static void InLevelTop(TestGame game) => Busy(game, upgrade: 3);

    static void Busy(TestGame game, int upgrade)
    {
        var level = BusyLevel.With(KitchenAlone.Record(7, 30), "1_2_3_12_3_1_2_3_13_2_1_3");
        game.OpenBistroLevel(level, upgrade);
        new Bot(game).PlayFor(40);
    }

    [Screen("dishes-7")]
    static void Dishes(TestGame game)
    {
        game.OpenBistro(upgrade: 1).Run(0.2);
        DishSheet.Lay(
            game,
            new DishSheet.Layout(
                BistroDishes.Orders(),
                level => KitchenAlone.SetUpgrades(BistroPreview.Kitchen, level),
                -7.2f,
                2.4f,
                (_, level) => BistroArt.ByLevel(BistroArt.Trivet, level),
                _ => new(1.6f, 0.96f),
                _ => 0.3f,
                BistroArt.Coaster[0]
            )
        );
    }

    /// <summary>The kitchen a while into a level: stews simmering, ready and with their toppings, curry ladled
    /// out and topped with rice, asparagus baked on its board and on a stew, and shaved ice in its glasses.</summary>
    static void MidPlay(TestGame game, int upgrade)
    {
        game.OpenBistro(upgrade).Run(0.2);
        game.Tap("CurryMachine").Tap("AsparagusOven");
        game.Tap("ChickenTray").Run(6.2).Tap("Stew1").Tap("CarrotTray").Tap("AsparagusPlate");
        game.Tap("RiceTray").Tap("RedBeanTray").Tap("ChickenTray");
        if (upgrade == 3)
        {
            game.Tap("ChickenTray").Run(4.2).Tap("Stew2").Tap("ChickenTray").Run(4.2);
            game.Tap("CurryMachine").Tap("AsparagusOven").Run(16);
            game.Tap("ChickenTray");
        }
        game.Run(2.0);
    }
}
