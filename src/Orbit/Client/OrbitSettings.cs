namespace PepperLagoon.Orbit;

/// <summary>
/// The library's settings asset, the built-in resource "OrbitSettings". The eight endpoint bases are build settings
/// without given values: an empty base means the game has not pointed the library anywhere yet, and the game fills
/// it in (with the local stand-in's address, say) before the first scene.
/// </summary>
public sealed class OrbitSettings
{
    public const string ResourceName = "OrbitSettings";

    public bool autoInit = true;
    public string appId = "";
    public int loginRetry = 3;
    public bool logRuntime;
    public int requestTimeOut = 2;

    public string domainOrbitConfig = "";
    public string domainSSO = "";
    public string domainOrbitProd = "";
    public string domainOrbitDev = "";
    public string domainGame = "";
    public string domainAds = "";
    public string domainAnalytic = "";
    public string domainSessionTime = "";

    // Ad-mediation switches carried by the asset; nothing reads them.
    public bool useMediation;
    public string sdkKey = "";
    public string adSdkVersion = "";

    /// <summary>The asset shipped with the game, or null when there is none or it does not read.</summary>
    public static OrbitSettings? LoadSettings()
    {
        try
        {
            return BuiltIn.Text(ResourceName) is { } text ? PlainRecords.Read<OrbitSettings>(text) : null;
        }
        catch (FormatException)
        {
            return null;
        }
    }

    /// <summary>A copy whose empty bases all point at one address, such as the local stand-in's.</summary>
    public OrbitSettings WithEmptyBasesAt(string address)
    {
        var copy = (OrbitSettings)MemberwiseClone();
        string Or(string value) => string.IsNullOrEmpty(value) ? address : value;
        copy.domainOrbitConfig = Or(domainOrbitConfig);
        copy.domainSSO = Or(domainSSO);
        copy.domainOrbitProd = Or(domainOrbitProd);
        copy.domainOrbitDev = Or(domainOrbitDev);
        copy.domainGame = Or(domainGame);
        copy.domainAds = Or(domainAds);
        copy.domainAnalytic = Or(domainAnalytic);
        copy.domainSessionTime = Or(domainSessionTime);
        return copy;
    }

    /// <summary>Whether every base is given, so that no stand-in service is needed.</summary>
    public bool HasAllBases =>
        new[]
        {
            domainOrbitConfig,
            domainSSO,
            domainOrbitProd,
            domainOrbitDev,
            domainGame,
            domainAds,
            domainAnalytic,
            domainSessionTime,
        }.All(value => !string.IsNullOrEmpty(value));
}
