namespace PepperLagoon.Game;

/// <summary>
/// After the first win of 1-9 the home screen points at the truck. A tap on it opens the truck; once the truck's
/// panel closes, the chain goes on with what it handed over.
/// </summary>
public sealed class IceCreamTruckTutorial : Component
{
    public CoachLayer layer = null!;
    public IceCreamController truck = null!;
    public Action? closed;

    /// <summary>Shows the guide over the home screen's truck; without a truck the chain goes on at once.</summary>
    public static void Show(Action closed)
    {
        if (IceCreamController.Instance is not { } truck)
        {
            closed();
            return;
        }
        var layer = truck.cameraCanvas.Add(new CoachLayer(nameof(IceCreamTruckTutorial)));
        layer.Point(truck.iceCreamBtn, "icecream_tut_truck", "Meet your ice-cream truck! It makes free ice creams.");
        var tutorial = layer.AddComponent(
            new IceCreamTruckTutorial
            {
                layer = layer,
                truck = truck,
                closed = closed,
            }
        );
        layer.Tapped += tutorial.OnClick;
    }

    void OnClick()
    {
        truck.OnBtnIceCreamCarClick();
        truck.CallBack = closed;
        if (UIController.Instance is { } panels)
            panels.CanBack = true;
        Node.Destroy();
    }
}
