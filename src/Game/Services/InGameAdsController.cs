namespace PepperLagoon.Game;

/// <summary>
/// Starts the in-game advertising service on its first frame, writes what its placements do to the log, reports
/// each paid impression, and lets the panel manager switch the placements' taps off while a popup is up. Kept
/// across scenes.
/// </summary>
public sealed class InGameAdsController : ServiceComponent<InGameAdsController>
{
    IInGameAds? Service => Services.Of(App)?.InGameAds;

    protected override void OnStart()
    {
        if (IsDuplicate || Service is not { } service)
            return;
        service.Reported += line => App.Log.Info(line);
        service.Impression += OnImpression;
        try
        {
            service.Initialize();
        }
        catch (Exception failure)
        {
            App.Log.Warning($"The in-game ads could not start: {failure.Message}");
        }
    }

    /// <summary>A paid impression: the cloud event and the attribution revenue, under the service's own name.</summary>
    public void OnImpression(InGameImpression? impression)
    {
        App.Log.Info("LogImpression " + impression);
        if (impression is null || impression.NetRevenue < 0)
            return;
        var name = ServiceSettings.Of(App).inGameAdsName;
        CloudEvents.Send(
            App,
            "ad_impression",
            new("ad_platform", name),
            new("ad_source", name),
            new("ad_unit_name", name),
            new("ad_format", name),
            new("currency", impression.Currency),
            new AnalyticsParameter("value", impression.NetRevenue)
        );
        AttributionTracker.LogAdRevenue(name, "custom", impression.Currency, impression.NetRevenue, name, name);
        App.Log.Info($"AF log ad revenue {impression}");
    }

    public static void DisableInteraction() => SetInteraction(false);

    public static void EnableInteraction() => SetInteraction(true);

    static void SetInteraction(bool on)
    {
        if (Services.Of(Application.Current)?.InGameAds is { } service)
            service.Interactive = on;
    }
}
