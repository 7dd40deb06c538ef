namespace PepperLagoon.Playtest;

/// <summary>
/// Restaurant 13's kitchen in play, at the first and the top upgrade levels, and every dish of its menu beside its
/// order icon.
/// </summary>
static class Kitchen13Screens
{
    [Screen("kitchen-13")]
    static void FirstLevels(TestGame game) => MidPlay(game, upgrade: 1);

    [Screen("kitchen-13-top")]
    static void TopLevels(TestGame game) => MidPlay(game, upgrade: 3);

    [Screen("kitchen-13-4x3", Width = 1440, Height = 1080)]
    static void Narrow(TestGame game) => MidPlay(game, upgrade: 3);

    [Screen("kitchen-13-19x9", Width = 2280, Height = 1080)]
    static void Wide(TestGame game) => MidPlay(game, upgrade: 1);

    /// <summary>The first level: only the griddle, the buns and the patties; what is still to come waits behind
    /// shutters and padlocks.</summary>
    [Screen("kitchen-13-first")]
    static void FirstLevel(TestGame game) => game.OpenDiner(upgrade: 1, level: 1).Tap("PattyPan").Run(2);

    /// <summary>A level with every dish on the menu, as the bot leaves it a while into play.</summary>
    [Screen("kitchen-13-play")]
    static void InLevel(TestGame game) => Busy(game, upgrade: 1);

    [Screen("kitchen-13-play-top")]
    static void InLevelTop(TestGame game) => Busy(game, upgrade: 3);

    static void Busy(TestGame game, int upgrade)
    {
        var level = BusyLevel.With(DinerPreview.Record(30), "1_2_3_4_5_1_12_3_45_2");
        game.OpenDinerLevel(level, upgrade);
        new Bot(game).PlayFor(40);
    }

    [Screen("dishes-13")]
    static void Dishes(TestGame game)
    {
        game.OpenDiner(upgrade: 1).Run(0.2);
        DishSheet.Lay(
            game,
            new DishSheet.Layout(
                DinerDishes.Orders(),
                level => KitchenAlone.SetUpgrades(DinerPreview.Kitchen, level),
                -7.0f,
                2.3f,
                (_, level) => DinerArt.ByLevel(DinerArt.Basket, level),
                _ => new(1.25f, 0.75f),
                _ => 0.32f,
                DinerArt.Pan[0]
            )
        );
    }

    /// <summary>The diner a while into a level: patties and sausages on the hot plates and in their buns, fries
    /// in their baskets, one patty left to char.</summary>
    static void MidPlay(TestGame game, int upgrade)
    {
        game.OpenDiner(upgrade).Run(0.2);
        game.Tap("PattyPan").Tap("SausagePan").Tap("Fryer").Run(4.2);
        game.Tap("BunPan").Tap("RollPan").Tap("Griddle1").Tap("Roller1").Tap("CheesePan").Tap("MustardPan");
        if (upgrade == 3)
            game.Tap("PattyPan").Tap("PattyPan").Tap("SausagePan").Run(2);
        game.Tap("PattyPan").Run(2.5);
    }
}
