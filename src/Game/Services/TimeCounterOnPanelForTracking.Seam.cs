namespace PepperLagoon.Game;

/// <summary>Stand-in for the season restaurant's play-time counter: nothing is counted yet.</summary>
public static class TimeCounterOnPanelForTracking
{
    public static void StartTimeHolidayNewMode() { }

    public static void StopTimeHolidayNewMode() { }
}
