namespace PepperLagoon.Game;

/// <summary>A level whose every start at one stage explains its limit or its condition.</summary>
public sealed record StartGameHint(
    int Chapter,
    int Level,
    int Stage,
    Func<LevelData, bool> Holds,
    (int Priority, string Name)? Funnel,
    string TextKey,
    int Template
);

/// <summary>The start-game hints, tried in order. They keep no record: they show while the stage matches.</summary>
public static class StartGameHints
{
    /// <summary>The template of the time-limit hint and of the condition hints.</summary>
    public const int TimeLimitTemplate = 0;
    public const int ConditionTemplate = 1;

    public static readonly StartGameHint[] All =
    [
        new(
            1,
            6,
            0,
            level => level.LimitType() == Objectives.SecondsLimit,
            (30, "lv1_6_1_ingame_tut_limitTime"),
            "tut_condition_limit_time",
            TimeLimitTemplate
        ),
        new(
            1,
            13,
            0,
            level => level.ConditionType() == 1,
            (56, "lv13_1_ingame_tut_cond_burned"),
            "tut_condition_burn",
            ConditionTemplate
        ),
        new(
            1,
            15,
            1,
            level => level.ConditionType() == 2,
            (70, "lv15_2_ingame_tut_cond_trash"),
            "tut_condition_trash",
            ConditionTemplate
        ),
        new(2, 6, 0, level => level.ConditionType() == 3, null, "tut_cus_leave_condition", ConditionTemplate),
    ];
}
