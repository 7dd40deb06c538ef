namespace PepperLagoon.Game;

/// <summary>
/// What an event restaurant's level selector shows, worked out afresh from the event store: the highest won
/// level, the gift segment it is in, the keys of that segment, how many levels show, which level has the focus,
/// the rows of three and whether the gift box ends them, and where the list scrolls to.
/// </summary>
public sealed class EventSelection
{
    /// <summary>The height of a row, and the list's own offsets, in canvas units.</summary>
    public const int RowHeight = 227;

    const int FirstRowsOffset = 213;
    const int LastRowsOffset = 667;

    public int Chapter { get; }
    public int[] Thresholds { get; }
    public int Highest { get; }
    public int Threshold { get; }
    public int ThresholdIndex { get; }
    public int Keys { get; }
    public bool Rewarded { get; }
    public int Shown { get; }
    public int Focus { get; }

    /// <summary>The rows, each its levels and whether it carries the gift box.</summary>
    public IReadOnlyList<(int[] Levels, bool Box)> Rows { get; }

    public EventSelection(EventDataController events, int chapter)
    {
        Chapter = chapter;
        Thresholds = events.GetLevelProgressUnlock(chapter);
        Highest = events.GetHighestLevel(chapter);
        ThresholdIndex = Array.FindIndex(Thresholds, threshold => threshold >= Highest);
        if (ThresholdIndex < 0)
            ThresholdIndex = Thresholds.Length - 1;
        Threshold = ThresholdIndex >= 0 ? Thresholds[ThresholdIndex] : 0;
        Keys = KeysUpTo(events, chapter, Threshold);
        Rewarded = events.HasRestaurantRewarded(chapter, Highest);
        var after = ThresholdIndex + 1 < Thresholds.Length ? Thresholds[ThresholdIndex + 1] : Threshold;
        Shown = Rewarded ? after : Threshold;
        var next = events.GetNextLevel(chapter);
        var focusKey = events.GetFocusKeyLevel(chapter);
        Focus = focusKey <= next && next <= Shown ? next : Math.Min(focusKey, Shown);
        Rows = Lay(Shown, lastCarriesBox: !(Keys == Shown && Rewarded), boxAlone: !(Keys == Shown && Rewarded));
    }

    /// <summary>The levels 1 to the threshold whose state has reached their key.</summary>
    public static int KeysUpTo(EventDataController events, int chapter, int threshold)
    {
        var levels = LevelDataController.Instance;
        var keys = 0;
        for (var level = 1; level <= threshold; level++)
            if (events.GetLevelState(chapter, level) >= levels.GetEventLevelData(chapter, level).key)
                keys++;
        return keys;
    }

    /// <summary>Rows of three up to the last level shown; a short last row carries the box, and a row of the box
    /// alone follows a full one.</summary>
    public static List<(int[] Levels, bool Box)> Lay(int shown, bool lastCarriesBox, bool boxAlone)
    {
        var rows = new List<(int[] Levels, bool Box)>();
        for (var first = 1; first <= shown; first += 3)
        {
            var count = Math.Min(3, shown - first + 1);
            var last = shown - first < 3;
            rows.Add(([.. Enumerable.Range(first, count)], last && count < 3 && lastCarriesBox));
        }
        if (!rows.Any(row => row.Box) && boxAlone)
            rows.Add(([], true));
        return rows;
    }

    /// <summary>How far down the list scrolls to show a level: the top for levels 1 to 6, the level's row from
    /// level 7 on, and the end of the list for its last two rows.</summary>
    public static int ScrollOffset(int level, int rows)
    {
        var row = (level - 1) / 3;
        var offset = level <= 6 ? 0 : row * RowHeight - FirstRowsOffset;
        if (rows >= 3 && row >= rows - 2)
            offset = rows * RowHeight - LastRowsOffset;
        return Math.Max(0, offset);
    }

    /// <summary>The segment of a level, which names its gift: the barbecue's are 1-3, 4-6 and 7 on; the others'
    /// are blocks of five.</summary>
    public static int SegmentOf(int chapter, int level) =>
        chapter == EventDataController.BarbecueChapter
            ? level switch
            {
                <= 3 => 0,
                <= 6 => 1,
                _ => 2,
            }
            : (level - 1) / 5;
}
