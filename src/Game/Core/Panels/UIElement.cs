namespace PepperLagoon.Game;

/// <summary>Counts a popup in the panel manager's popup queue while it is active: its own object, or with
/// <see cref="isChild"/> its parent's.</summary>
public sealed class UIElement : Component
{
    public bool isChild;

    /// <summary>The object that stands in the queue for this marker.</summary>
    public Node Registered => isChild && Node.Parent is { } parent ? parent : Node;

    protected override void OnEnable() => UIController.Instance?.AddUI(Registered);

    protected override void OnDisable() => UIController.Instance?.RemoveUI(Registered);
}
