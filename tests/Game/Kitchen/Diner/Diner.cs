using PepperLagoon.Tests.Level;

namespace PepperLagoon.Tests.Kitchen.Diner;

/// <summary>Restaurant 13's kitchen while a test plays it: alone, or in its own level scene with customers.</summary>
static class Diner
{
    /// <summary>The kitchen alone, at an upgrade level and a level number that decides what is unlocked.</summary>
    public static TestGame Open(int upgrade = 1, int level = 30, params ItemType[] boosters) =>
        TestGame.Start().OpenDiner(upgrade, level, boosters: boosters);

    /// <summary>A level of the diner whose customers order from the given wave, dishes by their place on the menu.</summary>
    public static LevelData Level(int id, string wave)
    {
        var level = DinerPreview.Record(id);
        level.waves = [wave, wave, wave];
        level.customerSpeed = [6, 6, 6];
        level.customerIntervals = [2, 2, 2];
        return level;
    }

    /// <summary>The level in the restaurant's scene; play has begun.</summary>
    public static TestGame Play(LevelData level, int upgrade = 1, params ItemType[] boosters) =>
        TestGame.Start().OpenDinerLevel(level, upgrade, boosters).UntilPlaying();

    /// <summary>The id of the dish on a plate, 0 for none.</summary>
    public static int DishOn(this TestGame game, string plate) =>
        game.Part<ServePlateController>(plate).activeFood?.FoodId ?? 0;
}
