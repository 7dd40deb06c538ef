namespace PepperLagoon.Engine;

/// <summary>The rest poses of the nodes that one rig or animator drives, each taken when the node is first
/// driven (a rig's parts: when they are added).</summary>
sealed class PoseBook
{
    readonly Dictionary<Node, Posed> poses = [];

    public IEnumerable<Posed> All => poses.Values;

    public Posed Of(Node node)
    {
        if (!poses.TryGetValue(node, out var posed))
            poses[node] = posed = new Posed(node);
        return posed;
    }

    /// <summary>Finds a clip's target: "" is the root, a path of names is followed from it, and a single name
    /// not found among the root's children is looked for deeper down.</summary>
    public static Node? Resolve(Node root, string target) =>
        target.Length == 0 ? root
        : root.FindPath(target) is { } found ? found
        : target.Contains('/') ? null
        : root.Find(target);
}
