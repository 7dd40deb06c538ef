namespace PepperLagoon.Game;

/// <summary>Stand-in for the live-ops calendar: the first mini-event restaurant is the running one.</summary>
public sealed class LiveOpsCaculator : Component
{
    public static LiveOpsCaculator? Instance => Application.Current?.Instance<LiveOpsCaculator>();

    public int MiniIndex;

    /// <summary>The weekly leaderboard's window is open.</summary>
    public bool WorldChampionshipActive = true;

    /// <summary>The treasure hunt runs this week.</summary>
    public bool IsInTHEvent => false;
}
