namespace PepperLagoon.Game;

/// <summary>What the season's tutorial points at on the two-tab pass panel, and the panel's two actions it
/// presses: the decoration button and the reward tab (which also shows the pass's rules).</summary>
public sealed record SeasonTutorialMarks(
    Widget Tree,
    Widget Decor,
    Widget Pieces,
    Widget RewardTab,
    Action PressDecor,
    Action OpenRewardTab
);
