namespace PepperLagoon.Game;

/// <summary>
/// The pass panel. Each showing counts the opening, starts the countdown to the season's end, lays out the tiers
/// and levels the pass up, one level every half second while the experience lasts, saving each step; the first
/// showing of a season opens the rules. Close hides the panel for the next opening; Play removes it and goes to
/// the latest restaurant.
/// </summary>
public class BattlePassPanelController : UIView
{
    const float LevelUpSeconds = 0.5f;
    const float BarSeconds = 0.5f;
    const float PlayOpensAfter = 0.39f;
    const float PlayRemovesAfter = 0.4f;
    const float CloseHidesAfter = 0.5f;

    public BattlePassPanelView view = null!;
    public BattlePassLandscapeScrollController bpScrollview = null!;
    public SeasonPassTip tooltipController = null!;

    /// <summary>Runs when the panel closes; set by whoever opened it.</summary>
    public Action? callBack;

    Routine? countdown;
    Routine? levelUp;
    bool shown;
    bool leaving;

    protected static SSEventDataController Season => SSEventDataController.Instance;

    public bool IsShown => shown;

    protected override void OnCreate()
    {
        view.Close.Clicked += OnClickClose;
        view.Play.Clicked += OnClickPlay;
        view.Info.Clicked += () => OnClickInfo(true);
        view.infoPanel.Done.Clicked += () => OnClickInfo(false);
        view.Add50.Clicked += OnClickAdd50Candy;
        view.Reset.Clicked += OnClickReset;
    }

    /// <summary>Shows the panel, or brings it back after a close.</summary>
    public void Show()
    {
        Node.SetActive(true);
        if (shown)
            return;
        shown = true;
        leaving = false;
        UIController.Instance?.PushUitoStack(UIType.XmasPassPanel);
        OnShowing();
    }

    public override void OnShow() => Show();

    /// <summary>The back key closes the pass.</summary>
    public override void OnHide() => OnClickClose();

    protected virtual void OnShowing()
    {
        OrbitController.Instance?.CounterLogHolidayBattlePass(SeasonKeys.StartCounter, true, 1);
        App.Settings.SetInt(SeasonKeys.BattlePassStarted, 1);
        TimeCounterOnPanelForTracking.StartTimeHolidayBattlePass();
        countdown?.Stop();
        countdown = StartRoutine(Countdown());
        view.goCheat.SetActive(DataController.Instance.IsTester);
        InitBattlePassReward();
        App.Audio.Play(Sounds.Popup);
        view.animator.Play(Moves.Appear);
        var record = Season.SSEventData;
        if (record.IsTheFirstTimeOpenPopup)
        {
            record.IsTheFirstTimeOpenPopup = false;
            OnClickInfo(true);
        }
    }

    IEnumerable<Wait> Countdown()
    {
        while (true)
        {
            var left = Math.Truncate(Season.SecondsLeft);
            if (left <= 0)
                yield break;
            view.Countdown.Counter.ShowTextTime(left);
            yield return Wait.Scaled(1);
        }
    }

    public void InitBattlePassReward()
    {
        bpScrollview.Init(Season.BattlePassLevelData.BattlePassElementDatas, Season.CurrentBpLevel);
        SetupLevelBar();
        levelUp?.Stop();
        levelUp = StartRoutine(LevelUp());
    }

    IEnumerable<Wait> LevelUp()
    {
        if (!CanLevelUp())
            yield break;
        while (CanLevelUp())
        {
            yield return Wait.Scaled(LevelUpSeconds);
            Season.LevelUpOneStep();
            SetupLevelBar();
        }
        bpScrollview.Init(Season.BattlePassLevelData.BattlePassElementDatas, Season.CurrentBpLevel);
        CheckNotification();
    }

    public bool CanLevelUp() => Season.CanLevelUp();

    public void SetupLevelBar()
    {
        var level = Season.CurrentBpLevel;
        var bar = view.progressSlider;
        bar.SetFraction(0, glides: false);
        if (level >= SSEventDataController.BP_MAX_LEVEL)
        {
            view.txtLevel.Show("Max", "Max");
            view.txtProgress.Show("Max", "Max");
            bar.SetFraction(1, glides: false);
            return;
        }
        var need = Season.NextLevelExp;
        var experience = Season.CurrentBpExp;
        view.txtLevel.Text = (level + 1).ToString(System.Globalization.CultureInfo.InvariantCulture);
        view.txtProgress.Text = $"{experience}/{need}";
        bar.SetFraction(Math.Min((float)experience / need, 1));
    }

    public void OnClickInfo(bool active) => view.infoPanel.SetActive(active);

    public void OnClickPlay()
    {
        if (leaving)
            return;
        leaving = true;
        Leave();
        // The restaurant opens on the home screen's time, so it waits behind a question that stops time; the panel
        // fades on real time and goes on real time too, so that it never stands invisible over such a question,
        // taking its taps.
        var audio = App.Audio;
        if (MainMenuController.Instance is { } home)
            home.After(
                PlayOpensAfter,
                () =>
                {
                    home.OpenLastestRestaurant();
                    audio.Play(Sounds.Popup);
                }
            );
        After(PlayRemovesAfter, () => Node.Destroy(), realTime: true);
    }

    public void OnClickClose()
    {
        if (leaving || !shown)
            return;
        leaving = true;
        Leave();
        var then = callBack;
        callBack = null;
        then?.Invoke();
        After(
            CloseHidesAfter,
            () =>
            {
                if (!shown)
                    Node.SetActive(false);
            },
            realTime: true
        );
    }

    void Leave()
    {
        shown = false;
        BattlePassController.Instance?.CheckBPNotification();
        view.animator.Play(Moves.Disappear);
        TimeCounterOnPanelForTracking.StopTimeHolidayBattlePass();
        UIController.Instance?.PopUiOutStack();
        MainMenuController.Instance?.NotePanelClosed();
        // The two-tab pass plays the season's theme while it stands; the home screen's own comes back as it goes.
        if (MainMenuController.Instance is not null)
            AudioController.Instance?.PlayHomeMusic();
        countdown?.Stop();
        levelUp?.Stop();
    }

    /// <summary>The plain pass has no tab to mark.</summary>
    public virtual void CheckNotification() { }

    /// <summary>The plain pass is all rewards.</summary>
    public virtual void OnClickTagReward() { }

    public void OnClickAdd50Candy()
    {
        Season.CurrentBpPoint += 50;
        if (!Season.HaveDecoration)
            Season.CurrentBpExp += 50;
        OnCheated();
    }

    public void OnClickReset()
    {
        BattlePassController.Instance?.CheatResetBattlePass();
        OnCheated();
    }

    protected virtual void OnCheated() => InitBattlePassReward();
}
