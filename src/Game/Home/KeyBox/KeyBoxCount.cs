namespace PepperLagoon.Game;

/// <summary>
/// What a restaurant's key box shows: the keys of its block against the block's end. The block is the first whose
/// end reaches the highest level played; once its box has been opened the next block is shown.
/// </summary>
public readonly record struct KeyBoxCount(int Chapter, int TotalKeys, int TotalLevels, bool IsLastBlock)
{
    public bool IsFull => TotalKeys >= TotalLevels && TotalLevels > 0;

    /// <summary>
    /// Counts the box of a restaurant. A full box counts as opened, and gives way to the next block, unless its
    /// opening is still owed or the win just collected granted its last key: so a replay won after the box was
    /// opened never shows that box full again.
    /// </summary>
    public static KeyBoxCount Of(int chapter, LevelData? justWon)
    {
        var hub = DataController.Instance;
        var ends = hub.GetLevelProgressUnlock(chapter);
        if (ends.Length == 0)
            return new KeyBoxCount(chapter, 0, 0, true);
        var highest = hub.GetHighestLevel(chapter);
        var block = Array.FindIndex(ends, end => end >= highest);
        if (block < 0)
            block = ends.Length - 1;
        var keys = KeysUpTo(chapter, ends[block]);
        var filledNow =
            justWon is { } won
            && won.chapter == chapter
            && won.id <= ends[block]
            && hub.GetLevelState(chapter, won.id) == won.key;
        if (keys >= ends[block] && !hub.NeedOpenKeyBox && !filledNow && block < ends.Length - 1)
        {
            block++;
            keys = KeysUpTo(chapter, ends[block]);
        }
        return new KeyBoxCount(chapter, keys, ends[block], block == ends.Length - 1);
    }

    /// <summary>Whether the restaurant's last box has been opened, so its list shows no box any more.</summary>
    public bool IsDone => IsLastBlock && IsFull && DataController.Instance.HasRestaurantRewarded(Chapter);

    static int KeysUpTo(int chapter, int end)
    {
        var keys = 0;
        for (var id = 1; id <= end; id++)
            if (
                DataController.Instance.GetLevelState(chapter, id) > 0
                && LevelDataController.Instance.GetLevelData(chapter, id).IsKeyGranted()
            )
                keys++;
        return keys;
    }

    /// <summary>
    /// The win that fills a block makes its box owed, saved with the win, so quitting before the box is seen
    /// never loses it.
    /// </summary>
    public static void OweBoxIfFilled(LevelData won)
    {
        var hub = DataController.Instance;
        if (hub.GetLevelState(won.chapter, won.id) != won.key)
            return;
        var count = Of(won.chapter, won);
        if (!count.IsFull || won.id > count.TotalLevels || hub.NeedOpenKeyBox)
            return;
        hub.NeedOpenKeyBox = true;
        hub.SaveData(false);
    }
}
