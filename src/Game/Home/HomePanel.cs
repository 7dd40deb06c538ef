namespace PepperLagoon.Game;

/// <summary>
/// The rules every home-screen dialog shares: it registers its kind with the panel manager when it opens, closes
/// by its button and by the back key, and acts once: a second tap while it closes changes nothing.
/// </summary>
public sealed class HomePanel : UIView
{
    Dialog dialog = null!;
    UIType kind;
    Action? onClosed;

    public bool IsDone { get; private set; }

    /// <summary>Opens the dialog under the parent; the close action runs once, after it has gone.</summary>
    public static HomePanel Open(Dialog dialog, Widget parent, UIType kind, Action? onClosed = null)
    {
        var panel = dialog.AddComponent(
            new HomePanel
            {
                dialog = dialog,
                kind = kind,
                onClosed = onClosed,
            }
        );
        if (dialog.Closer is { } closer)
        {
            closer.Clicked -= dialog.Close;
            closer.Clicked += panel.Close;
        }
        UIController.Instance?.PushUitoStack(kind);
        dialog.Closed += panel.AfterClose;
        dialog.Open(parent);
        return panel;
    }

    /// <summary>Runs an action for the panel's button once, and closes the panel; later taps do nothing.</summary>
    public void Act(Action action)
    {
        if (IsDone)
            return;
        action();
        Close();
    }

    public void Close()
    {
        if (IsDone)
            return;
        IsDone = true;
        UIController.Instance?.PopUiOutStack();
        MainMenuController.Instance?.NotePanelClosed();
        dialog.Close();
    }

    void AfterClose() => onClosed?.Invoke();

    /// <summary>What the back key does; closing, unless the panel says otherwise.</summary>
    public Action? onHide;

    public override void OnHide()
    {
        if (onHide is { } hide)
            hide();
        else
            Close();
    }

    public UIType Kind => kind;
}
