namespace PepperLagoon.Game;

/// <summary>
/// The daily-reward calendar: one gift a calendar day, seven to a week, on one of four pages of
/// "daily_reward_data". A missed day only delays the sequence. Dates compare by day of the year on the local
/// clock, and the first opening of a week makes its first day claimable at once, so after a seventh claim the
/// next page's first day may be taken the same day.
/// </summary>
public sealed class DailyRewardController : UIView
{
    public const string WeeklyKey = "weekly_reward_progress";
    public const string ReceivedKey = "received_progress";
    public const string LastDateKey = "last_received_date";
    public const string DoubleKind = "x2Daily";
    public const string RewardSource = "DailyReward";
    public const string ConfigKey = "daily_reward_data";
    public const int UnlockChapter = 1;
    public const int UnlockLevel = 12;

    public string adsName = DoubleKind;
    public DailyRewardView view = null!;
    public readonly List<DailyBtnController> dailyBtnControllers = [];
    public List<DailyReward> dailyRewards = [];
    public int weeklyRewardProgress;

    /// <summary>The chain's continuation, handed to the reward dialog by the claim; run by a plain close.</summary>
    public Action? callBack;

    bool closing;

    public static int Today => Application.Current!.Time.Now.DayOfYear;

    public static bool CanClaimReward() => Application.Current!.Settings.GetInt(LastDateKey, -1) != Today;

    public static bool IsOpen => DataController.Instance.GetLevelState(UnlockChapter, UnlockLevel) > 0;

    public static DailyRewardObjects Load() =>
        ConfigText.Parse<DailyRewardObjects>(
            FirebaseServiceController.Instance?.GetDailyRewardData() ?? BuiltIn.Text(ConfigKey),
            ConfigKey
        );

    public static DailyRewardController Open(Widget parent, Action? callBack)
    {
        var view = new DailyRewardView();
        var panel = view.AddComponent(new DailyRewardController { view = view, callBack = callBack });
        if (view.Closer is { } closer)
        {
            closer.Clicked -= view.Close;
            closer.Clicked += panel.OnClickClose;
        }
        view.ClaimBtn.Clicked += panel.OnClickClaim;
        if (UIController.Instance is { } panels)
            panels.UIDailyReward = panel;
        panel.Fill();
        view.Open(parent);
        return panel;
    }

    void Fill()
    {
        var settings = App.Settings;
        weeklyRewardProgress = settings.GetInt(WeeklyKey, 0);
        dailyRewards = Load().Page(weeklyRewardProgress);
        var received = settings.GetInt(ReceivedKey, 0);
        if (received == 0)
            settings.SetInt(LastDateKey, Today - 1);
        var canDouble = AdsController.Instance?.CanShowAds(adsName) == true;
        for (var i = 0; i < view.Days.Count; i++)
        {
            var day = view.Days[i];
            day.SetActive(i < dailyRewards.Count);
            if (i >= dailyRewards.Count)
                continue;
            var button = day.AddComponent(new DailyBtnController { view = day });
            button.Init(
                dailyRewards[i].ItemID,
                dailyRewards[i].Quantity,
                i + 1,
                received,
                canDouble,
                OnClickCloseCallBack
            );
            dailyBtnControllers.Add(button);
        }
        view.ClaimBtn.SetActive(CanClaimReward());
    }

    /// <summary>Claims the one claimable day, with the chain's callback when the calendar holds one.</summary>
    public void OnClickClaim()
    {
        if (closing)
            return;
        view.ClaimBtn.SetActive(false);
        foreach (var day in dailyBtnControllers.Where(day => day.canClamed).ToList())
        {
            var next = callBack;
            callBack = null;
            day.OnClick(next);
        }
    }

    public void OnClickClose()
    {
        if (closing)
            return;
        var next = callBack;
        callBack = null;
        next?.Invoke();
        OnClickCloseCallBack();
    }

    /// <summary>Closes without the chain's callback, which the reward dialog now holds.</summary>
    public void OnClickCloseCallBack()
    {
        if (closing)
            return;
        closing = true;
        UIController.Instance?.PopUiOutStack();
        MainMenuController.Instance?.NotePanelClosed();
        view.Close();
    }

    public override void OnHide() => OnClickClose();
}
