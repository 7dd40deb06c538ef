namespace PepperLagoon.Game;

/// <summary>The event points that fly to buttons of their own on the top bar.</summary>
public enum PointKind
{
    Leaderboard,
    WorldCuisine,
}
