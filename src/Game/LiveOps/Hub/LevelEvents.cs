namespace PepperLagoon.Game;

/// <summary>
/// What the live events say about the level to play next: whether Master Chef runs (as the hub last saw it), how
/// many points it has, whether the season's leaderboard runs, and whether the player is on a truck race.
/// </summary>
public static class LevelEvents
{
    public static bool IsInMCEvent => EventSystemController.Instance?.IsInMCEvent ?? false;

    /// <summary>Master-chef points so far; the event counts levels up to its fifteenth point.</summary>
    public static int MCPoint => DataController.Instance.EventSystemData.MCPoint;

    public static bool IsInSeasonLeaderboard => EventSystemSSEvent.Instance?.IsInLBSSEvent ?? false;

    public static bool IsOnTruckRace => TruckRaceEventController.IsOnTruckRace(Application.Current!);

    /// <summary>The events a level about to be played counts for, as the hub sees them now.</summary>
    public static void CopyFlags(LevelDataController levels)
    {
        var hub = EventSystemController.Instance;
        levels.IsLBLevel = hub?.IsInLBEvent ?? false;
        levels.IsWCLevel = (hub?.IsInWCEvent ?? false) && DataController.Instance.EventSystemData.WCThreshold < 3;
        levels.IsGBLevel = hub?.IsInGBEvent ?? false;
        levels.IsBFLevel = hub?.IsInBFEvent ?? false;
        levels.IsRDEvent = RollDiceEventController.Instance?.IsInEvent ?? false;
    }
}
