namespace PepperLagoon.Playtest;

/// <summary>
/// Restaurant 4's kitchen in play, at the first and the top upgrade levels, and every dish of its menu beside its
/// order icon.
/// </summary>
static class Kitchen4Screens
{
    [Screen("kitchen-4")]
    static void FirstLevels(TestGame game) => MidPlay(game, upgrade: 1);

    [Screen("kitchen-4-top")]
    static void TopLevels(TestGame game) => MidPlay(game, upgrade: 3);

    [Screen("kitchen-4-4x3", Width = 1440, Height = 1080)]
    static void Narrow(TestGame game) => MidPlay(game, upgrade: 3);

    [Screen("kitchen-4-19x9", Width = 2280, Height = 1080)]
    static void Wide(TestGame game) => MidPlay(game, upgrade: 1);

    /// <summary>The first level: the oven, the boards, tomato, mozzarella and the spritz bar; the grill and the
    /// later toppings wait padlocked.</summary>
    [Screen("kitchen-4-first")]
    static void FirstLevel(TestGame game) =>
        game.OpenPier(upgrade: 1, level: 1).Run(1).Tap("TomatoTray").Tap("MozzarellaTray").Run(1);

    /// <summary>A level with every dish on the menu, as the bot leaves it a while into play.</summary>
    [Screen("kitchen-4-play")]
    static void InLevel(TestGame game) => Busy(game, upgrade: 1);

    [Screen("kitchen-4-play-top")]
    static void InLevelTop(TestGame game) => Busy(game, upgrade: 3);

    static void Busy(TestGame game, int upgrade)
    {
        var level = BusyLevel.With(PierPreview.Record(8), "1_2_3_12_3_13_2_3_1_23_2_3");
        game.OpenPierLevel(level, upgrade);
        new Bot(game).PlayFor(40);
    }

    /// <summary>The pizzeria's upgrades, each item in the picture of its kitchen.</summary>
    [Screen("upgrade-restaurant-4")]
    static void Upgrades(TestGame game)
    {
        ProfileScreens.Home(game, change: hub => hub.gameData.gold = 5000);
        using (game.App.Enter())
            DetailPanelController.Instance!.OpenDetailPanel(4, 2);
        game.Run(1.4);
    }

    [Screen("upgrade-restaurant-4-stations")]
    static void UpgradeStations(TestGame game)
    {
        ProfileScreens.Home(game, change: hub => hub.gameData.gold = 5000);
        using (game.App.Enter())
            DetailPanelController.Instance!.OpenDetailPanel(4, 3);
        game.Run(1.4);
    }

    [Screen("dishes-4")]
    static void Dishes(TestGame game)
    {
        game.OpenPier(upgrade: 1).Run(0.2);
        DishSheet.Lay(
            game,
            new DishSheet.Layout(
                PierDishes.Orders(),
                PierPreview.SetUpgrades,
                -7.6f,
                2.2f,
                (_, level) => PierArt.ByLevel(PierArt.Board, level),
                _ => new(1.7f, 1.06f),
                _ => 0.2f,
                PierArt.ByLevel(PierArt.Coaster, 1)
            )
            {
                BubbleSize = new(1.1f, 0.55f),
                IconLift = 0.25f,
                // On the board as the oven gives it out: baked.
                Dress = dish =>
                {
                    foreach (var part in dish.Children)
                        part.Get<IngredientSpritePizzaController>()?.IsCompleted();
                },
            }
        );
    }

    /// <summary>The kitchen a while into a level: pizzas on the boards and in the oven, baking, baked and burned,
    /// shrimp on the grill and in their rolls, spritz poured.</summary>
    static void MidPlay(TestGame game, int upgrade)
    {
        game.OpenPier(upgrade).Run(1.5);
        game.Tap("TomatoTray").Tap("MozzarellaTray").Tap("PizzaBoard1").Run(0.8);
        game.Tap("TomatoTray").Tap("PepperoniTray").Tap("ShrimpTray");
        if (upgrade == 3)
        {
            game.Tap("PizzaBoard1").Run(0.8).Tap("TomatoTray").Tap("MushroomTray").Tap("PizzaBoard1").Run(0.8);
            game.Tap("ShrimpTray").Tap("ShrimpTray").Run(3.2).Tap("GrillTap3").Run(15).Tap("TomatoTray");
        }
        else
            game.Run(4.2).Tap("GrillTap1").Tap("ShrimpTray").Run(1);
        game.Run(1.2);
    }
}
