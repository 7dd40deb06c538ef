namespace PepperLagoon.Game;

/// <summary>
/// A manager of which one instance is meant to exist in a game. <see cref="Instance"/> finds it in the open
/// scenes, or makes it on a new object named after the type, and remembers it in the current game.
/// </summary>
public abstract class Singleton<T> : Component
    where T : Singleton<T>, new()
{
    /// <summary>The cached instance; else the first loaded one in the open scenes; else a new one. Never null.</summary>
    public static T Instance
    {
        get
        {
            var app =
                Application.Current ?? throw new InvalidOperationException($"No game is running for {typeof(T).Name}.");
            if (app.Instance<T>() is { IsAlive: true } cached)
                return cached;
            var found = app.Find<T>() ?? app.Scenes.Active.Add(new Node(typeof(T).Name)).Add<T>();
            app.SetInstance(found);
            return found;
        }
    }

    /// <summary>Whether an instance is cached.</summary>
    public static bool IsAwake => Application.Current?.Instance<T>() is not null;

    /// <summary>Moves this object under the object of that name, which is made when there is none.</summary>
    public void SetParent(string? name)
    {
        if (name is null)
            return;
        var parent = App.FindNode(name) ?? App.Scenes.Active.Add(new Node(name));
        parent.Add(Node);
    }

    protected override void OnDestroy()
    {
        if (App.Instance<T>() == this)
            App.SetInstance<T>(null);
    }

    protected override void OnQuit() => App.SetInstance<T>(null);
}
