namespace PepperLagoon.Game;

/// <summary>
/// The hub's Master Chef button in the week's theme, dressed each time it is shown: the shipping-pizza look in a
/// week whose Master Chef entry names the second theme, the Master Chef look otherwise.
/// </summary>
public sealed class MCThemeBtn : Component
{
    public EventButtonView button = null!;

    protected override void OnEnable() =>
        button.SetLook(
            EventLook.Of(LiveOpsCaculator.Instance.MCIndex == 1 ? EventKind.ShippingPizza : EventKind.MasterChef)
        );
}
