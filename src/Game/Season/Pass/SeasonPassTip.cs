namespace PepperLagoon.Game;

/// <summary>
/// The pass's one tip bubble: it opens over the tapped cell or tree with a message, drawn above everything on the
/// panel, and the next press anywhere closes it (the tap that opened it was pressed a frame before its release).
/// </summary>
public sealed class SeasonPassTip : Component
{
    /// <summary>The bubble's middle stands this far above the middle of what was tapped.</summary>
    const float Above = 190;

    public TooltipView tipPanel = null!;
    bool open;

    public bool IsOpen => open;

    protected override void OnCreate() => tipPanel.SetActive(false);

    public void Show(Widget target, string message)
    {
        tipPanel.Description.Text = message;
        tipPanel.Icon.SetActive(false);
        tipPanel.Amount.SetActive(false);
        tipPanel.SetActive(true);
        tipPanel.Position = target.Position;
        tipPanel.LocalPosition += new Vector3(0, Above, 0);
        tipPanel.Pointer.SetActive(false);
        open = true;
    }

    protected override void OnUpdate()
    {
        if (open && App.Input.PressesThisFrame.Count > 0)
        {
            tipPanel.SetActive(false);
            open = false;
        }
    }
}
