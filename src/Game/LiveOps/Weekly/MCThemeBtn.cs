namespace PepperLagoon.Game;

/// <summary>
/// The hub's Master Chef button in the week's theme, dressed each time it is shown: its shipping-pizza look in a
/// week whose Master Chef entry names the second theme, its Master Chef look otherwise.
/// </summary>
public sealed class MCThemeBtn : Component
{
    public EventButtonView button = null!;
    public EventLook MCBtn = EventLook.Of(EventKind.MasterChef);
    public EventLook shippingPizzaBtn = EventLook.Of(EventKind.ShippingPizza);

    protected override void OnEnable() =>
        button.SetLook(LiveOpsCaculator.Instance.MCIndex == 1 ? shippingPizzaBtn : MCBtn);
}
