namespace PepperLagoon.Game;

/// <summary>The player's standing in the season's leaderboard.</summary>
public sealed class SSEventLeaderboardData
{
    public bool ShowLBInfo;
    public bool IsLBStart;
    public int LBPoint;
    public int LBTop;

    /// <summary>Seconds since 2000-01-01.</summary>
    public double LBEndTime;
}
