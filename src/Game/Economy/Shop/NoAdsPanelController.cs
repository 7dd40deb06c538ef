namespace PepperLagoon.Game;

/// <summary>
/// The ad-free offer: one video stops interstitials for 1800 s. As a popup after a level it is offered at most
/// once per save, and only when an even number of interstitials (2, 4 …) has shown since the game started; a
/// day after the last ad-free video and six hours after the panel last showed. The home screen's button offers
/// the same video at other times. The stamps are stored as 32-bit floats and compared as stored.
/// </summary>
public sealed class NoAdsPanelController : UIView
{
    public const string AdsName = "no_interstitial";
    public const string VideoSource = "RemoveAds";
    public const string PanelStampKey = "noads_panel_timestamp";
    public const double VideoPause = 86400;
    public const double PanelPause = 21600;

    public string adsName = AdsName;

    /// <summary>Runs once when the panel has closed.</summary>
    public Action? callBack;

    public NoAdsPanelView view = null!;
    bool closing;

    static double NowLocal => Utils.ConvertToUnixTime(Application.Current!.Time.Now);

    static float Stamp(string key) => Application.Current!.Settings.GetFloat(key, 0);

    public static bool CanDisplayNoAdsPanel()
    {
        var hub = DataController.Instance;
        if (hub.RemoveAds == 1 || hub.gameData.canShowRemoveAds == 1)
            return false;
        if (NowLocal - Stamp(AdsController.NoAdsVideoKey) <= VideoPause)
            return false;
        if (NowLocal - Stamp(PanelStampKey) < PanelPause)
            return false;
        var shown = AdsController.Instance?.interstitialDisplayedCount ?? 0;
        if (shown == 0 || shown % 2 == 1)
            return false;
        hub.gameData.canShowRemoveAds = 1;
        return true;
    }

    /// <summary>Whether the home screen's button shows now.</summary>
    public static bool ShowsButton()
    {
        var hub = DataController.Instance;
        if (hub.RemoveAds == 1)
            return false;
        var shown = AdsController.Instance?.interstitialDisplayedCount ?? 0;
        return NowLocal - Stamp(AdsController.NoAdsVideoKey) > VideoPause
            && (hub.gameData.canShowRemoveAds == 1 || shown > 1);
    }

    public static NoAdsPanelController Open(Widget parent, Action? callBack)
    {
        var view = new NoAdsPanelView();
        var panel = view.AddComponent(new NoAdsPanelController { view = view, callBack = callBack });
        if (view.Closer is { } closer)
        {
            closer.Clicked -= view.Close;
            closer.Clicked += panel.OnClickClose;
        }
        view.VideoAdsBtn.Clicked += panel.OnClickVideoAds;
        if (UIController.Instance is { } panels)
            panels.UINoAds = panel;
        Application.Current!.Settings.SetFloat(PanelStampKey, (float)NowLocal);
        view.Open(parent);
        return panel;
    }

    public void OnClickVideoAds()
    {
        if (!closing)
            AdsController.Instance?.ShowVideoReward(OnEarnReward, OnCloseAds, VideoSource);
    }

    public void OnCloseAds() { }

    public void OnEarnReward()
    {
        App.Settings.SetFloat(AdsController.NoAdsVideoKey, (float)NowLocal);
        AdsController.Instance?.OnWatchAdsCompleted(adsName);
        StartRoutine(AfterVideo());
    }

    IEnumerable<Wait> AfterVideo()
    {
        yield return Wait.NextFrame;
        App.Find<NoAdsBtnController>()?.OnHide();
        Close();
    }

    public void OnClickClose()
    {
        if (closing)
            return;
        UIController.Instance?.PopUiOutStack();
        MainMenuController.Instance?.NotePanelClosed();
        Close();
    }

    public override void OnHide() => OnClickClose();

    void Close()
    {
        if (closing)
            return;
        closing = true;
        view.Closed += () =>
        {
            var next = callBack;
            callBack = null;
            next?.Invoke();
        };
        view.Close();
    }
}
