namespace PepperLagoon.Game;

/// <summary>
/// The rules of an event's intro: a countdown to the event's end, once now and then every second of game time (on
/// the backend's clock for a leaderboard, on the local clock otherwise); the info page, opened by itself the first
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
        StartRoutine(IsLBEvent ? LeaderboardCountDown() : LocalCountDown());
        if (showInfo)
            After(InfoDelay, () => OnClickInfo(true));
    }

    IEnumerable<Wait> LocalCountDown()
    {
        while (Show(endTime - DataController.ConvertToUnixTime(App.Time.Now)))
            yield return Wait.Scaled(1);
    }

    IEnumerable<Wait> LeaderboardCountDown()
    {
        var offset = APIController.Instance?.DiffTime ?? 0;
        while (Show(endTime - DataController.ConvertToUnixTime(App.Time.UtcNow) - offset))
            yield return Wait.Scaled(1);
    }

    /// <summary>Shows the time left; false once it has run out, leaving the text as it was.</summary>
    bool Show(double seconds)
    {
        var left = Math.Truncate(seconds);
        if (left < 0)
            return false;
        txtCountDown.ShowTextTime(left);
        return true;
    }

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
