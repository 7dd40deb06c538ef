namespace PepperLagoon.Game;

/// <summary>How the small tooltips close: at the first frame the pointer is held down they click, fade out and
/// go, once.</summary>
static class ToolTipClosing
{
    public static void CloseOnPress(Component tooltip, ref bool destroyed, Sound? click, Group? group)
    {
        if (destroyed || !tooltip.App.Input.IsPointerDown)
            return;
        destroyed = true;
        AudioController.Instance?.PlaySfx(click);
        var node = tooltip.Node;
        if (group is null)
            node.Destroy();
        else
            group.FadeTo(0, NoInternetToolTip.FadeSeconds).Real().OnComplete(node.Destroy);
    }
}
