namespace PepperLagoon.Game;

/// <summary>The truck's panel as the panel manager sees it: the back key closes it through the truck.</summary>
public sealed class IceCreamPanel : UIView
{
    public IceCreamController truck = null!;

    public override void OnHide() => truck.OnHidePanel();
}
