using System.Globalization;

namespace PepperLagoon.Quarry;

/// <summary>The library's clock, in milliseconds or seconds since 1970-01-01 UTC, read from the game's wall clock so
/// that tests move it; and its date texts.</summary>
public sealed class QTime(WallClock clock)
{
    public const string DateFormat = "yyyy-MM-dd";
    const long MillisPerDay = 86_400_000;

    public long CurrentTimeMillis() => clock.Provider.GetUtcNow().ToUnixTimeMilliseconds();

    public long CurrentTimeSec() => clock.Provider.GetUtcNow().ToUnixTimeSeconds();

    /// <summary>A monotonic reading in nanoseconds, for measuring spans only.</summary>
    public long CurrentTimeNano() =>
        (long)(clock.Provider.GetTimestamp() * (1_000_000_000.0 / clock.Provider.TimestampFrequency));

    public DateTime UtcNow => clock.UtcNow;

    /// <summary>The player's local date and time.</summary>
    public DateTime LocalNow => clock.Now;

    public DateTime Today => clock.Today;

    /// <summary>A moment as the player's local date and time.</summary>
    public DateTime ToLocal(DateTime time) => clock.ToLocal(time);

    public DateTime ToUniversal(DateTime time) => clock.ToUniversal(time);

    public static string DateToString(DateTime date) => date.ToString(DateFormat, CultureInfo.InvariantCulture);

    public static DateTime StringToDate(string text) => DateTime.Parse(text, CultureInfo.InvariantCulture);

    /// <summary>Whole days of a millisecond count, truncated toward zero.</summary>
    public static long DateSinceEpoch(long millis) => millis / MillisPerDay;
}
