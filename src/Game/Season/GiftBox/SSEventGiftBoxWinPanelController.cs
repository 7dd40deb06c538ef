namespace PepperLagoon.Game;

/// <summary>
/// The season box of the seasonal restaurant's win panel: the mystery box in winter wrapping, opened by a video
/// like the live events' box. Its closing tells the win panel, which shows its box button again.
/// </summary>
public sealed class SSEventGiftBoxWinPanelController : GiftBoxWinPanelController
{
    const float CloseDelay = 0.2f;

    /// <summary>The win panel's <c>OnCloseSSEventBox</c>.</summary>
    public Action? onClosed;

    /// <summary>Opens the season box over the win panel; the action runs once it has closed.</summary>
    public static SSEventGiftBoxWinPanelController Open(Widget parent, Action? onClosed)
    {
        var view = new MysteryBoxView(GiftBoxType.Normal);
        view.Ribbon.Title.Key = "ssevent_box_title";
        view.Ribbon.Title.Fallback = "Winter Box";
        view.Box.Art = SSEventArt.SnowBox;
        var rules = view.AddComponent(
            new SSEventGiftBoxWinPanelController
            {
                view = view,
                giftBoxType = GiftBoxType.Normal,
                onClosed = onClosed,
            }
        );
        view.Open(parent);
        return rules;
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        if (view.Closer is { } closer)
        {
            closer.Clicked -= base.OnClickClose;
            closer.Clicked += OnClickClose;
        }
    }

    public new void OnClickClose()
    {
        if (view.IsClosing)
            return;
        var closed = onClosed;
        onClosed = null;
        view.Close();
        if (closed is not null && view.Parent is { } parent)
            App.Tweens.Delay(parent, CloseDelay, closed);
    }
}
