namespace PepperLagoon.Game;

/// <summary>The steps of the first restaurant's funnel: a level's start and its completion at a stage, each
/// reported once per install.</summary>
static class LevelFunnel
{
    /// <summary>By level id and stored state: the start step and its priority, then the completion step and its
    /// priority. Level 1 has no start step of its own.</summary>
    static readonly Dictionary<
        (int Id, int State),
        (string? Start, int StartPriority, string Done, int DonePriority)
    > Steps = new()
    {
        [(1, 0)] = (null, 0, "lv1_1_1_completed", 12),
        [(2, 0)] = ("lv1_2_1_start", 15, "lv1_2_1_completed", 16),
        [(3, 0)] = ("lv1_3_1_start", 20, "lv1_3_1_completed", 21),
        [(4, 0)] = ("lv1_4_1_start", 24, "lv1_4_1_completed", 25),
        [(5, 0)] = ("lv1_5_1_start", 26, "lv1_5_1_completed", 27),
        [(6, 0)] = ("lv1_6_1_start", 29, "lv1_6_1_completed", 31),
        [(7, 0)] = ("lv1_7_1_start", 33, "lv1_7_1_completed", 35),
        [(8, 0)] = ("lv1_8_1_start", 37, "lv1_8_1_completed", 39),
        [(9, 0)] = ("lv1_9_1_start", 40, "lv1_9_1_completed", 41),
        [(10, 0)] = ("lv1_10_1_start", 43, "lv1_10_1_completed", 45),
        [(11, 0)] = ("lv1_11_1_start", 46, "lv1_11_1_completed", 47),
        [(11, 1)] = ("lv1_11_2_start", 49, "lv1_11_2_completed", 50),
        [(12, 0)] = ("lv1_12_1_start", 51, "lv1_12_1_completed", 52),
        [(13, 0)] = ("lv1_13_1_start", 55, "lv1_13_1_completed", 57),
        [(14, 0)] = ("lv1_14_1_start", 58, "lv1_14_1_completed", 59),
        [(15, 0)] = ("lv1_15_1_start", 60, "lv1_15_1_completed", 62),
        [(12, 1)] = ("lv1_12_2_start", 63, "lv1_12_2_completed", 64),
        [(13, 1)] = ("lv1_13_2_start", 65, "lv1_13_2_completed", 66),
        [(14, 1)] = ("lv1_14_2_start", 67, "lv1_14_2_completed", 68),
        [(15, 1)] = ("lv1_15_2_start", 69, "lv1_15_2_completed", 71),
    };

    public static void SendStart(int chapter, int id, int state)
    {
        if (chapter == 1 && Steps.TryGetValue((id, state), out var step) && step.Start is { } name)
            OrbitController.TrackingFunnel(step.StartPriority, name);
    }

    public static void SendCompleted(int chapter, int id, int state)
    {
        if (chapter == 1 && Steps.TryGetValue((id, state), out var step))
            OrbitController.TrackingFunnel(step.DonePriority, step.Done);
    }
}
