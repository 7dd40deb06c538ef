namespace PepperLagoon.Game;

/// <summary>The home screen's ad-free button: shown while its offer stands, it opens the ad-free panel.</summary>
public sealed class NoAdsBtnController : Component
{
    public IconButton button = null!;
    public Widget overlayCanvas = null!;

    protected override void OnCreate()
    {
        button.Clicked += OnClickShowNoAdsPanel;
        button.SetActive(NoAdsPanelController.ShowsButton());
    }

    public void OnClickShowNoAdsPanel() => NoAdsPanelController.Open(overlayCanvas, null);

    public void OnHide() => button.SetActive(false);
}
