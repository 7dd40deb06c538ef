namespace PepperLagoon.Game;

/// <summary>
/// The confirmation that closes the whole game, opened by the back key where there is nothing left to go back to:
/// the home screen with no panel open. Staying closes it and lets time run again; quitting closes the game.
/// </summary>
public sealed class QuitPanelController : UIView
{
    public QuitGameView view = null!;

    bool closing;

    /// <summary>Opens the confirmation over the canvas, with time stopped behind it.</summary>
    public static QuitPanelController Show(Widget parent)
    {
        var view = new QuitGameView();
        var panel = view.AddComponent(new QuitPanelController { view = view });
        view.Stay.Clicked += panel.OnHide;
        view.Quit.Clicked += panel.OnClickQuit;
        if (view.Closer is { } closer)
        {
            closer.Clicked -= view.Close;
            closer.Clicked += panel.OnHide;
        }
        view.Open(parent);
        panel.OnShow();
        return panel;
    }

    public override void OnShow()
    {
        UIController.Instance?.PushUitoStack(UIType.ForceQuit);
        Clock.TimeScale = 0;
    }

    public override void OnHide()
    {
        if (closing)
            return;
        closing = true;
        UIController.Instance?.PopUiOutStack();
        view.Close();
        App.Tweens.Delay(null, 0.2f, () => App.Clock.TimeScale = 1, realTime: true);
    }

    public void OnClickQuit()
    {
        Clock.TimeScale = 1;
        App.RequestQuit();
    }
}
