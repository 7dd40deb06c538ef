namespace PepperLagoon.Orbit;

/// <summary>The level being played, keyed by its level text; starting one drops any other.</summary>
public sealed class OrbitLevelDuration() : OrbitDuration<string>(StoreKey, hasSave: true, OrbitDurationMode.SingleKey)
{
    public const string StoreKey = "orbit_level_duration";

    public static OrbitLevelDuration GetInstance() => Single(() => new OrbitLevelDuration());

    public static void StartLevel(string level) => GetInstance().StartKey(level);

    public static float EndLevel(string level) => GetInstance().End(level);
}
