namespace PepperLagoon.Game;

/// <summary>Until the attribution service is connected, its events go nowhere.</summary>
public static class AttributionTracker
{
    public static void TrackingAds(string eventName, string source) { }
}
