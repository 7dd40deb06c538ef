using PepperLagoon.Tests.Level;

namespace PepperLagoon.Tests.Kitchen.Harajuku;

/// <summary>Restaurant 12's kitchen while a test plays it: alone, or in its own level scene with customers.</summary>
static class Harajuku
{
    public const int Chapter = 12;

    /// <summary>The kitchen alone, at an upgrade level and a level number that decides what is unlocked.</summary>
    public static TestGame Open(int upgrade = 1, int level = 30, params ItemType[] boosters) =>
        TestGame.Start().OpenTokyo(Chapter, upgrade, level, boosters: boosters);

    /// <summary>A level of the restaurant whose customers order from the given wave, dishes by their size; it
    /// counts the dishes served.</summary>
    public static LevelData Level(int id, string wave, string percents = "")
    {
        var level = TokyoPreview.Record(Chapter, id);
        level.objectiveType = [Objectives.Dishes, Objectives.Dishes, Objectives.Dishes];
        level.waves = [wave, wave, wave];
        level.foodSpawnPercents = [percents, percents, percents];
        level.customerSpeed = [6, 6, 6];
        level.customerIntervals = [2, 2, 2];
        return level;
    }

    /// <summary>The level in the restaurant's scene; play has begun.</summary>
    public static TestGame Play(LevelData level, int upgrade = 1, params ItemType[] boosters) =>
        TestGame.Start().OpenTokyoLevel(Chapter, level, upgrade, boosters).UntilPlaying();

    /// <summary>The id of the dish on a plate, a cup or a juice glass, 0 for none.</summary>
    public static int DishOn(this TestGame game, string plate) =>
        game.Read(() =>
            game.Find(plate).Get<ServePlateController>()?.activeFood?.FoodId
            ?? game.Find(plate).Get<JuicePlateController>()?.HeldFood?.FoodId
            ?? 0
        );

    public static JuiceMachineController Press(this TestGame game) => game.Part<JuiceMachineController>("JuiceStation");
}
