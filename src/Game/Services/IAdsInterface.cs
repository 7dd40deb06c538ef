namespace PepperLagoon.Game;

/// <summary>An ad provider behind the ad gate.</summary>
public interface IAdsInterface
{
    bool IsVideoRewardAdsReady();

    bool IsInterstitialAdsReady();

    void LoadRewardedVideo();

    void LoadInterstitial();

    /// <summary>Shows a rewarded video; the first action runs when the reward is earned, the second when it closes
    /// or fails.</summary>
    void ShowVideoAds(Action? onUserEarnedReward, Action? onAdClosed, string source);

    /// <summary>Shows an interstitial; the action runs when it closes or fails.</summary>
    void ShowInterstitial(Action? onAdClosed, string source);
}
