namespace PepperLagoon.Game;

/// <summary>
/// The ruby tab's video: 2 to 4 rubies a view, behind a cooldown kept in the save and shared with the home
/// screen's ruby button. Each time the offer shows, the cooldown catches up with the time since its stamp, so
/// it runs while the game is closed too; while the offer shows it counts down a second at a time. With no views
/// left today it reads "Tomorrow".
/// </summary>
public sealed class ShopVideoController : Component
{
    public const string DefaultAdsName = "shopRewardRuby";
    public const string VideoSource = "RubyWatchAdsOnShop";
    public const string RewardSource = "WatchAdsOnShop";
    public const int MinRubies = 2;
    public const int MaxRubies = 4;

    public string adsName = DefaultAdsName;
    public AdsSetting? adsSetting;
    public ShopVideoCard card = null!;
    public int rewardRubyAmount;

    /// <summary>Seconds of cooldown left.</summary>
    public int duration;

    Routine? countdown;

    static DataController Hub => DataController.Instance;

    static double NowUtc => Utils.ConvertToUnixTime(Application.Current!.Time.UtcNow);

    protected override void OnCreate() => card.WatchBtn.Clicked += OnClickClaim;

    protected override void OnEnable()
    {
        adsSetting = AdsController.Instance?.GetAdsSettingByName(adsName) ?? new AdsSetting();
        duration = CatchUp();
        var ads = AdsController.Instance;
        card.WatchBtn.Interactable = ads?.CanShowAds(adsName) == true;
        if (duration == 0 && ads?.CanShowAds(adsName) != true)
        {
            card.StatusText.Show("shop_watch_video", "Watch");
            card.Notification.SetActive(false);
            return;
        }
        if (duration == 0)
            card.StatusText.Show("shop_watch_video", "Watch");
        RestartCountdown();
    }

    /// <summary>Takes the seconds since the stamp off the cooldown, never below nothing.</summary>
    static int CatchUp()
    {
        var left = Hub.VideoRewardDuration - (int)Math.Max(0, Math.Floor(NowUtc - Hub.VideoRewardTimeStamp));
        Hub.VideoRewardDuration = left;
        Hub.VideoRewardTimeStamp = NowUtc;
        return Hub.VideoRewardDuration;
    }

    void RestartCountdown()
    {
        StopRoutine(countdown);
        countdown = StartRoutine(Countdown());
    }

    IEnumerable<Wait> Countdown()
    {
        var quota = AdsController.Instance?.GetRemainQuota(adsName) ?? 0;
        if (quota <= 0)
        {
            card.Notification.SetActive(false);
            card.WatchBtn.Interactable = false;
            card.StatusText.Show("shop_tomorrow", "Tomorrow");
            yield break;
        }
        card.RemainQuotaText.Text = quota.ToString(System.Globalization.CultureInfo.InvariantCulture);
        card.Notification.SetActive(true);
        while (true)
        {
            if (duration == 0)
            {
                card.Notification.SetActive(true);
                card.WatchBtn.Interactable = true;
                card.StatusText.Show("shop_watch_video", "Watch");
            }
            else
            {
                card.Notification.SetActive(false);
                card.WatchBtn.Interactable = false;
                duration = Math.Max(0, duration - 1);
                Hub.VideoRewardDuration = duration;
                Hub.VideoRewardTimeStamp = NowUtc;
                card.StatusText.Key = null;
                card.StatusText.ShowTextTime(duration);
            }
            yield return Wait.Real(1);
        }
    }

    public void OnClickClaim()
    {
        if (duration > 0)
            return;
        AdsController.Instance?.ShowVideoReward(OnEarnReward, OnCloseAds, VideoSource);
    }

    public void OnEarnReward()
    {
        ShowReward();
        ResetTime();
        App.Find<FreeRubyVideoRewards>()?.ResetTime();
        App.Audio.Play(Sounds.Gem);
    }

    public void ShowReward()
    {
        rewardRubyAmount = App.Chance.Range(MinRubies, MaxRubies + 1);
        AdsController.Instance?.OnWatchAdsCompleted(adsName);
        RewardPanelController.Instance?.Init(0, rewardRubyAmount, 0, null, null, RewardSource);
    }

    /// <summary>Starts the shared cooldown again and shows it.</summary>
    public void ResetTime()
    {
        adsSetting = ResetSharedCooldown(adsName);
        duration = Hub.VideoRewardDuration;
        if (Node.ActiveInHierarchy)
            RestartCountdown();
    }

    /// <summary>
    /// Stamps the shared cooldown with now and sets it to the shop video's cooldown, then saves. The ad kind's
    /// setting is looked up here, so the home screen's ruby button starts the cooldown even when the shop's
    /// ruby tab has never been shown.
    /// </summary>
    public static AdsSetting ResetSharedCooldown(string adsName = DefaultAdsName)
    {
        var setting = AdsController.Instance?.GetAdsSettingByName(adsName) ?? new AdsSetting();
        Hub.VideoRewardTimeStamp = NowUtc;
        Hub.VideoRewardDuration = setting.adsCooldown;
        Hub.SaveData(false);
        return setting;
    }

    public void OnCloseAds() { }
}
