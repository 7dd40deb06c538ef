namespace PepperLagoon.Game;

/// <summary>
/// The pass's poster, a panel of kind <see cref="UIType.BPPoster"/>. Its go button opens the pass, handing it the
/// poster's close callback; its play button opens the latest restaurant; closing runs the callback.
/// </summary>
public sealed class BattlePassPosterController : UIView
{
    public BattlePassPosterView view = null!;
    public Action? callBack;
    bool hidden;

    public static BattlePassPosterController Open(Widget overlay, Action? callBack)
    {
        var view = new BattlePassPosterView();
        var poster = view.AddComponent(new BattlePassPosterController { view = view, callBack = callBack });
        if (view.Closer is { } closer)
        {
            closer.Clicked -= view.Close;
            closer.Clicked += poster.OnClickClose;
        }
        view.LetGo.Clicked += poster.OnClickLetgo;
        view.Play.Clicked += poster.OnClickShowLevelPopup;
        view.Open(overlay);
        return poster;
    }

    protected override void OnStart() => UIController.Instance?.PushUitoStack(UIType.BPPoster);

    public void OnClickLetgo()
    {
        if (hidden)
            return;
        if (BattlePassController.Instance is { } pass)
        {
            if (callBack is { } closed)
                pass.OnOpenBattlePass(closed);
            else
                pass.OnOpenBattlePass();
        }
        callBack = null;
        OnHide();
    }

    public void OnClickShowLevelPopup()
    {
        if (hidden)
            return;
        MainMenuController.Instance?.OpenLastestRestaurant();
    }

    public void OnClickClose()
    {
        if (hidden)
            return;
        OnHide();
        callBack?.Invoke();
    }

    /// <summary>The dialog's own "Disappear" takes it away and removes it.</summary>
    public override void OnHide()
    {
        if (hidden)
            return;
        hidden = true;
        UIController.Instance?.PopUiOutStack();
        MainMenuController.Instance?.NotePanelClosed();
        view.Close();
    }
}
