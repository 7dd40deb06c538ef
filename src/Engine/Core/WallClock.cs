namespace PepperLagoon.Engine;

/// <summary>
/// The date and time of the world outside the game, in the player's time zone. Handed in, so that a test
/// can start a game on any date and move the clock.
/// </summary>
public sealed class WallClock(TimeProvider provider, TimeZoneInfo zone)
{
    public TimeProvider Provider => provider;
    public TimeZoneInfo Zone => zone;

    /// <summary>The local date and time, of kind <see cref="DateTimeKind.Local"/>.</summary>
    public DateTime Now => DateTime.SpecifyKind(TimeZoneInfo.ConvertTimeFromUtc(UtcNow, zone), DateTimeKind.Local);

    public DateTime UtcNow => provider.GetUtcNow().UtcDateTime;

    public DateTime Today => Now.Date;

    /// <summary>A moment in universal time, read in the player's time zone.</summary>
    public DateTime ToLocal(DateTime time) =>
        time.Kind == DateTimeKind.Local
            ? time
            : DateTime.SpecifyKind(
                TimeZoneInfo.ConvertTimeFromUtc(DateTime.SpecifyKind(time, DateTimeKind.Utc), zone),
                DateTimeKind.Local
            );

    /// <summary>A local date and time of the player's zone, in universal time.</summary>
    public DateTime ToUniversal(DateTime time) =>
        time.Kind == DateTimeKind.Utc
            ? time
            : TimeZoneInfo.ConvertTimeToUtc(DateTime.SpecifyKind(time, DateTimeKind.Unspecified), zone);
}
