using PepperLagoon.Tests.Level;

namespace PepperLagoon.Tests.Kitchen.Yatai;

/// <summary>Restaurant 10's kitchen while a test plays it: alone, or in its own level scene with customers.</summary>
static class Yatai
{
    public const int Chapter = 10;

    /// <summary>The kitchen alone, at an upgrade level and a level number that decides what is unlocked.</summary>
    public static TestGame Open(int upgrade = 1, int level = 30, params ItemType[] boosters) =>
        TestGame.Start().OpenTokyo(Chapter, upgrade, level, boosters: boosters);

    /// <summary>A level of the restaurant whose customers order from the given wave, dishes by their size.</summary>
    public static LevelData Level(int id, string wave, string percents = "")
    {
        var level = TokyoPreview.Record(Chapter, id);
        level.waves = [wave, wave, wave];
        level.foodSpawnPercents = [percents, percents, percents];
        level.customerSpeed = [6, 6, 6];
        level.customerIntervals = [2, 2, 2];
        return level;
    }

    /// <summary>The level in the restaurant's scene; play has begun.</summary>
    public static TestGame Play(LevelData level, int upgrade = 1, params ItemType[] boosters) =>
        TestGame.Start().OpenTokyoLevel(Chapter, level, upgrade, boosters).UntilPlaying();

    /// <summary>The id of the dish on a plate, 0 for none.</summary>
    public static int DishOn(this TestGame game, string plate) =>
        game.Part<ServePlateController>(plate).activeFood?.FoodId ?? 0;

    /// <summary>The ids of the skewers a skewer plate holds, slot by slot, 0 for an empty slot.</summary>
    public static int[] SkewersOn(this TestGame game, string plate) =>
        [.. game.Part<YakitoriServePlateController>(plate).YakiFoods.Select(food => food?.FoodId ?? 0)];
}
