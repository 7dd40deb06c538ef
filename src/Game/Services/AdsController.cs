namespace PepperLagoon.Game;

/// <summary>
/// The single gate for full-screen ads. For rewarded videos it answers, per kind, whether one may be offered,
/// shows it through the first provider that has one ready, and counts the views that callers report in the
/// counters file. For interstitials it applies the player segment's rules and shows one through the first ready
/// provider. Kept across scenes; the counters are read once, as it is made.
/// </summary>
public sealed partial class AdsController : ServiceComponent<AdsController>
{
    public const string FileName = "ads_data.dat";

    /// <summary>The kinds until the segment's configuration arrives: none.</summary>
    public AdsSetting[] adsSettings = [];

    public AdsFullCondition adsFullCondition = new();
    public AdsDataCollection adsDataCollection = new();

    /// <summary>The providers, in the order they are asked.</summary>
    public readonly List<IAdsInterface> adsController = [];

    /// <summary>Interstitials shown in this run.</summary>
    public int interstitialDisplayedCount;

    public int adsFullConditionWinCount;
    public int adsFullConditionFailCount;
    public int adsFullConditionPauseCount;

    /// <summary>Scaled game time of the last interstitial attempt.</summary>
    public double adsFullTimeStamp = -1000;

    /// <summary>Scaled game time of the last "Ads loading" toast.</summary>
    public double notifTimeStamp = -1000;

    public string dataPath => Path.Combine(App.DataPath, FileName);

    protected override void OnCreate()
    {
        base.OnCreate();
        if (IsDuplicate)
            return;
        if (MediationAdsController.Instance is { } mediation)
            adsController.Add(mediation);
        LoadAdsData();
        interstitialDisplayedCount = 0;
        adsFullTimeStamp = -1000;
    }

    /// <summary>Seconds since 2000-01-01 on the local clock, the counters' time base.</summary>
    double Now => DataController.ConvertToUnixTime(App.Time.Now);

    /// <summary>Takes the ad settings and the interstitial rules of the player's segment, and merges the saved
    /// counters with them; the merge is saved with the next counted view.</summary>
    public void InitAds()
    {
        var classify = PlayerClassifyController.Instance;
        adsSettings = classify.GetAdsSettings().adsSettings ?? [];
        adsFullCondition = classify.GetAdsFullCondition();
        adsDataCollection.UpdateAdsCollection(adsSettings);
    }

    /// <summary>The last configured setting of that name; an unconfigured kind gets one view per 1800 s.</summary>
    public AdsSetting GetAdsSettingByName(string name) =>
        adsSettings.LastOrDefault(setting => setting.adsName == name) ?? new AdsSetting();

    bool Reachable => App.Network.IsReachable;
}
