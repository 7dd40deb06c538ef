namespace PepperLagoon.Game;

/// <summary>Stand-in for the ad gate's calls from level play: no ad is ever ready, and a closed callback runs at
/// once, as it does when nothing is shown.</summary>
public sealed partial class AdsController
{
    public bool CanShowAds(string adsName) => false;

    public bool CanShowIntersAds(int chapter, int level, int triggerType) => false;

    public void ShowInterstitial(Action? closed, string source) => closed?.Invoke();

    public void ShowVideoReward(Action? onUserEarnedReward, Action? onAdClosed, string source) { }

    public void OnWatchAdsCompleted(string adsName) { }

    public void ResetTimeStamp() { }
}
