namespace PepperLagoon.Game;

/// <summary>The two looks of the start-game hint: the clock of a timed level, or the rule of a condition.</summary>
public enum ConditionTutorialLook
{
    TimeLimit,
    Condition,
}
