namespace PepperLagoon.Game;

/// <summary>
/// The ad provider behind the ad gate, over the ad mediation service: it starts the service once (which runs the
/// consent), keeps one interstitial, one rewarded and one app-open ad loaded, retrying failed loads ever more
/// slowly, shows them with the callers' actions, and reports every paid impression. Kept across scenes.
/// </summary>
public sealed partial class MediationAdsController : ServiceComponent<MediationAdsController>, IAdsInterface
{
    /// <summary>A failed load is tried again after 2 to this power seconds, at most.</summary>
    const int LongestBackOff = 6;

    const float RewardedSetUpDelay = 1;
    const float AppOpenSetUpDelay = 2;

    public string INTER_AD_UNIT_ID = "";
    public string REWARD_AD_UNIT_ID = "";
    public string APPOPEN_AD_UNIT_ID = "";

    /// <summary>The placements of the rewarded and the interstitial ad being shown.</summary>
    public string sourceReward = "";
    public string sourceInter = "";

    /// <summary>The service's start was asked for.</summary>
    public bool doneInit;

    /// <summary>The cover shown while an app-open ad opens.</summary>
    public AppOpenCover? pannelShowAdsAppOpen;

    public int retryAttemptInterstitial;
    public int retryAttemptReward;

    Action? adInterClose;
    Action? adinterOpenError;
    Action? adRewardEarned;
    Action? adRewardClose;
    Action? adRewardError;
    Routine? coverTimer;

    IAdMediation? Service => Services.Of(App)?.Ads;

    protected override void OnCreate()
    {
        base.OnCreate();
        if (IsDuplicate)
            return;
        var settings = ServiceSettings.Of(App);
        INTER_AD_UNIT_ID = settings.interstitialAdUnit;
        REWARD_AD_UNIT_ID = settings.rewardedAdUnit;
        APPOPEN_AD_UNIT_ID = settings.appOpenAdUnit;
        pannelShowAdsAppOpen = AppOpenCover.Make(App);
    }

    /// <summary>Starts the service once per run; the action runs when it is ready. A second call does nothing,
    /// and its action never runs.</summary>
    public void Init(Action? callInitSuccess) => InitMediation(callInitSuccess);

    public void InitMediation(Action? callInitSuccess)
    {
        if (doneInit)
            return;
        doneInit = true;
        // Without a mediation service there is no consent to wait for.
        if (Service is not { } service)
        {
            callInitSuccess?.Invoke();
            return;
        }
        service.Initialize(() =>
        {
            callInitSuccess?.Invoke();
            App.Log.Info("The ad mediation is ready");
            service.RevenuePaid += OnAdRevenuePaidEvent;
            SetUpInterstitial(service);
            After(RewardedSetUpDelay, () => SetUpRewarded(service), realTime: true);
            After(AppOpenSetUpDelay, () => SetUpAppOpen(service), realTime: true);
        });
    }

    void SetUpInterstitial(IAdMediation service)
    {
        service.Loaded += (format, _) => On(format, AdFormat.Interstitial, InterstitialLoaded);
        service.LoadFailed += (format, error) => On(format, AdFormat.Interstitial, () => InterstitialLoadFailed(error));
        service.Clicked += (format, _) =>
            On(format, AdFormat.Interstitial, FirebaseServiceController.TrackingAdsInterClick);
        service.Hidden += (format, _) => On(format, AdFormat.Interstitial, InterstitialHidden);
        service.DisplayFailed += (format, _) => On(format, AdFormat.Interstitial, InterstitialDisplayFailed);
        LoadInterstitial();
    }

    void SetUpRewarded(IAdMediation service)
    {
        service.Loaded += (format, info) => On(format, AdFormat.Rewarded, () => RewardedLoaded(info));
        service.LoadFailed += (format, error) => On(format, AdFormat.Rewarded, () => RewardedLoadFailed(error));
        service.Clicked += (format, _) =>
            On(format, AdFormat.Rewarded, FirebaseServiceController.TrackingAdsRewardClick);
        service.Hidden += (format, _) => On(format, AdFormat.Rewarded, RewardedHidden);
        service.DisplayFailed += (format, _) => On(format, AdFormat.Rewarded, RewardedDisplayFailed);
        service.RewardReceived += RewardReceived;
        LoadRewardedAd();
    }

    void SetUpAppOpen(IAdMediation service)
    {
        service.Clicked += (format, _) => On(format, AdFormat.AppOpen, FirebaseServiceController.TrackingAdsOpenClick);
        service.Hidden += (format, _) => On(format, AdFormat.AppOpen, AppOpenHidden);
        LoadAppOpen();
    }

    static void On(AdFormat format, AdFormat wanted, Action handle)
    {
        if (format == wanted)
            handle();
    }

    // ---- loading ----

    public void LoadInterstitial()
    {
        App.Log.Info("Start Load Inter Ads");
        Service?.Load(AdFormat.Interstitial, INTER_AD_UNIT_ID);
    }

    public void LoadRewardedAd()
    {
        App.Log.Info("Start Load Reward Ads");
        Service?.Load(AdFormat.Rewarded, REWARD_AD_UNIT_ID);
    }

    void LoadAppOpen() => Service?.Load(AdFormat.AppOpen, APPOPEN_AD_UNIT_ID);

    void InterstitialLoaded()
    {
        retryAttemptInterstitial = 0;
        App.Log.Info("Inter Loaded");
    }

    void RewardedLoaded(AdInfo info)
    {
        retryAttemptReward = 0;
        App.Log.Info("RewardAdsLoaded " + info);
    }

    void InterstitialLoadFailed(string error)
    {
        retryAttemptInterstitial++;
        App.Log.Info("Inter Load Faild " + error);
        After(BackOff(retryAttemptInterstitial), LoadInterstitial);
    }

    void RewardedLoadFailed(string error)
    {
        retryAttemptReward++;
        App.Log.Info("Reward Ads Load Faild " + error);
        After(BackOff(retryAttemptReward), LoadRewardedAd);
    }

    /// <summary>Seconds of game time before the next try after so many failures in a row: 2, 4 … 64, then 64.</summary>
    public static float BackOff(int failures) => MathF.Pow(2, Math.Min(LongestBackOff, failures));

    // ---- the gate's provider operations ----

    public bool IsVideoRewardAdsReady() => Service?.IsReady(AdFormat.Rewarded, REWARD_AD_UNIT_ID) ?? false;

    public bool IsInterstitialAdsReady() =>
        DataController.Instance.RemoveAds != 1 && (Service?.IsReady(AdFormat.Interstitial, INTER_AD_UNIT_ID) ?? false);

    public void LoadRewardedVideo() => LoadRewardedAd();

    void IAdsInterface.LoadInterstitial() => LoadInterstitial();

    public void ShowVideoAds(Action? onUserEarnedReward, Action? onAdClosed, string source)
    {
        sourceReward = source;
        ShowRewardAds(onUserEarnedReward, onAdClosed, onAdClosed);
    }

    public void ShowInterstitial(Action? onAdClosed, string source)
    {
        sourceInter = source;
        ShowInterstitial(onAdClosed, onAdClosed);
    }
}
