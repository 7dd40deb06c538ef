namespace PepperLagoon.Game;

/// <summary>Stacks the active children it found at its first frame, <see cref="spacing"/> apart (with the
/// default, upwards), closing the gap of any that is hidden.</summary>
public sealed class SortElement : Component
{
    public float spacing = -0.72f;
    public List<Node> childs = [];

    protected override void OnStart() => childs = [.. Node.Children];

    protected override void OnUpdate()
    {
        var offset = 0f;
        foreach (var child in childs)
        {
            if (!child.IsAlive || !child.ActiveSelf)
                continue;
            child.LocalPosition = new Vector3(0, -offset, 0);
            offset += spacing;
        }
    }
}
