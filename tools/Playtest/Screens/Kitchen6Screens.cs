namespace PepperLagoon.Playtest;

/// <summary>
/// Restaurant 6's kitchen in play, at the first and the top upgrade levels, and every dish of its menu beside its
/// order icon.
/// </summary>
static class Kitchen6Screens
{
    [Screen("kitchen-6")]
    static void FirstLevels(TestGame game) => MidPlay(game, upgrade: 1);

    [Screen("kitchen-6-top")]
    static void TopLevels(TestGame game) => MidPlay(game, upgrade: 3);

    [Screen("kitchen-6-4x3", Width = 1440, Height = 1080)]
    static void Narrow(TestGame game) => MidPlay(game, upgrade: 3);

    [Screen("kitchen-6-19x9", Width = 2280, Height = 1080)]
    static void Wide(TestGame game) => MidPlay(game, upgrade: 1);

    /// <summary>The first level: only the cream mixer; what is still to come waits padlocked.</summary>
    [Screen("kitchen-6-first")]
    static void FirstLevel(TestGame game) => game.OpenPatisserie(upgrade: 1, level: 1).Tap("CakeTray").Run(2);

    /// <summary>A level with every dish on the menu, as the bot leaves it a while into play.</summary>
    [Screen("kitchen-6-play")]
    static void InLevel(TestGame game) => Busy(game, upgrade: 1);

    [Screen("kitchen-6-play-top")]
    static void InLevelTop(TestGame game) => Busy(game, upgrade: 3);

    static void Busy(TestGame game, int upgrade)
    {
        var level = BusyLevel.With(Kitchen6Preview.Record(20), "1_2_3_1_12_3_1_2_1_13_2_1");
        game.OpenPatisserieLevel(level, upgrade);
        new Bot(game).PlayFor(40);
    }

    [Screen("dishes-6")]
    static void Dishes(TestGame game)
    {
        game.OpenPatisserie(upgrade: 1).Run(0.2);
        DishSheet.Lay(
            game,
            new DishSheet.Layout(
                PatisserieDishes.Orders(),
                Kitchen6Preview.SetUpgrades,
                -7.0f,
                2.0f,
                (_, level) => PatisserieArt.ByLevel(PatisserieArt.Plate, level),
                _ => new(1.6f, 0.96f),
                _ => 0.3f,
                PatisserieArt.ByLevel(PatisserieArt.Saucer, 1)
            )
        );
    }

    /// <summary>The kitchen a while into a level: cream cakes whipping and crowned, pies baking, mousse set, a
    /// cheesecake under its coulis and the teapot pouring.</summary>
    static void MidPlay(TestGame game, int upgrade)
    {
        game.OpenPatisserie(upgrade).Run(0.2);
        game.Tap("CakeTray").Run(4.2).Tap("Cream1").Tap("RaspberryTray").Tap("RoseTray");
        game.Tap("PieTray").Tap("CheeseTray").Tap("MousseStation").Run(6.2).Tap("Pie1");
        game.Tap("CoulisTray").Tap("CakeTray").Tap("PieTray");
        if (upgrade == 3)
        {
            game.Tap("CakeTray").Tap("PieTray").Run(3.2);
            game.Tap("Cream2").Tap("RaspberryTray").Run(16);
            game.Tap("CakeTray").Tap("PieTray");
        }
        game.Run(2.5);
    }
}
