namespace PepperLagoon.Engine;

/// <summary>A named set of root nodes, loaded and unloaded as one.</summary>
public sealed class Scene
{
    readonly List<Node> roots = [];

    internal Scene(Application app, string name)
    {
        App = app;
        Name = name;
    }

    public Application App { get; }
    public string Name { get; }
    public bool IsLoaded { get; internal set; }

    public IReadOnlyList<Node> Roots => roots;

    /// <summary>Adds a root node at the end of the scene.</summary>
    public T Add<T>(T node)
        where T : Node
    {
        node.BecomeRoot(this, int.MaxValue);
        return node;
    }

    /// <summary>The first node of this name, roots first, then depth first below them.</summary>
    public Node? Find(string name)
    {
        foreach (var root in roots)
            if (root.IsAlive && root.Name == name)
                return root;
        foreach (var root in roots)
            if (root.Find(name) is { } found)
                return found;
        return null;
    }

    internal int IndexOf(Node node) => roots.IndexOf(node);

    internal void InsertRoot(Node node, int index) => roots.Insert(Math.Clamp(index, 0, roots.Count), node);

    internal void RemoveRoot(Node node) => roots.Remove(node);

    internal void Move(Node node, int index)
    {
        if (roots.Remove(node))
            InsertRoot(node, index);
    }

    public override string ToString() => Name;
}
