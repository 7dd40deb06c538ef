namespace PepperLagoon.Game;

/// <summary>Stand-in for the leaderboard's list until it lands: the button opens nothing yet.</summary>
public sealed class LeaderboardPanelController : Component
{
    /// <summary>Opens the list with the running board's rows, or in its loading state without them.</summary>
    public static void Open(Widget parent, LeaderboardData? data) { }
}
