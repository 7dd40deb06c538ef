using System.Globalization;

namespace PepperLagoon.Game;

/// <summary>
/// The dice board's entry on the home screen: shown while the player has passed its unlock level and its window
/// runs, with the time left, the tokens held against one spin, and a badge once there are more than a spin's
/// worth. A tap opens the board.
/// </summary>
public sealed class RollDiceEventController : Component
{
    public BoardIcon rollDiceIconOnHome = null!;
    public Widget overlay = null!;
    public bool eventUnlocked;
    public bool inEvent;
    double tick = double.NegativeInfinity;

    public static RollDiceEventController? Instance => Application.Current?.Find<RollDiceEventController>();

    public bool IsInEvent => inEvent;

    public Widget RDBtnTransform => rollDiceIconOnHome;

    protected override void OnCreate() => rollDiceIconOnHome.Clicked += OnClickRollDiceIcon;

    protected override void OnStart()
    {
        _ = RollDicePlayerDataController.Instance.playerData;
        eventUnlocked = RollDiceConfigController.Instance.IsUnlocked;
        inEvent = eventUnlocked && LiveOpsCaculator.Instance.IsInRDEvent();
        rollDiceIconOnHome.SetActive(inEvent);
    }

    protected override void OnUpdate()
    {
        if (!inEvent || Clock.Time - tick < 1)
            return;
        tick = Clock.Time;
        var left = Math.Truncate(
            DataController.ConvertToUnixTime(LiveOpsCaculator.Instance.RDEndTime)
                - DataController.ConvertToUnixTime(App.Time.Now)
        );
        if (left < 0)
        {
            rollDiceIconOnHome.SetActive(false);
            inEvent = false;
            return;
        }
        Refresh(left);
    }

    void Refresh(double left)
    {
        var held = RollDicePlayerDataController.Instance.CurrentTokenOwned;
        var spin = Math.Max(1, RollDiceConfigController.Instance.Config.TokenPerSpin);
        rollDiceIconOnHome.CountDown.ShowTextTime(left);
        rollDiceIconOnHome.Note.Text = string.Create(CultureInfo.InvariantCulture, $"{held}/{spin}");
        rollDiceIconOnHome.SetFill((float)held / spin);
        rollDiceIconOnHome.Badge.SetActive(held > spin);
    }

    public void OnClickRollDiceIcon()
    {
        if (!inEvent)
            return;
        RollDicePanel.Open(overlay).view.Closed += () => tick = double.NegativeInfinity;
    }
}
