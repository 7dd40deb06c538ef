namespace PepperLagoon.Game;

/// <summary>
/// Starts the attribution service on its first frame (its keys from the service settings, the publisher's device
/// id as the customer), and sends its named events. Kept across scenes.
/// </summary>
public sealed class AttributionTracker : ServiceComponent<AttributionTracker>
{
    public bool isDebug;
    public string devKey = "";
    public string appID = "";
    public bool getConversionData;

    static IAttribution? Service => Services.Of(Application.Current)?.Attribution;

    protected override void OnCreate()
    {
        base.OnCreate();
        var settings = ServiceSettings.Of(App);
        (isDebug, devKey, appID, getConversionData) = (
            settings.attributionDebug,
            settings.attributionDevKey,
            settings.attributionAppId,
            settings.attributionConversionData
        );
    }

    protected override void OnStart()
    {
        if (IsDuplicate || Service is not { } service)
            return;
        var customer = Quarry.QuarrySdk.Of(App) is { } publisher ? publisher.Device.DeviceId : App.DeviceId;
        Guarded("start", () => service.Start(devKey, appID, customer, isDebug));
    }

    /// <summary>The attribution event of that name with the one parameter "source".</summary>
    public static void TrackingAds(string key, string source)
    {
        if (Service is not { } service)
            return;
        Guarded(key, () => service.LogEvent(key, new Dictionary<string, string> { ["source"] = source }));
        Application.Current?.Log.Info($"AF send event key = {key}, source = {source}");
    }

    /// <summary>Ad revenue in US dollars or another currency, with the unit and format as parameters.</summary>
    public static void LogAdRevenue(
        string network,
        string mediation,
        string currency,
        double revenue,
        string unit,
        string format
    )
    {
        if (Service is not { } service)
            return;
        var parameters = new Dictionary<string, string> { ["ad_unit_name"] = unit, ["ad_format"] = format };
        Guarded("ad revenue", () => service.LogAdRevenue(network, mediation, currency, revenue, parameters));
    }

    // A failing outside service costs the one report and a warning; the game never notices.
    static void Guarded(string what, Action call)
    {
        try
        {
            call();
        }
        catch (Exception failure)
        {
            Application.Current?.Log.Warning($"The attribution service could not take {what}: {failure.Message}");
        }
    }
}
