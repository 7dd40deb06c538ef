/*
 * Opens with one row per running event and hands the player back to the home screen through an
 * animated exit. Open builds the view and its HomePanel, routes every way of closing it wires to
 * OnClose, and calls Init, which shows the rows and starts CountDown. OnClose sets closing, which
 * lets CountDown run out, and starts FlyAway, which shuts the panel and calls callBack last. The
 * event flags link these stages: CountDown can clear the leaderboard's, and FlyAway reads them to
 * choose which rows fly and which buttons pulse.
 */
namespace PepperLagoon.Game;

/// <summary>
/// The summary of the week's running events with their time left, once now and then every second of game time.
/// Closing flies each running event's row into its button on the home screen, then the buttons pulse, and the
/// chain goes on.
/// </summary>
public sealed class EventsPopupController : UIView
{
    const float FadeSeconds = 0.3f;
    const float FlySeconds = 0.5f;

    /// <summary>
    /// Init sets these flags. A cleared one leaves its row visible but stops the row's countdown,
    /// its flight and the pulse of its button.
    /// </summary>
    public bool IsInLBEvent;
    public bool IsInWCEvent;
    public bool IsInMCEvent;
    public bool IsInTHEvent;
    public bool IsInMiniEvent;
    public bool IsInRDEvent;
    public bool IsInTREvent;
    /// <summary>
    /// Chooses between the two mini rows: 0 shows row 4 and 1 shows row 5.
    /// </summary>
    public int miniIndex;
    public Action? callBack;
    public Widget overlay = null!;
    HomePanel panel = null!;
    /// <summary>
    /// Set by OnClose and not reset, so one popup closes only once.
    /// </summary>
    bool closing;

    public EventsPopupView View => (EventsPopupView)Node;

    public static EventsPopupController Open(
        Widget parent,
        bool lb,
        bool wc,
        bool mc,
        bool th,
        bool rd,
        bool tr,
        bool mini,
        Action? callBack
    )
    {
        var view = new EventsPopupView(
            LiveOpsCaculator.Instance.MCIndex,
            EventSystemController.ScoreTypeIndex(DataController.Instance.EventSystemData.LBScoreType)
        );
        var popup = view.AddComponent(new EventsPopupController { overlay = parent });
        view.Ok.Clicked += popup.OnClose;
        popup.panel = HomePanel.Open(view, parent, UIType.EventDetailPanel);
        popup.panel.onHide = popup.OnClose;
        if (view.Closer is { } closer)
        {
            // Taken off so that the click goes to OnClose and the panel shuts only at the end of
            // FlyAway.
            closer.Clicked -= popup.panel.Close;
            closer.Clicked += popup.OnClose;
        }
        popup.Init(lb, wc, mc, th, rd, tr, mini, callBack);
        return popup;
    }

    public void Init(bool lb, bool wc, bool mc, bool th, bool rd, bool tr, bool mini, Action? callBack)
    {
        (IsInLBEvent, IsInWCEvent, IsInMCEvent, IsInTHEvent, IsInRDEvent, IsInTREvent, IsInMiniEvent) = (
            lb,
            wc,
            mc,
            th,
            rd,
            tr,
            mini
        );
        this.callBack = callBack;
        miniIndex = LiveOpsCaculator.Instance.MiniIndex;
        var rows = View.goEvents;
        foreach (var row in rows)
            row.SetActive(false);
        rows[0].SetActive(lb);
        rows[1].SetActive(wc);
        rows[2].SetActive(mc);
        rows[3].SetActive(th);
        // Seven flags drive eight rows. The clamp keeps the mini event on row 4 or 5: an index of
        // 3 gives row 5, and -1 gives row 4.
        rows[4 + Math.Clamp(miniIndex, 0, 1)].SetActive(mini);
        rows[6].SetActive(rd);
        rows[7].SetActive(tr);
        // Counts the rows that show, so it has to follow the switches above: three rows make (3 +
        // 1) / 2 = 2 lines.
        View.FitRows();
        StartRoutine(CountDown());
    }

    IEnumerable<Wait> CountDown()
    {
        var calendar = LiveOpsCaculator.Instance;
        var rows = View.goEvents;
        while (!closing)
        {
            if (IsInLBEvent)
            {
                var api = APIController.Instance;
                // The leaderboard is measured on UTC corrected by DiffTime, the other events on
                // App.Time.Now. Without an API the end is DateTime.MinValue, so left is negative
                // and the flag drops.
                var left = Math.Truncate(
                    DataController.ConvertToUnixTime(api?.LBEndTime ?? DateTime.MinValue)
                        - DataController.ConvertToUnixTime(App.Time.UtcNow)
                        - (api?.DiffTime ?? 0)
                );
                // Truncation goes toward zero, so -0.4 still counts as 0 and is shown; -1.2
                // becomes -1 and ends the event.
                if (left < 0)
                    IsInLBEvent = false;
                else
                    rows[0].Time.ShowTextTime(left);
            }
            Local(IsInWCEvent, calendar.WCEndTime, rows[1]);
            Local(IsInMCEvent, calendar.MCEndTime, rows[2]);
            Local(IsInTHEvent, calendar.THEndTime, rows[3]);
            Local(IsInMiniEvent, calendar.MiniEndTime, rows[4 + Math.Clamp(miniIndex, 0, 1)]);
            Local(IsInRDEvent, calendar.RDEndTime, rows[6]);
            Local(IsInTREvent, calendar.TREndTime, rows[7]);
            // Each pass works out the time left from the clock again, so a pause in scaled time
            // delays the text but adds no error.
            yield return Wait.Scaled(1);
        }
    }

    void Local(bool running, DateTime end, EventSummaryRow row)
    {
        if (!running)
            return;
        var left = Math.Truncate(
            DataController.ConvertToUnixTime(end) - DataController.ConvertToUnixTime(App.Time.Now)
        );
        // At zero or below the last text stays and the flag is not touched, so the row still flies
        // to its button.
        if (left > 0)
            row.Time.ShowTextTime(left);
    }

    public void OnClose()
    {
        // OK, the closer and the panel's onHide all lead here; a second call would start another
        // flight and invoke callBack twice.
        if (closing)
            return;
        closing = true;
        StartRoutine(FlyAway());
    }

    /// <summary>The rows fly to their buttons and shrink away, then the buttons pulse and the chain goes on. All on
    /// real time, as every panel runs: the quit question stops time behind it, and the summary may be over it.</summary>
    IEnumerable<Wait> FlyAway()
    {
        var view = View;
        view.Ribbon.SetActive(false);
        view.Footer.SetActive(false);
        view.Closer?.SetActive(false);
        App.Tweens.Value(view, 1f, 0f, FadeSeconds, share => view.Backdrop.Tint = Palette.Dusk.Faded(share)).Real();
        view.Frame.SetActive(false);
        var hub = EventSystemController.Instance;
        // Entry i belongs to goEvents[i], so both lists must keep the same order. The two mini
        // entries share a button, and miniIndex lets only one of them run.
        var targets = new (bool Running, Widget? Button)[]
        {
            (IsInLBEvent, hub?.view?.Leaderboard),
            (IsInWCEvent, hub?.view?.WorldCuisine),
            (IsInMCEvent, hub?.view?.MasterChef),
            (IsInTHEvent, hub?.view?.TreasureHunt),
            (IsInMiniEvent && miniIndex != 1, hub?.view?.Mini),
            (IsInMiniEvent && miniIndex == 1, hub?.view?.Mini),
            (IsInRDEvent, RollDiceEventController.Instance?.RDBtnTransform),
            (IsInTREvent, TruckRaceEventController.Instance?.TRBtnTransform),
        };
        for (var i = 0; i < targets.Length; i++)
        {
            var row = view.goEvents[i];
            if (!row.ActiveSelf)
                continue;
            // Out of the grid first, so that its layout does not pull the row back while it flies.
            var at = row.Position;
            view.Pop.Add(row);
            row.Position = at;
            // A row whose event ended during the countdown, or whose button does not exist,
            // shrinks where it stands.
            if (!targets[i].Running || targets[i].Button is not { } button)
            {
                row.ScaleTo(0, FlySeconds).Real();
                continue;
            }
            App.Stage.ScreenPointOf(button);
            row.MoveTo(button.Position, FlySeconds).Real();
            row.ScaleTo(0, FlySeconds).Real();
        }
        // Lasts as long as the moves, so the buttons pulse when the rows reach them.
        yield return Wait.Real(FlySeconds);
        if (hub?.view is { } buttons)
        {
            if (IsInLBEvent)
                buttons.Leaderboard.Pulse();
            if (IsInWCEvent)
                buttons.WorldCuisine.Pulse();
            if (IsInMCEvent)
                buttons.MasterChef.Pulse();
            if (IsInTHEvent)
                buttons.TreasureHunt.Pulse();
            if (IsInMiniEvent)
                buttons.Mini.Pulse();
        }
        AudioController.Instance?.PlaySfx(Sounds.Popup);
        // Closing comes before the callback, so the next step of the chain starts after this
        // popup's own Close call.
        panel.Close();
        callBack?.Invoke();
    }
}
