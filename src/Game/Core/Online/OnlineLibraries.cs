using PepperLagoon.Orbit;
using PepperLagoon.Quarry;

namespace PepperLagoon.Game;

/// <summary>Hooks the two client libraries into a game before its first scene.</summary>
public static class OnlineLibraries
{
    /// <summary>How long the game waits at quit for the libraries' last posts.</summary>
    public static readonly TimeSpan FinalPosts = TimeSpan.FromSeconds(2);

    /// <summary>Whether some service has no address, so that something on this machine must answer for it.</summary>
    public static bool NeedLocalServices()
    {
        var orbit = OrbitSettings.LoadSettings();
        var online = OnlineSettings.Load();
        return orbit is not { HasAllBases: true }
            || online.publisherAbTesting.Length == 0
            || online.publisherAnalytics.Length == 0;
    }

    /// <summary>Installs both libraries; every address left empty in the settings points at
    /// <paramref name="localServices"/>.</summary>
    public static void Install(Application app, string? localServices)
    {
        var fallback = localServices ?? "";
        OrbitInitialization.Install(
            app,
            () =>
            {
                var settings = OrbitSettings.LoadSettings();
                return localServices is null ? settings : settings?.WithEmptyBasesAt(localServices);
            }
        );
        var online = OnlineSettings.Load();
        QuarrySdk.Install(
            app,
            new QuarrySettings
            {
                AbTestingAddress = Or(online.publisherAbTesting, fallback),
                AnalyticsAddress = Or(online.publisherAnalytics, fallback),
                StorePage = BuildLinks.Load().storePage,
            }
        );
    }

    static string Or(string value, string fallback) => value.Length > 0 ? value : fallback;
}
