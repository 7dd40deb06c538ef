namespace PepperLagoon.Game;

/// <summary>
/// The buy-energy panel, opened when a play is refused for lack of energy: it counts down to the next free unit
/// and refills the whole pool for 40 rubies. With too few rubies the refill does nothing.
/// </summary>
public sealed class EnergyPanelController : UIView
{
    public const int RefillPrice = 40;
    public const int ReplenishSeconds = 1800;

    public bool isOnGamePlay;
    public Action? onBuyCompleted;
    public EnergyView view = null!;

    bool closing;

    /// <summary>Opens the panel under the parent; a running level stops asking for the pause panel meanwhile.</summary>
    public static EnergyPanelController Spawn(Widget parent, Action? onBuyCallback, bool isOnGamePlay)
    {
        if (GameController.Instance is { } level)
            level.isShowAds = true;
        var view = new EnergyView();
        var panel = view.AddComponent(
            new EnergyPanelController
            {
                view = view,
                isOnGamePlay = isOnGamePlay,
                onBuyCompleted = onBuyCallback,
            }
        );
        view.Refill.Clicked += panel.OnClickBuyEnergy;
        if (view.Closer is { } closer)
        {
            closer.Clicked -= view.Close;
            closer.Clicked += panel.OnClickCloseEnergyPanel;
        }
        UIController.Instance?.PushUitoStack(UIType.EnergyPanel);
        view.Open(parent);
        panel.Refresh();
        return panel;
    }

    protected override void OnUpdate() => Refresh();

    void Refresh()
    {
        var hub = DataController.Instance;
        view.Refill.CanAfford = hub.Ruby >= RefillPrice;
        var elapsed = Utils.ConvertToUnixTime(App.Time.UtcNow) - hub.EnergyTimeStamp;
        var left = TimeSpan.FromSeconds(Math.Clamp(ReplenishSeconds - elapsed, 0, ReplenishSeconds));
        view.Countdown.Show("energy_next", "Next energy in {0}", TimerPill.Format(left));
    }

    public void OnClickBuyEnergy()
    {
        var hub = DataController.Instance;
        if (closing || hub.Ruby < RefillPrice)
            return;
        FirebaseServiceController.TrackingSpendRuby("buy_energy", RefillPrice);
        hub.Ruby -= RefillPrice;
        hub.Energy = GameData.MaxEnergy;
        hub.SaveData(false);
        onBuyCompleted?.Invoke();
        Close();
    }

    public void OnClickCloseEnergyPanel()
    {
        if (closing)
            return;
        UIController.Instance?.PopUiOutStack();
        Close();
    }

    void Close()
    {
        closing = true;
        view.Close();
    }

    public override void OnHide() => OnClickCloseEnergyPanel();
}
