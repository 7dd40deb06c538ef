namespace PepperLagoon.Game;

/// <summary>
/// Finding the kitchen's trays, stations and plates in a tutorial scene, and adding its step controller. A scene
/// that lacks what its tutorial needs is a fault of the scene, said in one sentence.
/// </summary>
public static class StationStage
{
    /// <summary>The first thing of a kind in the scene, by its node's name.</summary>
    public static T Named<T>(Scene scene, string name)
        where T : class =>
        All<T>(scene).FirstOrDefault(found => found is Component { Node.Name: var node } && node == name)
        ?? throw new InvalidOperationException($"The tutorial scene has no {typeof(T).Name} called {name}.");

    /// <summary>The first thing of a kind in the scene that fits.</summary>
    public static T First<T>(Scene scene, Func<T, bool>? fits = null)
        where T : class =>
        All<T>(scene).FirstOrDefault(found => fits?.Invoke(found) ?? true)
        ?? throw new InvalidOperationException($"The tutorial scene has no fitting {typeof(T).Name}.");

    static IEnumerable<T> All<T>(Scene scene)
        where T : class =>
        scene.Roots.SelectMany(root => root.GetAllInChildren<Component>(includeInactive: true)).OfType<T>();

    /// <summary>Puts the step controller in the scene; it starts with the scene.</summary>
    public static T Add<T>(Scene scene, T tutorial)
        where T : StationTutorial
    {
        scene.Add(new Node(typeof(T).Name)).AddComponent(tutorial);
        return tutorial;
    }
}
