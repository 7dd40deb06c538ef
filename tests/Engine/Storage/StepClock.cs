namespace PepperLagoon.Tests;

/// <summary>A clock that stands still until a test moves it.</summary>
public sealed class StepClock(DateTimeOffset now, int zoneHours = 0) : TimeProvider
{
    public DateTimeOffset Now { get; set; } = now;

    public override TimeZoneInfo LocalTimeZone { get; } =
        TimeZoneInfo.CreateCustomTimeZone("Test", TimeSpan.FromHours(zoneHours), null, null);

    public override DateTimeOffset GetUtcNow() => Now;
}
