namespace PepperLagoon.Game;

/// <summary>Counts an element of a list in its arrows while it is shown.</summary>
public sealed class ScrollElementController : Component
{
    public ScrollArrowController? scrollArrowController;

    protected override void OnEnable() => scrollArrowController?.UpdateDisplay(1);

    protected override void OnDisable() => scrollArrowController?.UpdateDisplay(-1);
}
