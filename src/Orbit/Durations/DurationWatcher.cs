namespace PepperLagoon.Orbit;

/// <summary>General named spans the application may watch, several at once, saved.</summary>
public sealed class DurationWatcher() : OrbitDuration<string>(StoreKey, hasSave: true)
{
    public const string StoreKey = "DurationWatcher";

    public static DurationWatcher GetInstance() => Single(() => new DurationWatcher());
}
