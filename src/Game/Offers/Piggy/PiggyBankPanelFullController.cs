namespace PepperLagoon.Game;

/// <summary>
/// The full bank's panel, on the home screen and in a level (the win panel's piggy button and the in-level
/// offers). It counts the two hours of fullness down from "piggy_full_time" and goes by itself once they are
/// over. Taken on the home screen, the home bank breaks; in a level, the win panel breaks it with its own
/// animation, and elsewhere the panel grants it here. It closes once, and runs its close action once.
/// </summary>
public sealed class PiggyBankPanelFullController : UIView
{
    const float CloseDelay = 0.2f;

    public PiggyBankPanelFullView view = null!;
    public Action? callBack;
    public int piggyFullTime;
    PiggyBankController? controller;
    bool closing;
    double tick = double.NegativeInfinity;

    public static bool IsOpen =>
        Application.Current?.Find<PiggyBankPanelFullController>() is { closing: false, IsAlive: true };

    int Now => (int)Utils.ConvertToUnixTime(App.Time.UtcNow);

    /// <summary>Opens the panel over the parent; the home bank, when there is one, does the breaking.</summary>
    public static PiggyBankPanelFullController Spawn(
        int minValue,
        int maxValue,
        Widget parent,
        PiggyBankController? controller = null
    )
    {
        var view = new PiggyBankPanelFullView();
        var panel = view.AddComponent(new PiggyBankPanelFullController { view = view, controller = controller });
        view.Closer!.Clicked -= view.Close;
        view.Closer.Clicked += panel.OnClickClose;
        view.piggyTakeObjects.Clicked += panel.OnTakePiggyBank;
        view.SuperPig.Clicked += panel.OnClickSuperPig;
        view.Info.Clicked += panel.OnClickInfoBtn;
        view.infoPanel.Clicked += panel.OnClickInfoPanel;
        view.Open(parent);
        panel.Init(minValue, maxValue);
        return panel;
    }

    public void Init(int minValue, int maxValue)
    {
        piggyFullTime = App.Settings.GetInt(PiggyKeys.FullTime, Now);
        view.ShowTag(maxValue);
        view.Show(maxValue, minValue, maxValue);
        view.removeAdsIcons.SetActive(DataController.Instance.RemoveAds != 1);
        view.superPig.Play(Moves.Bob);
        Tick();
    }

    protected override void OnUpdate()
    {
        if (closing || Clock.Time - tick < 1)
            return;
        Tick();
    }

    /// <summary>Once the two hours are over the bank has emptied: the panel goes, and what waited on it goes on.</summary>
    void Tick()
    {
        tick = Clock.Time;
        var left = PiggyBankController.FullSeconds - Math.Max(0, Now - piggyFullTime);
        if (left < 0)
            OnClickClose();
        else
            view.countDownText.Counter.ShowTextTime(left);
    }

    public void OnTakePiggyBank()
    {
        if (closing)
            return;
        if (controller is { IsAlive: true } home)
            home.OnTakePiggyBank();
        else if (Application.Current?.Find<WinPanelController>() is { } win)
            win.OnBuyPiggyBankInGame();
        else
            OnTakePiggyBankInGame();
        OnClickClose();
    }

    /// <summary>The full bank taken in a level with no win panel: the tier's maximum is granted, the bank emptied
    /// and its rest begun, all saved at once.</summary>
    public void OnTakePiggyBankInGame()
    {
        var settings = App.Settings;
        var value = settings.GetInt(PiggyKeys.MaxValue, PiggyKeys.DefaultMax);
        var hub = DataController.Instance;
        hub.Ruby += value;
        hub.RemoveAds = 1;
        var index = settings.GetInt(PiggyKeys.Index, 0);
        if (index < PiggyKeys.LastIndex)
            settings.SetInt(PiggyKeys.Index, index + 1);
        var now = Now;
        settings.SetInt(PiggyKeys.TimeBuy, now);
        settings.SetInt(PiggyKeys.Value, 0);
        settings.SetInt(PiggyKeys.Time, now);
        hub.SaveData(true);
        FirebaseServiceController.TrackingResourceEarn("Ruby", WinPanelController.PiggySource, value);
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
        var action = callBack;
        callBack = null;
        HomePopup.FollowUp(this, view, CloseDelay, action, realTime: true);
    }

    public override void OnHide() => OnClickClose();
}
