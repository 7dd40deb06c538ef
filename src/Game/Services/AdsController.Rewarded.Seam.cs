namespace PepperLagoon.Game;

/// <summary>Stand-in for the ad gate's rewarded videos until it lands: no video is ever ready.</summary>
public sealed partial class AdsController
{
    public bool CanShowAds(string adsName) => false;

    public int GetRemainQuota(string adsName) => 0;

    public void ShowVideoReward(Action? onUserEarnedReward, Action? onAdClosed, string source) { }

    public void OnWatchAdsCompleted(string adsName) { }
}
