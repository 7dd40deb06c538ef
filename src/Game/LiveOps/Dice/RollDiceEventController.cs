using System.Globalization;

namespace PepperLagoon.Game;

/// <summary>
/// The dice board's entry on the home screen: shown while the player has passed its unlock level and its window
/// runs, with the time left, the tokens held against one spin, and a badge once there are more than a spin's
/// worth. A tap opens the board.
/// </summary>
public sealed class RollDiceEventController : WeeklyBoardEntry
{
    public BoardIcon rollDiceIconOnHome = null!;

    public static RollDiceEventController? Instance => Application.Current?.Find<RollDiceEventController>();

    public Widget RDBtnTransform => rollDiceIconOnHome;

    protected override BoardIcon Icon => rollDiceIconOnHome;

    protected override bool Unlocked => RollDiceConfigController.Instance.IsUnlocked;

    protected override bool InWindow => LiveOpsCaculator.Instance.IsInRDEvent();

    protected override DateTime EndTime => LiveOpsCaculator.Instance.RDEndTime;

    protected override void OnCreate() => rollDiceIconOnHome.Clicked += OnClickRollDiceIcon;

    protected override void LoadWeek() => _ = RollDicePlayerDataController.Instance.playerData;

    protected override void Refresh()
    {
        var held = RollDicePlayerDataController.Instance.CurrentTokenOwned;
        var spin = Math.Max(1, RollDiceConfigController.Instance.Config.TokenPerSpin);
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
