namespace PepperLagoon.Game;

/// <summary>The saved views of one kind of rewarded video: how many in the current period, and when the last was
/// (seconds since 2000-01-01 on the local clock; 0 for never).</summary>
public sealed class AdsData
{
    /// <summary>A period ends this long after the last counted view, whatever the calendar says.</summary>
    public const double PeriodSeconds = 64_800;

    public string adsName = "";
    public int adsCount;
    public double adsTimeStamp;

    public AdsData() { }

    public AdsData(string name) => adsName = name;

    /// <summary>Whether another view may come now; a period that has ended clears the count first.</summary>
    public bool CanShowAds(AdsSetting setting, double now)
    {
        var elapsed = now - adsTimeStamp;
        if (elapsed > PeriodSeconds)
            adsCount = 0;
        return adsCount < setting.adsQuota && elapsed > setting.adsCooldown;
    }
}
