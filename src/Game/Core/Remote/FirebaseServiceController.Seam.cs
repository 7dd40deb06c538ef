namespace PepperLagoon.Game;

// Stand-in until the remote configuration service and the cloud analytics are connected.
public sealed partial class FirebaseServiceController
{
    /// <summary>The keys of the activated remote configuration.</summary>
    public IEnumerable<string> GetRemoteKeys() => [];

    /// <summary>The activated remote value of a key, with no built-in fallback; empty when there is none.</summary>
    public string GetRemoteValue(string key) => HasCompleteInitFirebase ? RemoteValue(key) : "";

    /// <summary>A currency or booster earned, for the analytics.</summary>
    public static void TrackingResourceEarn(string type, string earnSource, int value) { }

    /// <summary>A cloud analytics event with one parameter.</summary>
    public void LogEvent(string eventName, string parameterName, string parameterValue) { }
}
