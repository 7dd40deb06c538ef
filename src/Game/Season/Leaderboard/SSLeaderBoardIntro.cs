namespace PepperLagoon.Game;

/// <summary>
/// The season leaderboard's intro, shown before the player has a score: its rules the first time in a week, and a
/// button to the latest restaurant to earn a first point. Closing runs the callback once it has gone.
/// </summary>
public sealed class SSLeaderBoardIntro : Component
{
    public SSLeaderBoardIntroView view = null!;
    public Sound? popup = Sounds.Popup;
    public Action? callBack;
    public Widget inforPanel = null!;
    HomePanel panel = null!;
    bool closing;

    public static SSLeaderBoardIntro Open(Widget overlay, bool showInfo, Action? callBack)
    {
        var view = new SSLeaderBoardIntroView();
        var rules = view.AddComponent(new SSLeaderBoardIntro { view = view, inforPanel = view.inforPanel });
        // The dialog's own "Dissappear" takes its fifth of a second; the callback runs once it has gone.
        rules.panel = HomePanel.Open(view, overlay, UIType.EventDetailPanel, () => rules.callBack?.Invoke());
        rules.panel.onHide = rules.OnClose;
        if (view.Closer is { } closer)
        {
            closer.Clicked -= rules.panel.Close;
            closer.Clicked += rules.OnClose;
        }
        view.Info.Clicked += () => rules.OnClickInfo(!rules.inforPanel.ActiveSelf);
        view.Go.Clicked += rules.OnClickGo;
        rules.Init(showInfo, callBack);
        return rules;
    }

    public void Init(bool showInfo, Action? callBack)
    {
        this.callBack = callBack;
        inforPanel.SetActive(showInfo);
        AudioController.Instance?.PlaySfx(popup);
    }

    public void OnClickInfo(bool active) => inforPanel.SetActive(active);

    /// <summary>To the latest restaurant, for a first score; nothing waits on the intro then.</summary>
    public void OnClickGo()
    {
        if (closing)
            return;
        callBack = null;
        if (MainMenuController.Instance is { } home)
            home.OpenLastestRestaurant();
        OnClose();
    }

    public void OnClose()
    {
        if (closing)
            return;
        closing = true;
        panel.Close();
    }
}
