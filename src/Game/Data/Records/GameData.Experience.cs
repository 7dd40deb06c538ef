namespace PepperLagoon.Game;

public sealed partial class GameData
{
    /// <summary>The player's level: from level 1, each level's cost is taken from the experience while it lasts.
    /// There is no top level.</summary>
    public int Level => LevelAndRest().level;

    /// <summary>The points between the current level and the next.</summary>
    public int GetLevelUpExperience() => CostOfLevel(Level);

    /// <summary>The points gathered inside the current level.</summary>
    public int GetLevelRemainExperience() => LevelAndRest().rest;

    /// <summary>The points that take a player from this level to the next.</summary>
    public static int CostOfLevel(int level) =>
        level < 10
            ? BASE_LEVEL_TIER1 + BASE_LEVEL_INCREASE_TIER1 * (level - 1)
            : BASE_LEVEL_TIER2 + BASE_LEVEL_INCREASE_TIER2 * (level - 10);

    (int level, int rest) LevelAndRest()
    {
        var level = 1;
        long rest = xp;
        while (rest >= CostOfLevel(level))
            rest -= CostOfLevel(level++);
        return (level, (int)Math.Max(0, rest));
    }
}
