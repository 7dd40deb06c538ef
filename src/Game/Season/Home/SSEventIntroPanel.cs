/*
 * Runs the season's intro on a root widget of its own, which holds the dialog and a hidden layer
 * with copies of its icons. Open builds and wires both; the closer, the panel's onHide and the
 * go-to button lead to OnClose, which starts Closing. Closing hides the dialog, plays the icon
 * flight if Season.IsShowAnimPopup is set, and ends in Finish, which runs the callback and
 * destroys the root. The go-to path drops the callback and clears the flag first.
 */
namespace PepperLagoon.Game;

/// <summary>
/// The season's intro, shown by the home screen's popup chain. Its go-to button opens the pass. Closed otherwise,
/// the first closing after the home screen asked for it flies the season's icons to their buttons on the home
/// screen (the leaderboard's only while that runs), so the player sees where the season lives.
/// </summary>
public sealed class SSEventIntroPanel : Component
{
    const float IconFlightScale = 0.5f;
    const float FlightSeconds = 0.55f;
    const float ShrinkSeconds = 0.2f;

    public SSEventIntroView view = null!;
    public Widget goPanel = null!;
    public Widget goInfo = null!;
    public Widget goBlock = null!;
    public Image imgBGInfo = null!;
    public List<Image> goEvents = [];
    /// <summary>
    /// Matched to goEvents by index: 0 is the pass, 1 the leaderboard. An entry may be null and the
    /// array may be shorter than the icon list; such icons do not fly.
    /// </summary>
    public Widget?[] goBtns = [];
    public Action? callBack;
    HomePanel panel = null!;
    bool closing;

    static SSEventDataController Season => SSEventDataController.Instance;

    public static SSEventIntroPanel Open(Widget overlay, Action? callBack, Widget?[] buttons)
    {
        var root = overlay.Add(new Widget("SSEventIntroPanel"));
        root.Stretch();
        var view = new SSEventIntroView();
        var info = root.Add(new Widget("FlyIn"));
        info.Stretch();
        var background = info.Add(new Image("FlyInBG") { Tint = Palette.Dusk, BlocksPointer = true });
        background.Stretch();
        var block = info.Add(new Widget("Block") { BlocksPointer = true });
        block.Stretch();
        // Copies on the root's own layer, because the view's icons vanish when Closing hides the
        // dialog.
        var icons = view
            .Icons.Select(icon =>
                info.Add(
                    new Image(icon.Name, icon.Art)
                    {
                        PreserveAspect = true,
                        BlocksPointer = false,
                        SizeDelta = icon.SizeDelta,
                    }
                )
            )
            .ToList();
        info.SetActive(false);
        var rules = root.AddComponent(
            new SSEventIntroPanel
            {
                view = view,
                goPanel = view,
                goInfo = info,
                goBlock = block,
                imgBGInfo = background,
                goEvents = icons,
                callBack = callBack,
            }
        );
        rules.SetButton(buttons);
        rules.panel = HomePanel.Open(view, root, UIType.ChrismateEventPanel);
        rules.panel.onHide = rules.OnClose;
        // The closer goes to OnClose instead of straight to the panel, so a tap also stops the
        // tracking timer and starts Closing.
        if (view.Closer is { } closer)
        {
            closer.Clicked -= rules.panel.Close;
            closer.Clicked += rules.OnClose;
        }
        view.GoTo.Clicked += rules.OnClickGoTo;
        return rules;
    }

    public void SetButton(Widget?[] buttons) => goBtns = buttons;

    protected override void OnStart()
    {
        TimeCounterOnPanelForTracking.StartTimeHolidayBattlePass();
        StartRoutine(CountDown());
    }

    IEnumerable<Wait> CountDown()
    {
        while (true)
        {
            var left = Season.SecondsLeft;
            // Zero is still shown; only a negative value ends the loop, which leaves the last text
            // up and the intro open.
            if (left < 0)
                yield break;
            view.txtCountDown.ShowTextTime(left);
            yield return Wait.Scaled(1);
        }
    }

    public void OnClickGoTo()
    {
        if (closing)
            return;
        if (MainMenuController.Instance is not null)
            BattlePassController.Instance?.OnOpenBattlePass();
        // With no callback Finish invokes nothing, and with the flag cleared Closing skips the
        // flight.
        callBack = null;
        Season.IsShowAnimPopup = false;
        OnClose();
    }

    public void OnClose()
    {
        if (closing)
            return;
        // Set before panel.Close, since the panel's onHide points back here and a second pass
        // would start Closing twice.
        closing = true;
        TimeCounterOnPanelForTracking.StopTimeHolidayBattlePass();
        panel.Close();
        StartRoutine(Closing());
    }

    IEnumerable<Wait> Closing()
    {
        yield return Wait.Scaled(0.2);
        goPanel.SetActive(false);
        if (!Season.IsShowAnimPopup)
        {
            Finish();
            yield break;
        }
        Season.IsShowAnimPopup = false;
        goBlock.SetActive(true);
        goInfo.SetActive(true);
        // The leaderboard's icon only while its board runs, and only toward a button that shows.
        var leaderboard = EventSystemSSEvent.Instance is { IsInLBSSEvent: true };
        // Asked before the icons show and again 0.7 seconds later, so a button hidden in between
        // gets no flight. The leaderboard's state is read once and serves both.
        bool Flies(int i) => (i == 0 || leaderboard) && i < goBtns.Length && goBtns[i] is { ActiveInHierarchy: true };
        for (var i = 0; i < goEvents.Count; i++)
            goEvents[i].SetActive(Flies(i));
        yield return Wait.Scaled(0.7);
        imgBGInfo.TintTo(Colour.Clear, 0.3f);
        for (var i = 0; i < goEvents.Count; i++)
            if (Flies(i))
                MoveObjectToPos(goEvents[i], goBtns[i]!.Position);
        // 0.55 + 0.2 = 0.75 seconds, time for the flight and the shrink before Finish destroys the
        // icons with the root.
        yield return Wait.Scaled(FlightSeconds + ShrinkSeconds);
        Finish();
    }

    /// <summary>Flies an icon along a lob to a home-screen button, halving as it goes, and shrinks it away there.</summary>
    public void MoveObjectToPos(Widget icon, Vector3 end)
    {
        icon.ScaleTo(IconFlightScale, FlightSeconds);
        icon.AddComponent(new BezierFollow())
            .Init1Curve(icon.Position, end, 1.8f, () => icon.ScaleTo(0, ShrinkSeconds));
    }

    void Finish()
    {
        callBack?.Invoke();
        Node.Destroy();
    }
}
