namespace PepperLagoon.Playtest;

/// <summary>
/// Restaurant 8's kitchen in play, at the first and the top upgrade levels, and every dish of its menu beside its
/// order icon.
/// </summary>
static class Kitchen8Screens
{
    [Screen("kitchen-8")]
    static void FirstLevels(TestGame game) => MidPlay(game, upgrade: 1);

    [Screen("kitchen-8-top")]
    static void TopLevels(TestGame game) => MidPlay(game, upgrade: 3);

    [Screen("kitchen-8-4x3", Width = 1440, Height = 1080)]
    static void Narrow(TestGame game) => MidPlay(game, upgrade: 3);

    [Screen("kitchen-8-19x9", Width = 2280, Height = 1080)]
    static void Wide(TestGame game) => MidPlay(game, upgrade: 1);

    /// <summary>The first level: only the lobster pot, lobsters and lemons; what is still to come waits padlocked.</summary>
    [Screen("kitchen-8-first")]
    static void FirstLevel(TestGame game) => game.OpenQuay(upgrade: 1, level: 1).Tap("LobsterTray").Run(2);

    /// <summary>A level with every dish on the menu, as the bot leaves it a while into play.</summary>
    [Screen("kitchen-8-play")]
    static void InLevel(TestGame game) => Busy(game, upgrade: 1);

    [Screen("kitchen-8-play-top")]
    static void InLevelTop(TestGame game) => Busy(game, upgrade: 3);

    static void Busy(TestGame game, int upgrade)
    {
        var level = BusyLevel.With(KitchenAlone.Record(8, 30), "1_2_3_12_3_1_2_3_13_2_1_3");
        game.OpenQuayLevel(level, upgrade);
        new Bot(game).PlayFor(40);
    }

    [Screen("dishes-8")]
    static void Dishes(TestGame game)
    {
        game.OpenQuay(upgrade: 1).Run(0.2);
        DishSheet.Lay(
            game,
            new DishSheet.Layout(
                QuayDishes.Orders(),
                level => KitchenAlone.SetUpgrades(QuayPreview.Kitchen, level),
                -7.2f,
                2.4f,
                (_, level) => QuayArt.ByLevel(QuayArt.Plate, level),
                _ => new(1.6f, 0.96f),
                _ => 0.3f,
                QuayArt.Coaster[0]
            )
        );
    }

    /// <summary>The kitchen a while into a level: lobsters boiling, ready and dressed with lemon and butter,
    /// chicken frying and ready in the wells, a crab steaming and one on its platter, and cocktails poured.</summary>
    static void MidPlay(TestGame game, int upgrade)
    {
        game.OpenQuay(upgrade).Run(0.2);
        game.Tap("CrabTray").Tap("FriedChickenTray").Tap("WingsTray");
        game.Tap("LobsterTray").Run(4.2).Tap("Lobster1").Tap("LemonTray").Tap("ButterTray");
        game.Tap("LobsterTray").Run(2.2).Tap("Crab1").Tap("CrabTray");
        if (upgrade == 3)
        {
            game.Tap("LobsterTray").Tap("FriedChickenTray").Run(3.2).Tap("Lobster2").Tap("LemonTray");
            game.Tap("CrabTray").Run(16);
            game.Tap("LobsterTray");
        }
        game.Run(1.5);
    }
}
