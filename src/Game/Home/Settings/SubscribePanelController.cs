namespace PepperLagoon.Game;

/// <summary>
/// The news sign-up panel: Send opens the news page, and only while the player agrees; the other button opens
/// the developer's privacy page. It closes by its button and by the back key.
/// </summary>
public sealed class SubscribePanelController : UIView
{
    public SubscribeDialog View => (SubscribeDialog)Node;

    public static SubscribePanelController Open(Widget canvas)
    {
        var dialog = new SubscribeDialog();
        var panel = dialog.AddComponent(new SubscribePanelController());
        dialog.Agree.Changed += _ => panel.ToggleValueChange();
        dialog.Send.Clicked += panel.OnClickSendGift;
        dialog.Privacy.Clicked += panel.OnClickUrl;
        if (dialog.Closer is { } closer)
        {
            closer.Clicked -= dialog.Close;
            closer.Clicked += panel.OnClickClose;
        }
        dialog.Open(canvas);
        UIController.Instance?.UISubscribePanel = panel;
        panel.ToggleValueChange();
        return panel;
    }

    public void ToggleValueChange() => View.Send.Interactable = View.Agree.IsOn;

    public void OnClickSendGift()
    {
        if (View.Agree.IsOn)
            App.Links.Open(BuildLinks.Load().newsCampaignPage);
    }

    public void OnClickUrl() => App.Links.Open(BuildLinks.Load().developerPrivacyPage);

    public void OnClickClose()
    {
        if (View.IsClosing)
            return;
        UIController.Instance?.PopUiOutStack();
        View.Close();
    }

    public override void OnHide() => OnClickClose();
}
