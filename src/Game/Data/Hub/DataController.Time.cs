namespace PepperLagoon.Game;

public sealed partial class DataController
{
    /// <summary>The game's epoch: time stamps count seconds from here.</summary>
    public static readonly DateTime Epoch = new(2000, 1, 1, 0, 0, 0, DateTimeKind.Utc);

    /// <summary>Seconds from the epoch to the date's clock reading: a local date gives local seconds, as every
    /// stamp of the save was made.</summary>
    public static double ConvertToUnixTime(DateTime time) => (time - Epoch).TotalSeconds;

    public static DateTime ConvertFromUnixTime(double seconds) => Epoch.AddSeconds(seconds);

    public static int GetHours(float seconds) => (int)(seconds / 3600);

    public static int GetMinutes(float seconds) => (int)(seconds / 60 % 60);

    public static int GetSeconds(float seconds) => (int)(seconds % 60);

    /// <summary>Whether the date lies on a day before today in the player's zone.</summary>
    public static bool IsPassNextDay(DateTime time) =>
        time.Date < (Application.Current ?? throw new InvalidOperationException("No game is running.")).Time.Today;
}
