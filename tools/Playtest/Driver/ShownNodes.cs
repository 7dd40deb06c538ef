namespace PepperLagoon.Playtest;

public static class ShownNodes
{
    /// <summary>Every active node of the loaded scenes, each root before its children, in the scenes' own order.</summary>
    public static IEnumerable<Node> Shown(this Application app) =>
        app
            .Scenes.Loaded.SelectMany(scene => scene.Roots)
            .SelectMany(root => root.SelfAndDescendants(includeInactive: false));
}
