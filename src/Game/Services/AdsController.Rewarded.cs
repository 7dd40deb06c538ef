namespace PepperLagoon.Game;

public sealed partial class AdsController
{
    public const string LoadingTextKey = "txt_ads_loading";
    public const string LoadingTextFallback = "Ads loading";

    /// <summary>The "Ads loading" toast comes at most this often, in seconds of game time.</summary>
    const double ToastGap = 1.52;

    /// <summary>Whether a video of the kind may be offered: online, quota and cooldown allow it, and the player
    /// has won the level from which videos are offered. Whether a video is loaded is not asked.</summary>
    public bool CanShowAds(string adsName) =>
        Reachable && adsDataCollection.CanShowAds(GetAdsSettingByName(adsName), Now) && IsRewardVideoAdsReady();

    public bool IsRewardVideoAdsReady()
    {
        var condition = PlayerClassifyController.Instance.playerClassifyData.adsRewardConditions ?? new();
        return DataController.Instance.GetLevelState(condition.Chap, condition.Level) > 0;
    }

    /// <summary>Views left in the current period; negative when more were counted than allowed.</summary>
    public int GetRemainQuota(string adsName) =>
        GetAdsSettingByName(adsName).adsQuota - adsDataCollection.GetAdsDataByName(adsName).adsCount;

    /// <summary>Whole minutes until the cooldown ends; at least 1.</summary>
    public int GetAdsCooldown(string adsName)
    {
        var minutes =
            (adsDataCollection.GetAdsDataByName(adsName).adsTimeStamp + GetAdsSettingByName(adsName).adsCooldown - Now)
            / 60;
        return double.IsFinite(minutes) && (int)minutes >= 2 ? (int)minutes : 1;
    }

    /// <summary>
    /// Shows a video through the first provider that has one ready. With none ready neither action runs, and the
    /// "Ads loading" toast shows, at most once per 1.52 s. Showing does not count the view: the caller does, from
    /// its earned path.
    /// </summary>
    public void ShowVideoReward(Action? onUserEarnedReward, Action? onAdClosed, string source)
    {
        foreach (var provider in adsController)
            if (provider.IsVideoRewardAdsReady())
            {
                provider.ShowVideoAds(onUserEarnedReward, onAdClosed, source);
                return;
            }
        if (Clock.Time - notifTimeStamp > ToastGap)
        {
            notifTimeStamp = Clock.Time;
            ShowAdsWarning();
        }
    }

    /// <summary>The caller earned a reward from a video of the kind: one more view, stamped now, saved.</summary>
    public void OnWatchAdsCompleted(string adsName)
    {
        var entry = adsDataCollection.GetAdsDataByName(adsName);
        entry.adsCount++;
        entry.adsTimeStamp = Now;
        SaveAdsData();
    }

    /// <summary>Starts the kind's count again; saved with the next counted view.</summary>
    public void ResetAdsCount(string adsName) => adsDataCollection.GetAdsDataByName(adsName).adsCount = 0;

    public void ShowAdsWarning() => FloatNotificationPanelController.Spawn(App, LoadingTextKey, LoadingTextFallback);
}
