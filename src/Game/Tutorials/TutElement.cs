namespace PepperLagoon.Game;

/// <summary>Marks a tutorial on screen: while its object is active it stands in the panel manager's tutorial
/// queue, which the idle hint waits on.</summary>
public sealed class TutElement : Component
{
    protected override void OnEnable() => UIController.Instance?.AddTut(Node);

    protected override void OnDisable() => UIController.Instance?.RemoveTut(Node);

    protected override void OnDestroy() => UIController.Instance?.RemoveTut(Node);
}
