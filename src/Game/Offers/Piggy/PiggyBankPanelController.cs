namespace PepperLagoon.Game;

/// <summary>
/// The filling bank's panel: its value against the tier's limits, a day's countdown from the start of the
/// filling cycle, and the break from the minimum. On its first showing (the tutorial after 1-6) a ruby drops
/// into the slot five times. It closes once, and runs its close action once.
/// </summary>
public sealed class PiggyBankPanelController : UIView
{
    public PiggyBankPanelView view = null!;
    public Sound? piggyGemClip = Sounds.Gem;
    public Action? callBack;
    const float CloseDelay = 0.4f;
    public int piggyTime;
    int value,
        minimum,
        maximum;
    bool tutorial;
    bool closing;
    double tick = double.NegativeInfinity;

    public static bool IsOpen =>
        Application.Current?.Find<PiggyBankPanelController>() is { closing: false, IsAlive: true };

    public static PiggyBankPanelController Spawn(
        Widget parent,
        int value,
        int minimum,
        int maximum,
        bool tutorial,
        Action? callBack
    )
    {
        var view = new PiggyBankPanelView();
        var panel = view.AddComponent(new PiggyBankPanelController { view = view, callBack = callBack });
        view.Closer!.Clicked -= view.Close;
        view.Closer.Clicked += panel.OnClickClose;
        view.TakeBtn.Clicked += panel.OnTakePiggyBank;
        view.SuperPig.Clicked += panel.OnClickSuperPig;
        view.Info.Clicked += panel.OnClickInfoBtn;
        view.infoPanel.Clicked += panel.OnClickInfoPanel;
        view.Open(parent);
        panel.Init(value, minimum, maximum, tutorial);
        return panel;
    }

    public void Init(int value, int minimum, int maximum, bool tutorial)
    {
        (this.value, this.minimum, this.maximum, this.tutorial) = (value, minimum, maximum, tutorial);
        view.Show(value, minimum, maximum);
        view.TakeBtn.SetActive(value >= minimum);
        piggyTime = App.Settings.GetInt(PiggyKeys.Time, (int)Utils.ConvertToUnixTime(App.Time.UtcNow));
        view.removeAdsIcons.SetActive(DataController.Instance.RemoveAds != 1);
        view.superPig.Play(Moves.Bob);
        if (tutorial)
            StartRoutine(CoinDrop());
    }

    protected override void OnUpdate()
    {
        if (closing || Clock.Time - tick < 1)
            return;
        tick = Clock.Time;
        var elapsed = Math.Max(0, (int)Utils.ConvertToUnixTime(App.Time.UtcNow) - piggyTime);
        view.countDownText.Counter.ShowTextTime(Math.Max(0, PiggyBankController.FillSeconds - elapsed));
    }

    /// <summary>Five rubies drop through the slot as the first showing plays its sound for each.</summary>
    IEnumerable<Wait> CoinDrop()
    {
        yield return Wait.Scaled(0.4);
        view.piggyBankPanel.SetActive(true);
        yield return Wait.Scaled(0.35);
        foreach (var _ in Enumerable.Range(0, 5))
        {
            if (piggyGemClip is { } clip)
                App.Audio.Play(clip);
            view.Drop.AnchoredPosition = new Vector2(0, 0);
            view.Drop.MoveLocalY(view.Drop.LocalPosition.Y - 150, 0.11f);
            yield return Wait.Scaled(0.12);
        }
        yield return Wait.Scaled(3.43 - 1.35);
        view.piggyBankPanel.SetActive(false);
    }

    /// <summary>The take button: the panel goes and the home screen's bank breaks.</summary>
    public void OnTakePiggyBank()
    {
        if (closing || value < minimum)
            return;
        closing = true;
        view.Close();
        PiggyBankController.Instance?.OnTakePiggyBank();
        RunCallBack();
    }

    public void OnClickSuperPig() => view.superPig.Play(PiggyBankView.OnClickState);

    public void OnClickInfoBtn() => view.infoPanel.SetActive(true);

    public void OnClickInfoPanel() => view.infoPanel.SetActive(false);

    public void OnClickClose()
    {
        if (closing)
            return;
        closing = true;
        MainMenuController.Instance?.NotePanelClosed();
        view.Close();
        HomePopup.FollowUp(this, view, CloseDelay, RunCallBack);
    }

    public override void OnHide() => OnClickClose();

    void RunCallBack()
    {
        var action = callBack;
        callBack = null;
        action?.Invoke();
    }

    /// <summary>The tutorial's value, shown as it opens.</summary>
    public int Value => value;

    public int Maximum => maximum;

    public bool IsTutorial => tutorial;
}
