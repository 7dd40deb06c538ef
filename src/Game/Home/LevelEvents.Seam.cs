namespace PepperLagoon.Game;

/// <summary>
/// What the live events say about the level to play next: whether the master-chef event, the season leaderboard
/// and a truck race are on. Until the events land, none is, and no level carries an event's mark.
/// </summary>
public static class LevelEvents
{
    public static bool IsInMCEvent => false;

    /// <summary>Master-chef points so far; the event counts levels up to its fifteenth point.</summary>
    public static int MCPoint => 0;

    public static bool IsInSeasonLeaderboard => false;

    public static bool IsOnTruckRace => TruckRaceEventController.IsOnTruckRace(Application.Current!);
}
