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
    bool shown;
    Widget? bar;

    public static DeliveredTimeTutorialPanel Spawn(Widget bar, int itemId)
    {
        var panel = new DeliveredTimeTutorialPanel { itemId = itemId, bar = bar };
        panel.Open();
        panel.BlockBack();
        panel.Layer.PointAtWidget(bar).SayKey(TextKey);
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

    /// <summary>Once the delivery has come its bar gives way to Claim, and the mark's window has nothing left to
    /// frame: the note goes, rather than hold the screen with no tap that counts.</summary>
    protected override void OnUpdate()
    {
        if (bar is { } shownBar && (!shownBar.IsAlive || !shownBar.ActiveInHierarchy))
        {
            bar = null;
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
