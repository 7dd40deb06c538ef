namespace PepperLagoon.Game;

/// <summary>
/// The per-build settings of the outside services ("ServiceSettings"): the three ad units, the names the ad
/// reports carry, the attribution keys and the social network's graph address.
/// </summary>
public sealed class ServiceSettings
{
    public const string ResourceName = "ServiceSettings";

    public string interstitialAdUnit = "";
    public string rewardedAdUnit = "";
    public string appOpenAdUnit = "";

    /// <summary>The mediation platform's name in the cloud impression event.</summary>
    public string mediationPlatform = "";

    /// <summary>The mediation's short name in the publisher's ad log.</summary>
    public string mediationShortName = "";

    /// <summary>The attribution service's own id for this mediation platform.</summary>
    public string attributionMediationId = "";

    /// <summary>The in-game advertising service's name, sent in place of a network, unit and format.</summary>
    public string inGameAdsName = "";

    public string attributionDevKey = "";
    public string attributionAppId = "";
    public bool attributionDebug;
    public bool attributionConversionData = true;

    /// <summary>The social network's graph, where profile pictures are asked for.</summary>
    public string graphAddress = "";

    /// <summary>The settings shipped with the game; an unreadable text gives empty ones, after an error.</summary>
    public static ServiceSettings Load() => ConfigText.Parse<ServiceSettings>(BuiltIn.Text(ResourceName), ResourceName);

    /// <summary>The settings of the running game, read once.</summary>
    public static ServiceSettings Of(Application app)
    {
        if (app.Instance<ServiceSettings>() is { } found)
            return found;
        var loaded = Load();
        app.SetInstance(loaded);
        return loaded;
    }
}
