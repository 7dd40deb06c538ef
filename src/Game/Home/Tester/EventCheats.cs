/*
 * Overwrites the progress of an event restaurant from a fixed plan for its chapter. SetCheatEvent
 * writes the level states, works out the station levels in a local dictionary, and then hands them
 * to EventDataController. The seasonal chapter also gets its reward progress setting. A chapter
 * with no plan, or a missing EventDataController, leaves everything as it was.
 */
using System.Globalization;

namespace PepperLagoon.Game;

/// <summary>
/// Readies an event restaurant for a tester's jump: the levels before the target are won once, the later ones
/// not, and the stations stand at the levels a player would have reached by then.
/// </summary>
public static class EventCheats
{
    public const int Seasonal = DataController.SeasonalRestaurant;

    public static bool IsEventChapter(int chapter) =>
        chapter is EventDataController.BarbecueChapter or EventDataController.ItalianChapter or Seasonal;

    /// <summary>(level count, stations at level 1, then (from level, stations, station level) raises).</summary>
    static readonly Dictionary<int, (int Levels, int[] Stations, (int From, int[] Ids, int Level)[] Raises)> Plans =
        new()
        {
            [51] = (10, [5110, 5115, 5100, 5120, 5125], [(1, [5110, 5115], 2), (3, [5100], 2), (4, [5120, 5125], 2)]),
            [52] = (
                15,
                [5200, 5210, 5215, 5230, 5235, 5240],
                [
                    (1, [5200, 5210, 5215], 2),
                    (3, [5230, 5235], 2),
                    (4, [5200, 5210, 5215], 3),
                    (6, [5230, 5235], 3),
                    (8, [5240], 2),
                    (10, [5240], 3),
                ]
            ),
            [Seasonal] = (
                40,
                [140210, 140200, 140230, 140240],
                [
                    (2, [140210, 140200], 2),
                    (4, [140230], 2),
                    (13, [140210], 3),
                    (14, [140200], 3),
                    (14, [140240], 2),
                    (16, [140230], 3),
                    (18, [140240], 3),
                ]
            ),
        };

    public static void SetCheatEvent(int chapter, int level)
    {
        if (!Plans.TryGetValue(chapter, out var plan) || EventDataController.Instance is not { } events)
            return;
        // The target level and those after it are written as 0, so earlier wins there are lost.
        // For chapter 51 and level 5, levels 1 to 4 get 1 and levels 5 to 10 get 0.
        for (var id = 1; id <= plan.Levels; id++)
            events.SetLevelState(chapter, id, id < level ? 1 : 0);
        var levels = plan.Stations.ToDictionary(id => id, _ => 1);
        // A later raise overwrites an earlier one, so a station's raises must be listed in rising
        // order. In chapter 52 at level 5, station 5200 goes from 1 to 2 to 3, 5230 ends at 2 and
        // 5240 stays at 1.
        foreach (var (from, ids, stationLevel) in plan.Raises)
            if (level >= from)
                foreach (var id in ids)
                    levels[id] = stationLevel;
        foreach (var (id, stationLevel) in levels)
            events.SetMachineLevel(id, stationLevel, 0, false);
        if (chapter == Seasonal)
        {
            var app = Application.Current!;
            // Integer division moves the value up once every five levels: levels 1 to 5 store -1,
            // 6 to 10 store 0, and level 40 stores 6.
            app.Settings.SetInt(
                "event_res_reward_progress_" + chapter.ToString(CultureInfo.InvariantCulture),
                (level - 1) / 5 - 1
            );
        }
    }
}
