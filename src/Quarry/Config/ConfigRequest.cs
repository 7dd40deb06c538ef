/*
 * Gathers the player's and device's facts and the stored test state into one object, posts it as
 * JSON and turns the reply into a ConfigResponse. QConfigInit calls Build and then Connect on a
 * worker, since Connect blocks until the post ends. Nothing is stored here: the caller hands the
 * reply to QuarryConfigState.Accept, and an exception from either step makes it mark the fetch
 * failed.
 */
using System.Text.Json;

namespace PepperLagoon.Quarry;

/// <summary>What the game tells the A/B service once a start: the stored test and its values, and the player's and
/// device's facts, from which the service picks the configuration.</summary>
public sealed class ConfigRequest
{
    public const string Path = "/kapigateway/abtestingservice/sdk-request/get-config";
    const long MillisPerDay = 86_400_000;

    public string? runningAbTesting;
    public string packageName = "";
    public Dictionary<string, JsonElement?> abTestingConfigs = [];
    public Dictionary<string, bool> campaignMeta = [];
    public Dictionary<string, object?> properties = [];

    /// <summary>Reads the stored configuration and the repositories.</summary>
    public static ConfigRequest Build(QuarrySdk sdk)
    {
        var device = sdk.Device;
        var player = sdk.Player;
        var spending = player.InApp.InAppLtv();
        var firstLogin = player.FirstLogInMillis;
        // The retention day subtracts whole day numbers, so it counts day boundaries crossed and
        // not spans of 24 hours: a first login at 86,399,999 ms is day 0, and one millisecond
        // later is day 1, giving 1.
        var properties = new Dictionary<string, object?>
        {
            ["platform"] = device.Platform,
            ["appversion"] = device.AppVersion,
            ["deviceId"] = device.DeviceId,
            ["deviceName"] = device.DeviceName,
            ["deviceOs"] = device.DeviceOs,
            ["firstLogin"] = firstLogin,
            ["installVersion"] = player.InstallVersion,
            ["accountId"] = player.AccountID,
            ["level"] = player.MaxPassedLevel,
            ["adLtv"] = player.Ad.AdLtv,
            ["interAdCount"] = player.Ad.AdCountOf(AdType.Interstitial),
            ["rewardAdCount"] = player.Ad.AdCountOf(AdType.Reward),
            ["inAppCount"] = player.InApp.InAppCount,
            ["inAppMax"] = spending.max,
            ["inAppTotal"] = spending.total,
            ["inAppCurrency"] = spending.isoCurrencyCode,
            ["retentionDay"] = sdk.Time.CurrentTimeMillis() / MillisPerDay - firstLogin / MillisPerDay,
        };
        // Runs after the built-in entries, so a self-defined property of the same name replaces
        // one: "level" would override MaxPassedLevel.
        foreach (var (name, value) in player.SelfDefine.Properties)
            properties[name] = value;
        // Both dictionaries are the repository's own instances, not copies; changing them through
        // the request would change what its other readers get.
        return new ConfigRequest
        {
            runningAbTesting = sdk.ConfigRepo.RunningAbTesting,
            packageName = device.PackageName,
            abTestingConfigs = sdk.ConfigRepo.TestingConfigs,
            campaignMeta = sdk.ConfigRepo.CampaignMeta,
            properties = properties,
        };
    }

    /// <summary>Posts the request, blocking, and reads the reply.</summary>
    /// <exception cref="QSdkException">The post failed, or its reply is not a configuration.</exception>
    public ConfigResponse Connect(QuarrySdk sdk)
    {
        var request = new HttpRequest
        {
            RequestType = HttpMethod.Post,
            URL = sdk.Settings.AbTestingAddress + Path,
            JsonBody = JsonUtil.ToJson(this),
        };
        request.Invoke();
        // Tested before Result, so a failed post keeps its cause as the inner exception.
        if (request.Exception is { } failure)
            throw new QSdkException("The configuration could not be fetched.", failure);
        // A missing body and a body that reads as null both end in the exception, so callers never
        // receive null.
        return (request.Result is { } text ? JsonUtil.FromJson<ConfigResponse>(text) : null)
            ?? throw new QSdkException("The configuration service answered with no configuration.");
    }
}
