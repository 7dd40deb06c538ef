namespace PepperLagoon.Game;

/// <summary>Reads of the level-indexed tables of the configuration, which designers may leave short.</summary>
static class LevelTable
{
    /// <summary>The entry, or the fallback (the type's zero unless given) when the table has no such row.</summary>
    public static T At<T>(T[]? table, int index, T fallback = default)
        where T : struct => table is not null && index >= 0 && index < table.Length ? table[index] : fallback;
}
