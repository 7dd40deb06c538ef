namespace PepperLagoon.Playtest;

/// <summary>
/// Restaurant 5's kitchen in play, at the first and the top upgrade levels, and every dish of its menu beside its
/// order icon.
/// </summary>
static class Kitchen5Screens
{
    [Screen("kitchen-5")]
    static void FirstLevels(TestGame game) => MidPlay(game, upgrade: 1);

    [Screen("kitchen-5-top")]
    static void TopLevels(TestGame game) => MidPlay(game, upgrade: 3);

    [Screen("kitchen-5-4x3", Width = 1440, Height = 1080)]
    static void Narrow(TestGame game) => MidPlay(game, upgrade: 3);

    [Screen("kitchen-5-19x9", Width = 2280, Height = 1080)]
    static void Wide(TestGame game) => MidPlay(game, upgrade: 1);

    /// <summary>The first level: only the croissant oven and chocolate; what is still to come waits padlocked.</summary>
    [Screen("kitchen-5-first")]
    static void FirstLevel(TestGame game) => game.OpenBakery(upgrade: 1, level: 1).Tap("CroissantTray").Run(2);

    /// <summary>A level with every dish on the menu, as the bot leaves it a while into play.</summary>
    [Screen("kitchen-5-play")]
    static void InLevel(TestGame game) => Busy(game, upgrade: 1);

    [Screen("kitchen-5-play-top")]
    static void InLevelTop(TestGame game) => Busy(game, upgrade: 3);

    static void Busy(TestGame game, int upgrade)
    {
        var level = BusyLevel.With(Kitchen5Preview.Record(15), "1_2_3_1_12_3_1_2_3_13_2_1");
        game.OpenBakeryLevel(level, upgrade);
        new Bot(game).PlayFor(40);
    }

    [Screen("dishes-5")]
    static void Dishes(TestGame game)
    {
        game.OpenBakery(upgrade: 1).Run(0.2);
        DishSheet.Lay(
            game,
            new DishSheet.Layout(
                BakeryDishes.Orders(),
                Kitchen5Preview.SetUpgrades,
                -6.6f,
                2.2f,
                (_, level) => BakeryArt.ByLevel(BakeryArt.Plate, level),
                _ => new(1.6f, 0.96f),
                _ => 0.3f,
                BakeryArt.ByLevel(BakeryArt.Coaster, 1)
            )
        );
    }

    /// <summary>The kitchen a while into a level: croissants baking, ready and filled, crêpes on the pans and on
    /// the boards with their spreads, and juice pressed into the glasses.</summary>
    static void MidPlay(TestGame game, int upgrade)
    {
        game.OpenBakery(upgrade).Run(0.2);
        game.Tap("CroissantTray").Run(5.2).Tap("Croissant1").Tap("ChocolateTray");
        game.Tap("CrepeTray").Run(4.2).Tap("Crepe1").Tap("HazelnutTray").Tap("BananaTray");
        game.Tap("JuiceStation").Tap("CroissantTray").Tap("CrepeTray");
        if (upgrade == 3)
        {
            game.Tap("CroissantTray").Tap("CrepeTray").Run(4.2);
            game.Tap("Croissant2").Tap("AlmondTray").Run(16);
            game.Tap("CroissantTray").Tap("CrepeTray");
        }
        game.Run(2.5);
    }
}
