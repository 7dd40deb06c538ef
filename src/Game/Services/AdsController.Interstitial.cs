namespace PepperLagoon.Game;

public sealed partial class AdsController
{
    public const int PauseTrigger = 0;
    public const int WinTrigger = 1;
    public const int LoseTrigger = 2;

    /// <summary>Settings key: when the player last earned an ad-free window by video (local seconds).</summary>
    public const string NoAdsVideoKey = "noads_video";

    /// <summary>An ad-free window lasts this long.</summary>
    const double AdFreeSeconds = 1800;

    /// <summary>
    /// Whether an interstitial may follow this trigger (pause, win or lose) of a level. A refused trigger moves its
    /// skip count on; an allowed one clears it; the shortest gap since the last interstitial comes last.
    /// </summary>
    public bool CanShowIntersAds(int chap, int level, int type)
    {
        if (DataController.Instance.RemoveAds == 1)
            return false;
        var sinceVideo = Now - App.Settings.GetFloat(NoAdsVideoKey, 0);
        if (sinceVideo < AdFreeSeconds)
        {
            App.Log.Info("Ads full no_interstitial " + sinceVideo);
            return false;
        }
        var thresholds = PlayerClassifyController.Instance.playerClassifyData.moneyThresholds;
        if (
            thresholds is { Length: > 0 }
            && App.Settings.GetFloat(PlayerClassifyController.SpendKey, 0) >= thresholds[0]
        )
            return false;
        // Before the configured level, in any earlier chapter as well as earlier in the same one.
        var from = adsFullCondition;
        if (chap < from.Chap || (chap == from.Chap && level < from.Level))
            return false;
        switch (type)
        {
            case PauseTrigger:
                if (Skip(ref adsFullConditionPauseCount, from.PauseCount, never: from.PauseCount == -1))
                    return false;
                break;
            case WinTrigger:
                if (Skip(ref adsFullConditionWinCount, from.WinCount))
                    return false;
                break;
            case LoseTrigger:
                if (Skip(ref adsFullConditionFailCount, from.FailCount))
                    return false;
                break;
        }
        return Clock.Time - adsFullTimeStamp > from.TimeCheck;
    }

    static bool Skip(ref int count, int skipped, bool never = false)
    {
        if (count < skipped || never)
        {
            count++;
            return true;
        }
        count = 0;
        return false;
    }

    public bool isAdsFullReady() => adsController.Exists(provider => provider.IsInterstitialAdsReady());

    /// <summary>
    /// Shows an interstitial through the first ready provider; the action runs when it closes or fails. Offline or
    /// with nothing ready, the action runs at once.
    /// </summary>
    public void ShowInterstitial(Action? onIntersAdsClosed, string source)
    {
        if (!Reachable || !isAdsFullReady())
        {
            onIntersAdsClosed?.Invoke();
            return;
        }
        var used = false;
        foreach (var provider in adsController)
        {
            if (!provider.IsInterstitialAdsReady())
            {
                App.Log.Info("No Interestitial Ads to show");
                continue;
            }
            DataController.Instance.gameData.AdsInterstitialCount++;
            adsFullConditionWinCount = adsFullConditionFailCount = adsFullConditionPauseCount = 0;
            interstitialDisplayedCount++;
            provider.ShowInterstitial(onIntersAdsClosed, source);
            used = true;
            break;
        }
        adsFullTimeStamp = Clock.Time;
        if (!used)
            onIntersAdsClosed?.Invoke();
    }

    /// <summary>The next interstitial waits a full gap from now.</summary>
    public void ResetTimeStamp() => adsFullTimeStamp = Clock.Time;
}
