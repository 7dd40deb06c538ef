namespace PepperLagoon.Game;

/// <summary>
/// Opens the ice-cream booster's tutorial on its own scene's hint canvas when the scene starts, so that its waits
/// count from the level's first frame; the scene may not yet be the active one then.
/// </summary>
public sealed class IcecreamUseStart : Component
{
    /// <summary>The share of patience the taught customer starts with, below where an ice cream goes out.</summary>
    public const float Patience = 0.15f;

    public CustomerController? customer;

    public IcecreamUseTutorial? Tutorial { get; private set; }

    protected override void OnStart()
    {
        Tutorial = IcecreamUseTutorial.AddTo(HintCanvas.InLevel(Node.Scene!), customer);
        Enabled = false;
    }
}
