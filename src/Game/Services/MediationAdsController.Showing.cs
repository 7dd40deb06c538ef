namespace PepperLagoon.Game;

public sealed partial class MediationAdsController
{
    /// <summary>The app-open cover goes at the latest this long after the ad was asked to show, in real time.</summary>
    const float CoverSeconds = 5;

    /// <summary>Shows the rewarded ad, or, when none is ready, runs the error action and loads one.</summary>
    public void ShowRewardAds(Action? earned, Action? close, Action? error)
    {
        adRewardEarned = adRewardClose = null;
        adRewardError = error;
        if (IsVideoRewardAdsReady())
        {
            App.Log.Info("ShowAdsSuccess");
            FirebaseServiceController.TrackingAdsRewarsShowSuccess(sourceReward);
            adRewardEarned = earned;
            adRewardClose = close;
            Service!.Show(AdFormat.Rewarded, REWARD_AD_UNIT_ID);
            return;
        }
        FirebaseServiceController.TrackingAdsRewarsShowFaild(sourceReward);
        App.Log.Info("ShowAdsError");
        adRewardError?.Invoke();
        LoadRewardedAd();
    }

    void RewardReceived(AdInfo info, int amount, string label)
    {
        App.Log.Info($"Rewarded user: {amount} {label}");
        PreventAppopen();
        adRewardEarned?.Invoke();
        FirebaseServiceController.TrackingAdsRewarsShowComplete(sourceReward);
    }

    void RewardedHidden()
    {
        PreventAppopen();
        adRewardClose?.Invoke();
        LoadRewardedAd();
    }

    void RewardedDisplayFailed()
    {
        PreventAppopen();
        adRewardError?.Invoke();
        LoadRewardedAd();
    }

    /// <summary>Shows the interstitial, or, when none is ready, runs the error action and loads one.</summary>
    public void ShowInterstitial(Action? close, Action? error)
    {
        adInterClose = close;
        adinterOpenError = error;
        if (Service is { } service && service.IsReady(AdFormat.Interstitial, INTER_AD_UNIT_ID))
        {
            App.Log.Info("ShowInterSuccess");
            FirebaseServiceController.TrackingAdsInterShow(sourceInter);
            service.Show(AdFormat.Interstitial, INTER_AD_UNIT_ID);
            return;
        }
        App.Log.Info("NoAdsInter");
        adinterOpenError?.Invoke();
        LoadInterstitial();
    }

    void InterstitialHidden()
    {
        PreventAppopen();
        adInterClose?.Invoke();
        LoadInterstitial();
    }

    void InterstitialDisplayFailed()
    {
        PreventAppopen();
        adinterOpenError?.Invoke();
        LoadInterstitial();
    }

    /// <summary>After every full-screen ad: coming back from it must not bring an app-open ad.</summary>
    public void PreventAppopen()
    {
        AppOpen.Instance?.AvoidShowOpenAds();
        pannelShowAdsAppOpen?.Hide();
    }

    /// <summary>Shows the app-open ad over its cover, or loads one when none is ready.</summary>
    public void ShowAppOpenAds()
    {
        if (Service is not { } service || !service.IsReady(AdFormat.AppOpen, APPOPEN_AD_UNIT_ID))
        {
            LoadAppOpen();
            return;
        }
        pannelShowAdsAppOpen?.Show();
        StopRoutine(coverTimer);
        coverTimer = After(CoverSeconds, () => pannelShowAdsAppOpen?.Hide(), realTime: true);
        service.Show(AdFormat.AppOpen, APPOPEN_AD_UNIT_ID);
        FirebaseServiceController.TrackingAdsOpenShow();
    }

    void AppOpenHidden()
    {
        pannelShowAdsAppOpen?.Hide();
        LoadAppOpen();
    }
}
