namespace PepperLagoon.Orbit;

/// <summary>One general named span at a time, not saved.</summary>
public sealed class SingleDurationWatcher()
    : OrbitDuration<string>(StoreKey, hasSave: false, OrbitDurationMode.SingleKey)
{
    public const string StoreKey = "SingleDurationWatcher";

    public static SingleDurationWatcher GetInstance() => Single(() => new SingleDurationWatcher());
}
