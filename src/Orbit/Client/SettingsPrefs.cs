namespace PepperLagoon.Orbit;

/// <summary>The engine's settings store as the library uses it; the game writes it to disk after each frame.</summary>
public sealed class SettingsPrefs(SettingsStore store) : IOrbitPrefs
{
    public bool Has(string key) => store.Has(key);

    public string GetString(string key, string fallback = "") => store.GetString(key, fallback);

    public void SetString(string key, string value) => store.SetString(key, value);

    public void SetInt(string key, int value) => store.SetInt(key, value);
}
