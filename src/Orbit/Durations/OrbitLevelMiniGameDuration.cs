namespace PepperLagoon.Orbit;

/// <summary>The mini-game level being played, keyed by the mini-game and the level.</summary>
public sealed class OrbitLevelMiniGameDuration()
    : OrbitDuration<string>(StoreKey, hasSave: true, OrbitDurationMode.SingleKey)
{
    public const string StoreKey = "orbit_level_mini_game_duration";

    public static OrbitLevelMiniGameDuration GetInstance() => Single(() => new OrbitLevelMiniGameDuration());

    public static string GetKey(string miniGame, string level) => miniGame + "_" + level;

    public static void StartLevel(string miniGame, string level) => GetInstance().StartKey(GetKey(miniGame, level));

    public static float EndLevel(string miniGame, string level) => GetInstance().End(GetKey(miniGame, level));
}
