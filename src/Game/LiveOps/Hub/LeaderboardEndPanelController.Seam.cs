namespace PepperLagoon.Game;

/// <summary>Stand-in for the end panel of a finished leaderboard until it lands: it never opens, so the chain goes
/// straight on.</summary>
public sealed class LeaderboardEndPanelController : Component
{
    /// <summary>Opens the end panel of the theme, which runs the close action when it closes; false when nothing
    /// opened.</summary>
    public static bool Open(Widget parent, int theme, Action? callBack) => false;
}
