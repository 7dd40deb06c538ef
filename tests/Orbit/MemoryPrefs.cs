using System.Collections.Concurrent;
using PepperLagoon.Orbit;

namespace PepperLagoon.Tests.OrbitLibrary;

/// <summary>A settings store that outlives one game, as the real one does on disk.</summary>
public sealed class MemoryPrefs : IOrbitPrefs
{
    public ConcurrentDictionary<string, string> Values { get; } = new();

    public bool Has(string key) => Values.ContainsKey(key);

    public string GetString(string key, string fallback = "") => Values.GetValueOrDefault(key, fallback);

    public void SetString(string key, string value) => Values[key] = value;

    public void SetInt(string key, int value) =>
        Values[key] = value.ToString(System.Globalization.CultureInfo.InvariantCulture);
}
