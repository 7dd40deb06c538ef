namespace PepperLagoon.Game;

/// <summary>
/// The buy-energy panel, opened when a play is refused for lack of energy: it counts down to the next free unit,
/// refills the whole pool for 40 rubies and, while the ad gate allows, gives one unit for a video. Too few rubies
/// lead to the shop's ruby tab and leave the panel open. Each of its buttons acts once: a tap while it closes
/// changes nothing.
/// </summary>
public sealed class EnergyPanelController : UIView
{
    public const int RefillPrice = 40;
    public const int ReplenishSeconds = 1800;

    /// <summary>The ad kind whose quota the video button counts against.</summary>
    public const string EnergyAdKind = "buyEnergy";

    public const string VideoSource = "Energy";

    public string adsName = EnergyAdKind;
    public bool isOnGamePlay;
    public Action? onBuyCompleted;
    public EnergyView view = null!;

    /// <summary>A level scene's own shop, which the ruby tab opens on when the panel stands over a level.</summary>
    public ShopController? shopPanelOnGamePlay;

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
        // Greyed while rubies are short, the refill still leads to where rubies come from.
        view.Refill.Refused += panel.OnClickBuyEnergy;
        view.Video.Clicked += panel.OnClickShowVideo;
        if (view.Closer is { } closer)
        {
            closer.Clicked -= view.Close;
            closer.Clicked += panel.OnClickCloseEnergyPanel;
        }
        UIController.Instance?.PushUitoStack(UIType.EnergyPanel);
        view.Open(parent);
        view.Video.SetActive(AdsController.Instance?.CanShowAds(panel.adsName) ?? false);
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
        if (closing)
            return;
        var hub = DataController.Instance;
        if (hub.Ruby < RefillPrice)
        {
            // Short of rubies: the ruby tab of the shop, if the scene has one; the panel stays.
            var shop = isOnGamePlay && shopPanelOnGamePlay is not null ? shopPanelOnGamePlay : ShopController.Find();
            shop?.OpenShopPanel(ShopController.RubyTab);
            return;
        }
        FirebaseServiceController.TrackingSpendRuby("buy_energy", RefillPrice);
        hub.Ruby -= RefillPrice;
        hub.Energy = GameData.MaxEnergy;
        hub.SaveData(false);
        onBuyCompleted?.Invoke();
        Close();
    }

    public void OnClickShowVideo()
    {
        if (closing)
            return;
        AdsController.Instance?.ShowVideoReward(OnEarnReward, OnCloseAds, VideoSource);
    }

    /// <summary>The video was watched: one unit, written by the next save, and the panel goes.</summary>
    public void OnEarnReward()
    {
        if (closing)
            return;
        closing = true;
        After(
            0.1f,
            () =>
            {
                AdsController.Instance?.OnWatchAdsCompleted(adsName);
                DataController.Instance.IncreaseOneEnergy();
                onBuyCompleted?.Invoke();
                view.Close();
            }
        );
    }

    public void OnCloseAds() { }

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
