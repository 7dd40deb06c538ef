namespace PepperLagoon.Engine;

/// <summary>Makes objects by key: each key names a function that builds a fresh tree.</summary>
public sealed class Templates
{
    readonly Dictionary<string, Func<Node>> builders = [];

    public void Register(string key, Func<Node> build) => builders[key] = build;

    public bool Exists(string key) => builders.ContainsKey(key);

    public IEnumerable<string> Keys => builders.Keys.Order(StringComparer.Ordinal);

    /// <summary>A new copy, not yet in any scene; null for an unknown key.</summary>
    public Node? Create(string key) => builders.TryGetValue(key, out var build) ? build() : null;

    /// <summary>A new copy under the parent, or at the root of the active scene.</summary>
    public Node? Spawn(string key, Node? parent, Scene scene)
    {
        if (Create(key) is not { } node)
            return null;
        if (parent is not null)
            parent.Add(node);
        else
            scene.Add(node);
        return node;
    }
}
