namespace PepperLagoon.Game;

/// <summary>
/// The first opening of the truck's panel points at its claim button. Back navigation is off while it waits;
/// a tap on the button claims the truck, gives back navigation and removes the guide.
/// </summary>
public sealed class IceCreamClaimTutorial : Component
{
    public const string FunnelName = "lv9_1_home_tut_iceCream";
    public const int FunnelStep = 42;
    const float ShowDelay = 0.25f;

    public CoachMark mark = null!;
    public IceCreamController truck = null!;

    /// <summary>The claim button the guide points at.</summary>
    public Widget target = null!;

    public static IceCreamClaimTutorial Spawn(Widget canvas, Widget target, IceCreamController truck)
    {
        var mark = canvas.Add(
            new CoachMark(nameof(IceCreamClaimTutorial)) { Target = CoachTarget.Of(target), Glows = true }
        );
        mark.Say("icecream_tut_claim", "Your truck made ice creams! Tap to put them in your stock.");
        var tutorial = mark.AddComponent(
            new IceCreamClaimTutorial
            {
                mark = mark,
                truck = truck,
                target = target,
            }
        );
        OrbitController.TrackingFunnel(FunnelStep, FunnelName);
        return tutorial;
    }

    protected override void OnCreate()
    {
        if (UIController.Instance is { } panels)
            panels.CanBack = false;
        mark.Tapped += OnClick;
        // The panel opens first; the guide comes once it has settled.
        mark.SetActive(false);
        After(
            ShowDelay,
            () =>
            {
                if (TargetGone)
                    Leave();
                else
                    mark.Show();
            }
        );
    }

    // A claim made on the button itself before the guide showed, or the panel gone, leaves nothing to point at:
    // the guide would hold every tap over a button that is not there.
    bool TargetGone => !target.IsAlive || !target.ActiveInHierarchy;

    protected override void OnUpdate()
    {
        if (TargetGone)
            Leave();
    }

    void OnClick()
    {
        truck.OnBtnClaimClick();
        Leave();
    }

    void Leave()
    {
        if (UIController.Instance is { } panels)
            panels.CanBack = true;
        Node.Destroy();
    }
}
