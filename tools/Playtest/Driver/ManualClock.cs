namespace PepperLagoon.Playtest;

/// <summary>A wall clock that only moves when told to.</summary>
public sealed class ManualClock(DateTimeOffset start) : TimeProvider
{
    DateTimeOffset now = start;

    public override DateTimeOffset GetUtcNow() => now;

    public void Advance(TimeSpan span) => now += span;

    public void Set(DateTimeOffset moment) => now = moment;
}
