namespace PepperLagoon.Orbit;

/// <summary>What one game installed the library with: its settings and its settings store.</summary>
public sealed class OrbitSetup(IOrbitPrefs prefs, Func<OrbitSettings?> settingsSource)
{
    public IOrbitPrefs Prefs { get; } = prefs;

    /// <summary>Read on first use, then kept.</summary>
    public OrbitSettings? Settings => field ??= settingsSource();

    public bool autoInit { get; set; }

    /// <summary>The holder object exists.</summary>
    public bool Initialized { get; set; }

    public static OrbitSetup? Of(Application? app) => app?.Instance<OrbitSetup>();
}
