namespace PepperLagoon.Game;

/// <summary>
/// After the first win of 1-9 the home screen points at the truck. A tap on it opens the truck; once the truck's
/// panel closes, the chain goes on with what it handed over.
/// </summary>
public sealed class IceCreamTruckTutorial : Component
{
    public CoachMark mark = null!;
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
        var mark = truck.cameraCanvas.Add(
            new CoachMark(nameof(IceCreamTruckTutorial)) { Target = CoachTarget.Of(truck.iceCreamBtn), Glows = true }
        );
        mark.Say("icecream_tut_truck", "Meet your ice-cream truck! It makes free ice creams.").Show();
        var tutorial = mark.AddComponent(
            new IceCreamTruckTutorial
            {
                mark = mark,
                truck = truck,
                closed = closed,
            }
        );
        mark.Tapped += tutorial.OnClick;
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
