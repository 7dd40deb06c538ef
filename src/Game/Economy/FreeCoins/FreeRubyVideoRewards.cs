using System.Globalization;

namespace PepperLagoon.Game;

/// <summary>
/// The home screen's ruby button, open once level 1-2 is won: 2 to 4 rubies a video, with a second video in the
/// reward dialog to double them, behind the cooldown it shares with the shop's ruby video. Its countdown ticks
/// once a real second and takes off the UTC time since the last tick, so time away counts. After the day's last
/// view the button goes.
/// </summary>
public sealed class FreeRubyVideoRewards : Component
{
    public const string AdKind = "menuRewardRuby";
    public const string VideoSource = "FreeRubyVideoAds";
    public const string RewardSource = "FreeRubyAds";
    public const string DoubleKind = "x2Ruby";
    public const string IdleState = "ruby_reward_idle";
    public const string LoopState = "ruby_reward_loop";
    public const int UnlockChapter = 1;
    public const int UnlockLevel = 2;
    const float RewardDelay = 0.2f;

    public string adsName = AdKind;
    public RubyVideoButton menuVideoRewardBtn = null!;
    public int duration;
    public int rewardRubyAmount;

    Routine? countdown;

    static DataController Hub => DataController.Instance;

    static double NowUtc => Utils.ConvertToUnixTime(Application.Current!.Time.UtcNow);

    protected override void OnCreate() => menuVideoRewardBtn.Clicked += OnClickClaim;

    protected override void OnStart()
    {
        var quota = AdsController.Instance?.GetRemainQuota(adsName) ?? 0;
        var open = Hub.GetLevelState(UnlockChapter, UnlockLevel) > 0 && quota > 0;
        menuVideoRewardBtn.SetActive(open);
        menuVideoRewardBtn.Motion.Play(IdleState);
        if (!open)
            return;
        menuVideoRewardBtn.RemainQuotaText.Text = quota.ToString(CultureInfo.InvariantCulture);
        RestartCountdown();
    }

    void RestartCountdown()
    {
        StopRoutine(countdown);
        countdown = StartRoutine(Countdown());
    }

    IEnumerable<Wait> Countdown()
    {
        while (true)
        {
            Tick();
            yield return Wait.Real(1);
        }
    }

    void Tick()
    {
        duration = Hub.VideoRewardDuration;
        var button = menuVideoRewardBtn;
        if (duration <= 0)
        {
            button.RewardTime.SetActive(false);
            button.RubyClaimPanel.SetActive(true);
            if (button.Motion.CurrentState != LoopState)
                button.Motion.Play(LoopState);
            return;
        }
        button.RubyClaimPanel.SetActive(false);
        button.RewardTime.SetActive(true);
        if (button.Motion.CurrentState == LoopState)
            button.Motion.Play(IdleState);
        var elapsed = (int)Math.Max(0, Math.Floor(NowUtc - Hub.VideoRewardTimeStamp));
        Hub.VideoRewardDuration = duration - elapsed;
        Hub.VideoRewardTimeStamp = NowUtc;
        duration = Hub.VideoRewardDuration;
        button.TimeText.Text = Format(duration);
    }

    /// <summary>Hours, minutes and seconds, two digits each: 3,725 s is "01:02:05".</summary>
    public static string Format(int seconds) =>
        string.Format(
            CultureInfo.InvariantCulture,
            "{0:D2}:{1:D2}:{2:D2}",
            seconds / 3600,
            seconds / 60 - seconds / 3600 * 60,
            seconds % 60
        );

    public void OnClickClaim()
    {
        if (duration > 0)
            return;
        AdsController.Instance?.ShowVideoReward(OnEarnReward, null, VideoSource);
    }

    public void OnEarnReward()
    {
        // The shared cooldown starts whether or not the shop has ever been opened.
        ShopVideoController.ResetSharedCooldown();
        App.Find<ShopVideoController>()?.ResetTime();
        ResetTime();
        StartRoutine(ShowReward());
    }

    /// <summary>Stamps the shared countdown, reads it, saves and starts counting again.</summary>
    public void ResetTime()
    {
        Hub.VideoRewardTimeStamp = NowUtc;
        duration = Hub.VideoRewardDuration;
        Hub.SaveData(false);
        if (Node.ActiveInHierarchy)
            RestartCountdown();
    }

    IEnumerable<Wait> ShowReward()
    {
        rewardRubyAmount = App.Chance.Range(ShopVideoController.MinRubies, ShopVideoController.MaxRubies + 1);
        var ads = AdsController.Instance;
        ads?.OnWatchAdsCompleted(adsName);
        yield return Wait.Scaled(RewardDelay);
        RewardPanelController.Instance?.Init(
            0,
            rewardRubyAmount,
            0,
            null,
            null,
            RewardSource,
            ads?.CanShowAds(DoubleKind) == true,
            DoubleKind
        );
        var left = ads?.GetRemainQuota(adsName) ?? 0;
        if (left < 1)
            menuVideoRewardBtn.SetActive(false);
        else
            menuVideoRewardBtn.RemainQuotaText.Text = left.ToString(CultureInfo.InvariantCulture);
    }
}
