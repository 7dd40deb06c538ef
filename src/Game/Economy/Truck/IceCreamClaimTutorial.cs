namespace PepperLagoon.Game;

/// <summary>
/// The first opening of the truck's panel points at its claim button. Back navigation is off while it waits;
/// a tap on the spot claims the truck, gives back navigation and removes the guide.
/// </summary>
public sealed class IceCreamClaimTutorial : Component
{
    public const string FunnelName = "lv9_1_home_tut_iceCream";
    public const int FunnelStep = 42;
    const float ShowDelay = 0.25f;

    public CoachLayer Tut1 = null!;
    public Widget target = null!;
    public IceCreamController truck = null!;

    public static IceCreamClaimTutorial Spawn(Widget canvas, Widget target, IceCreamController truck)
    {
        var layer = canvas.Add(new CoachLayer(nameof(IceCreamClaimTutorial)));
        var tutorial = layer.AddComponent(
            new IceCreamClaimTutorial
            {
                Tut1 = layer,
                target = target,
                truck = truck,
            }
        );
        OrbitController.TrackingFunnel(FunnelStep, FunnelName);
        return tutorial;
    }

    protected override void OnCreate()
    {
        if (UIController.Instance is { } panels)
            panels.CanBack = false;
        Tut1.Tapped += OnClick;
        Tut1.SetActive(false);
        After(ShowDelay, Show);
    }

    void Show()
    {
        Tut1.SetActive(true);
        Tut1.Point(target, "icecream_tut_claim", "Your truck made ice creams! Tap to put them in your stock.");
    }

    void OnClick()
    {
        truck.OnBtnClaimClick();
        if (UIController.Instance is { } panels)
            panels.CanBack = true;
        Node.Destroy();
    }
}
