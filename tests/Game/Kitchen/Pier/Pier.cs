using PepperLagoon.Tests.Data;
using PepperLagoon.Tests.Level;

namespace PepperLagoon.Tests.Kitchen.Pier;

/// <summary>Restaurant 4's kitchen while a test plays it: alone, or in its own level scene with customers.</summary>
static class Pier
{
    /// <summary>A level of the restaurant whose customers order from the given shares, one dish each.</summary>
    public static LevelData Level(int id, string percents, string wave = "1_1_1", int condition = 0)
    {
        var level = PierPreview.Record(id, condition);
        level.waves = [wave, wave, wave];
        level.foodSpawnPercents = [percents, percents, percents];
        level.customerSpeed = [6, 6, 6];
        level.customerIntervals = [2, 2, 2];
        return level;
    }

    /// <summary>Opens the level in the restaurant's scene with every station and ingredient at one upgrade
    /// level and the levels before it won; play has begun.</summary>
    public static TestGame Open(LevelData level, int upgrade = 1, params ItemType[] boosters) =>
        Played.Start().OpenPierLevel(level, upgrade, boosters).UntilPlaying();

    public static bool Wants(this TestGame game, int dish) =>
        game.Read(() => CustomerFactory.Instance!.CheckFood(dish));

    public static PizzaMachineController Slot(this TestGame game, int mouth = 1) =>
        game.Part<PizzaMachineController>($"Oven{mouth}");

    public static PizzaPlateController Board(this TestGame game, int board = 1) =>
        game.Part<PizzaPlateController>($"PizzaBoard{board}");

    /// <summary>The id of the pizza being built on a board, 0 for none.</summary>
    public static int PizzaOn(this TestGame game, int board = 1) => game.Board(board).activeFood?.FoodId ?? 0;

    /// <summary>The id of the dish on a serving plate, 0 for none.</summary>
    public static int DishOn(this TestGame game, string plate) =>
        game.Part<ServePlateController>(plate).activeFood?.FoodId ?? 0;

    /// <summary>Waits for the dough box to fill the first board, then tops it and slides it into the oven.</summary>
    public static TestGame BakeMargherita(this TestGame game) =>
        game.RunUntil(() => game.PizzaOn(1) == PierIds.Dough, what: "a dough on the first board")
            .Tap("TomatoTray")
            .Tap("MozzarellaTray")
            .Tap("PizzaBoard1");
}
