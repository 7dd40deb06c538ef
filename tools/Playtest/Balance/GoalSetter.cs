namespace PepperLagoon.Playtest;

/// <summary>What the bot reached in one stage of a level being generated, by kind of run.</summary>
public sealed record StageMeasures(
    IReadOnlyList<TrialResult> Tuning,
    IReadOnlyList<TrialResult> Humane,
    IReadOnlyList<TrialResult> Slow,
    IReadOnlyList<TrialResult> Bare
);

/// <summary>
/// Sets a level's goals from what the bot really scored. Each stage's goal is its share of the least the bot
/// reached over the tuning seeds and tiers, no more than a slower player reaches where such a player must win, and
/// above what a slow or an unupgraded player reaches where the goal should bite, as far as the bot's own least
/// score leaves room. A later stage asks at least what the one before does; where the bot's reach leaves it no
/// room, the earlier goals come down instead. A condition the bot broke on any tuning run is dropped, for a goal
/// must be winnable.
/// </summary>
public static class GoalSetter
{
    /// <summary>The most of the bot's least score a goal may ask, so that a first try is all but sure.</summary>
    public const double Ceiling = 0.97;

    /// <summary>How far under a slower player's least score a goal that player must win stays.</summary>
    public const double Kindness = 0.95;

    /// <summary>How far over a slow or unupgraded player's best score a biting goal tries to go.</summary>
    public const double Bite = 1.04;

    /// <param name="ceiling">The most of the bot's least score a goal may ask in this restaurant.</param>
    /// <param name="pinned">Conditions the level must keep: one the bot broke stops the generator instead.</param>
    public static IReadOnlyList<string> Set(
        LevelData record,
        double[] margins,
        IReadOnlyList<StageMeasures> stages,
        bool pinned = false,
        double ceiling = Ceiling
    )
    {
        var notes = Raise(record, margins, stages, pinned, ceiling);
        // Where the bot's reach on a later stage left no room, the earlier stages come down to it instead: a goal
        // is never raised over what the bot reached, and a later stage never asks less.
        for (var s = 1; s >= 0; s--)
            if (record.objective[s] > record.objective[s + 1])
            {
                notes.Add($"stage {s + 1}: lowered to stage {s + 2}'s {record.objective[s + 1]}");
                record.objective[s] = record.objective[s + 1];
            }
        return notes;
    }

    /// <summary>The later stages (0-based) whose goal, as measured, comes under the one before: the generator
    /// relieves them and measures again before it lowers the earlier goals to them.</summary>
    public static IReadOnlyList<int> Slipping(
        LevelData record,
        double[] margins,
        IReadOnlyList<StageMeasures> stages,
        bool pinned = false,
        double ceiling = Ceiling
    )
    {
        var trial = PlainJson.Read<LevelData>(LevelRecordText.Write(record));
        Raise(trial, margins, stages, pinned, ceiling);
        return [.. Enumerable.Range(1, 2).Where(s => trial.objective[s] < trial.objective[s - 1])];
    }

    /// <summary>Each stage's goal in turn, raised to the one before where the bot's reach leaves room.</summary>
    static List<string> Raise(
        LevelData record,
        double[] margins,
        IReadOnlyList<StageMeasures> stages,
        bool pinned,
        double ceiling
    )
    {
        var notes = new List<string>();
        for (var s = 0; s < 3; s++)
        {
            var measures = stages[s];
            var problems = measures.Tuning.Where(r => r.Problem is not null).ToList();
            if (problems.Count > 0 || measures.Tuning.Count == 0)
                throw new InvalidOperationException(
                    $"{record.chapter}-{record.id} stage {s + 1}: {problems.FirstOrDefault()?.Problem ?? "not measured"}"
                );
            var condition = record.conditionType[s];
            if (condition != Objectives.NoCondition && !measures.Tuning.All(r => r.Keeps(condition)))
            {
                if (pinned)
                    throw new InvalidOperationException(
                        $"{record.chapter}-{record.id} stage {s + 1}: the bot broke condition {condition}, which the "
                            + "design pins; give the level more patience or fewer customers"
                    );
                record.conditionType[s] = Objectives.NoCondition;
                notes.Add($"stage {s + 1}: condition {condition} dropped, the bot broke it");
            }
            var least = measures.Tuning.Min(r => r.Count);
            var cap = (int)Math.Floor(least * ceiling);
            var goal = (int)Math.Floor(least * margins[s]);
            if (measures.Humane.Count > 0)
                goal = Math.Min(goal, (int)Math.Floor(measures.Humane.Min(r => r.Count) * Kindness));
            var bitten = measures.Slow.Concat(measures.Bare).ToList();
            if (s > 0 && bitten.Count > 0)
            {
                var want = (int)Math.Ceiling(bitten.Max(r => r.Count) * Bite);
                goal = Math.Max(goal, Math.Min(cap, want));
                if (want > cap)
                    notes.Add(
                        $"stage {s + 1}: a slower player reaches {bitten.Max(r => r.Count)} of the bot's {least}"
                    );
            }
            // A later stage asks at least what an earlier one did, where the bot's reach leaves room.
            if (s > 0)
                goal = Math.Max(goal, Math.Min(cap, record.objective[s - 1]));
            record.objective[s] = Round(record.objectiveType[s], Math.Clamp(goal, 1, Math.Max(1, cap)));
        }
        return notes;
    }

    /// <summary>Gold goals read as round numbers, rounded down so that they stay within reach.</summary>
    static int Round(int objective, int goal) => objective == Objectives.Gold && goal >= 100 ? goal / 5 * 5 : goal;
}
