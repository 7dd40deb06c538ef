namespace PepperLagoon.Game;

/// <summary>
/// The settings' news sign-up button: hidden when the settings open, until something shows it; nothing in the
/// game does yet. Its tap opens the sign-up panel.
/// </summary>
public sealed class SubscribeController : Component
{
    public KitButton subscribeBtn = null!;
    public Widget canvas = null!;

    protected override void OnCreate()
    {
        subscribeBtn.SetActive(false);
        subscribeBtn.Clicked += OnClickSubscribe;
    }

    public void SetSubscribeBtnActive(bool active) => subscribeBtn.SetActive(active);

    public void OnClickSubscribe() => SubscribePanelController.Open(canvas);
}
