namespace PepperLagoon.Game;

/// <summary>
/// The winter shop's panel: a box view per configured box, and the time left to the season's end, read every
/// five real seconds. It closes once.
/// </summary>
public sealed class SSEventPanelController : UIView
{
    const float CloseDelay = 0.25f;

    public SSEventPanelView view = null!;
    public Sound? popUpClip = Sounds.Open;
    public Action? callBack;
    bool closing;

    public bool IsClosing => closing;

    public static SSEventPanelController Open(Widget parent, int tab, List<GiftBoxElement> boxes)
    {
        var view = new SSEventPanelView();
        var panel = view.AddComponent(new SSEventPanelController { view = view });
        view.Closer!.Clicked -= view.Close;
        view.Closer.Clicked += panel.OnClickClose;
        view.Open(parent);
        panel.Init(tab, boxes);
        return panel;
    }

    /// <summary>The shop has one page, its gifts; the tab index is kept for the callers that name one.</summary>
    public void Init(int tab, List<GiftBoxElement> boxes)
    {
        for (var i = 0; i < boxes.Count; i++)
        {
            var card = view.tfContent.Add(new SSEventGiftBoxView($"Gift{i + 1}"));
            card.AddComponent(new SSEventGiftBoxElementController { view = card }).Init(i, boxes[i]);
        }
        if (popUpClip is { } clip)
            App.Audio.Play(clip);
        StartRoutine(EndCountdown.On(view.txtCountDown.Counter, () => SSEventController.SecondsLeft));
    }

    public void OnClickClose()
    {
        if (closing)
            return;
        closing = true;
        MainMenuController.Instance?.NotePanelClosed();
        view.Close();
        var action = callBack;
        callBack = null;
        HomePopup.FollowUp(this, view, CloseDelay, action);
    }

    public override void OnHide() => OnClickClose();
}
