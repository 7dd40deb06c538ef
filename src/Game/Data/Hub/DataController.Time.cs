namespace PepperLagoon.Game;

// The hub's time utilities are those of the game's time base (Utils), reached from here too.
public sealed partial class DataController
{
    /// <summary>Seconds from the epoch to the date's clock reading: a local date gives local seconds, as every
    /// stamp of the save was made.</summary>
    public static double ConvertToUnixTime(DateTime time) => Utils.ConvertToUnixTime(time);

    public static DateTime ConvertFromUnixTime(double seconds) => Utils.ConvertFromUnixTime(seconds);

    public static int GetHours(float seconds) => Utils.GetHours(seconds);

    public static int GetMinutes(float seconds) => Utils.GetMinutes(seconds);

    public static int GetSeconds(float seconds) => Utils.GetSeconds(seconds);

    /// <summary>Whether the date lies on a day before today in the player's zone.</summary>
    public static bool IsPassNextDay(DateTime time) =>
        time.Date < (Application.Current ?? throw new InvalidOperationException("No game is running.")).Time.Today;
}
