namespace PepperLagoon.Orbit;

/// <summary>
/// The part of the engine's settings store the library uses: the saved durations and the first-session marker.
/// The game hands its store in when it installs the library.
/// </summary>
public interface IOrbitPrefs
{
    bool Has(string key);

    string GetString(string key, string fallback = "");

    void SetString(string key, string value);

    void SetInt(string key, int value);
}
