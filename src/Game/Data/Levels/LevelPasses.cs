namespace PepperLagoon.Game;

/// <summary>
/// How a restaurant's levels are played in passes, for the regular save and the event store alike: the next level
/// is the first whose wins are no more than the last level's, so once the last level is won the next pass starts
/// again at level 1.
/// </summary>
static class LevelPasses
{
    /// <summary>The next level to play of <paramref name="total"/> levels, given each level's wins.</summary>
    public static int Next(int total, Func<int, int> wins)
    {
        if (total < 1)
            return 1;
        var last = wins(total);
        for (var level = 1; level <= total; level++)
            if (wins(level) <= last)
                return level;
        return total;
    }

    /// <summary>The highest level won at least once, or <paramref name="none"/>.</summary>
    public static int Highest(int total, Func<int, int> wins, int none)
    {
        for (var level = total; level >= 1; level--)
            if (wins(level) > 0)
                return level;
        return none;
    }

    /// <summary>The level a kitchen is set up for: once a later pass has begun, everything the restaurant has is in
    /// it.</summary>
    public static int Reached(int currentLevel, int next, int highest, int total) =>
        Math.Max(currentLevel, highest >= next && highest > 1 ? total + 1 : highest);
}
