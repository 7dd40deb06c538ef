namespace PepperLagoon.Game;

/// <summary>The saved counters of every configured kind of rewarded video, as the counters file holds them.</summary>
public sealed class AdsDataCollection
{
    public AdsData[] adsCollection = [];

    /// <summary>A fresh counter for every configured kind, in configuration order.</summary>
    public static AdsDataCollection FreshFor(IEnumerable<AdsSetting> settings) =>
        new() { adsCollection = [.. settings.Select(setting => new AdsData(setting.adsName))] };

    /// <summary>
    /// Takes up a new configuration: one counter per configured kind, in its order, keeping the saved counter of
    /// the same name (the last, when a name repeats). Kinds no longer configured are dropped. The merge is by name
    /// every time, also when the saved list is as long as the new one, so a renamed kind starts counting at once
    /// instead of going uncounted and unlimited.
    /// </summary>
    public void UpdateAdsCollection(AdsSetting[] settings)
    {
        var saved = new Dictionary<string, AdsData>(StringComparer.Ordinal);
        foreach (var entry in adsCollection)
            saved[entry.adsName] = entry;
        adsCollection =
        [
            .. settings.Select(setting => saved.GetValueOrDefault(setting.adsName) ?? new(setting.adsName)),
        ];
    }

    /// <summary>The last counter of that name; for a kind that is not configured, a loose one that nothing keeps.</summary>
    public AdsData GetAdsDataByName(string name) =>
        adsCollection.LastOrDefault(entry => entry.adsName == name) ?? new AdsData("default");

    public bool CanShowAds(AdsSetting setting, double now)
    {
        var entry = GetAdsDataByName(setting.adsName);
        return entry.CanShowAds(setting, now) && setting.adsQuota - entry.adsCount > 0;
    }
}
