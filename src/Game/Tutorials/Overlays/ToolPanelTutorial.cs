namespace PepperLagoon.Game;

/// <summary>
/// Before level 1-4, once the gold pays for a first station upgrade: the hand on the machines tab, whose tap opens
/// it. When neither station can be upgraded now there is nothing to teach and the overlay goes at once.
/// </summary>
public sealed class ToolPanelTutorial : HintPanel
{
    public const string TextKey = "tut_upgrade_tool";

    /// <summary>Seconds before the hand shows and taps count.</summary>
    public const float LateSeconds = 0.5f;

    public bool canClick;

    public void Spawn()
    {
        var layer = Open();
        PlayPopUp();
        if (
            !FirstUpgrade.CanUpgradeNow(FirstUpgrade.CoffeeStation)
            && !FirstUpgrade.CanUpgradeNow(FirstUpgrade.BreadStation)
        )
        {
            Remove();
            return;
        }
        BlockBack();
        if (DetailPanelController.Instance?.tabs.Strip.Find("MachinesTab") is Widget tab)
            layer.PointAtWidget(tab);
        else
            layer.Whole();
        layer.SayKey(TextKey);
        layer.Quiet = true;
        StartRoutine(ShowLate());
    }

    IEnumerable<Wait> ShowLate()
    {
        yield return Wait.Scaled(LateSeconds);
        Layer.Quiet = false;
        canClick = true;
    }

    protected override void OnClick()
    {
        if (!canClick)
            return;
        UnblockBack();
        Remove();
        DetailPanelController.Instance?.OnClickMachineUpgrade();
    }
}
