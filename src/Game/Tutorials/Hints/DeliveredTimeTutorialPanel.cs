namespace PepperLagoon.Game;

/// <summary>
/// The first delivery the player buys alone: the bar shows how long the upgrade takes to arrive, and Claim takes
/// it once it is there. A second later the note shows; its button closes it.
/// </summary>
public sealed class DeliveredTimeTutorialPanel : HintPanel
{
    public const string TextKey = "tut_delivery_time";
    const float PanelDelay = 1;

    public int itemId;
    Widget bar = null!;
    bool shown;
    bool gone;

    public static DeliveredTimeTutorialPanel Spawn(Widget bar, int itemId)
    {
        var panel = new DeliveredTimeTutorialPanel { itemId = itemId, bar = bar };
        panel.Open();
        panel.BlockBack();
        panel.Layer.PointAtWidget(bar).Say(panel.App.Texts.Get(TextKey));
        panel.Layer.Badge(UpgradeTabView.Truck);
        // At the bar's far end, where the truck arrives, clear of the earnings written above the bar's middle.
        panel.Layer.Mark.HandAlong = 0.94f;
        panel.Layer.Quiet = true;
        panel.StartRoutine(panel.ShowPanel());
        return panel;
    }

    IEnumerable<Wait> ShowPanel()
    {
        yield return Wait.Scaled(PanelDelay);
        PlayPopUp();
        Layer.Quiet = false;
        shown = true;
    }

    // The delivery can arrive while the note is up, as when the clock jumps: its bar gives way to Claim, and a
    // note pointing at nothing would hold every tap.
    protected override void OnUpdate()
    {
        if (!gone && !bar.ActiveInHierarchy)
        {
            gone = true;
            UnblockBack();
            Remove();
        }
    }

    protected override void OnClick()
    {
        if (!shown)
            return;
        UnblockBack();
        Remove();
    }
}
