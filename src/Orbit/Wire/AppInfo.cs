/*
 * Gathers the settings of up to five outside SDKs in plain records for one report. Each Set method
 * stores the very record it is given, replacing an earlier one, and a section that was never set
 * stays null. The MAX and AdMob records also list ad units, each pairing an id with a format
 * number from its own network's enum.
 */
namespace PepperLagoon.Orbit;

/// <summary>
/// The tester report: the outside SDKs' settings, the package name and the signing digest. It holds keys of outside
/// services, so it is never written to a log.
/// </summary>
public sealed class AppInfo
{
    public AdjustInfo? adjustInfo;
    public IronSourceInfo? ironSourceInfo;
    public MAXInfo? maxInfo;
    public AdmobInfo? admobInfo;
    public FacebookInfo? facebookInfo;
    public string packageName = "";
    public string keyhash = "";

    public void SetAdjustInfo(AdjustInfo info) => adjustInfo = info;

    public void SetIronSourceInfo(IronSourceInfo info) => ironSourceInfo = info;

    public void SetMAXInfo(MAXInfo info) => maxInfo = info;

    public void SetAdmobInfo(AdmobInfo info) => admobInfo = info;

    public void SetFacebookInfo(FacebookInfo info) => facebookInfo = info;
}

public sealed class AdjustInfo
{
    public string appTokenKey = "";
    public string environment = "";
    public string sdkVersion = "";
}

public sealed class IronSourceInfo
{
    public string appKey = "";
    public string sdkVersion = "";
}

public sealed class MAXInfo
{
    /// <summary>
    /// The numbers differ from those of AdmobAdFormat: Banner is 1 here and 2 there, so a value
    /// must not be cast from one enum to the other.
    /// </summary>
    public enum MAXAdFormat
    {
        Banner = 1,
        Interstitial = 2,
        MREC = 3,
        Native = 4,
        Rewarded = 5,
        CollapsibleBanner = 6,
    }

    public string sdkKey = "";
    public string sdkVersion = "";
    public List<MAXAdUnit> adUnits = [];
}

public sealed class MAXAdUnit
{
    public string adUnitId = "";
    /// <summary>
    /// Zero until set, which is no named format, since the enum starts at 1.
    /// </summary>
    public MAXInfo.MAXAdFormat adFormat;
}

public sealed class AdmobInfo
{
    public enum AdmobAdFormat
    {
        AppOpen = 1,
        Banner = 2,
        Interstitial = 3,
        Native = 4,
        Rewarded = 5,
        RewardedIntersitial = 6,
        CollapsibleBanner = 7,
    }

    public string admobAppId = "";
    public List<AdmobAdUnit> adUnits = [];
}

public sealed class AdmobAdUnit
{
    public string adUnitId = "";
    public AdmobInfo.AdmobAdFormat adFormat;
}

public sealed class FacebookInfo
{
    public string appId = "";
    public string clientToken = "";
}
