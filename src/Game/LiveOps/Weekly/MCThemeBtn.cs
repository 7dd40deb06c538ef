namespace PepperLagoon.Game;

/// <summary>A Master Chef button in the week's theme: the Master Chef one, or the shipping-pizza one.</summary>
public sealed class MCThemeBtn : Component
{
    public Node? MCBtn;
    public Node? shippingPizzaBtn;

    protected override void OnEnable()
    {
        var index = LiveOpsCaculator.Instance.MCIndex;
        MCBtn?.SetActive(index == 0);
        shippingPizzaBtn?.SetActive(index == 1);
    }
}
