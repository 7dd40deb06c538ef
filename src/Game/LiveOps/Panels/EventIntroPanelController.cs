namespace PepperLagoon.Game;

/// <summary>
/// The rules of an event's intro: a countdown to the event's end until it reads "00:00" (on the backend's clock for
/// a leaderboard, on the local clock otherwise); the info page, opened by itself the first
/// time; and Play, which leads to the latest restaurant's levels. Closing goes back to the level selector when the
/// panel came from there, then runs the close action.
/// </summary>
public sealed class EventIntroPanelController : UIView
{
    const float InfoDelay = 0.2f;

    public Label txtCountDown = null!;
    public EventInfoPage infoPanel = null!;
    public bool IsLBEvent;
    public double endTime;
    public Action? callBack;
    HomePanel panel = null!;

    public EventIntroView View => (EventIntroView)Node;

    public static EventIntroPanelController Open(
        Widget parent,
        EventKind kind,
        double endTime,
        bool showInfo,
        Action? callBack,
        int theme = 0
    )
    {
        var look = kind == EventKind.Leaderboard ? LeaderboardLooks.Of(theme) : EventLook.Of(kind);
        var view = new EventIntroView(look);
        var intro = view.AddComponent(
            new EventIntroPanelController
            {
                txtCountDown = view.CountDown.Counter,
                infoPanel = view.InfoPage,
                IsLBEvent = look.IsLBEvent,
            }
        );
        view.Info.Clicked += () => intro.OnClickInfo(true);
        view.InfoPage.Done.Clicked += () => intro.OnClickInfo(false);
        view.Play.Clicked += intro.OnClickPlay;
        intro.panel = HomePanel.Open(view, parent, UIType.EventDetailPanel, intro.AfterClose);
        intro.Init(endTime, showInfo, callBack);
        return intro;
    }

    public void Init(double endTime, bool showInfo, Action? callBack)
    {
        this.endTime = endTime;
        this.callBack = callBack;
        StartRoutine(EndCountdown.On(txtCountDown, SecondsLeft));
        if (showInfo)
            After(InfoDelay, () => OnClickInfo(true));
    }

    /// <summary>Seconds to the event's end: on the backend's clock for a leaderboard, on the local one otherwise.</summary>
    double SecondsLeft() =>
        IsLBEvent
            ? endTime - DataController.ConvertToUnixTime(App.Time.UtcNow) - (APIController.Instance?.DiffTime ?? 0)
            : endTime - DataController.ConvertToUnixTime(App.Time.Now);

    public void OnClickInfo(bool active) => infoPanel.SetActive(active);

    /// <summary>Every intro's play button: to the latest restaurant's levels, and the intro closes.</summary>
    public void OnClickPlay() => panel.Act(() => MainMenuController.Instance?.OpenLastestRestaurant());

    public void OnClickLB() => OnClickPlay();

    public void OnClickWC() => OnClickPlay();

    public void OnClickMC() => OnClickPlay();

    public void OnClickTH() => OnClickPlay();

    public void OnClickSSEventLB() => OnClickPlay();

    public void OnClose() => panel.Close();

    void AfterClose()
    {
        EventPanels.BackToLevelSelect();
        callBack?.Invoke();
    }
}
