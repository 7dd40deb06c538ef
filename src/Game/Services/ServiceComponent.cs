namespace PepperLagoon.Game;

/// <summary>
/// A service manager of which a game keeps one: the first made serves for the whole run and keeps its object
/// across scenes, and a later copy removes its own object. Unlike <see cref="Singleton{T}"/> it is never made on
/// demand, so a game built without it (as the framework's own tests are) finds none and reports nothing.
/// </summary>
public abstract class ServiceComponent<T> : Component
    where T : ServiceComponent<T>
{
    public static T? Instance => Application.Current?.Instance<T>() is { IsAlive: true } found ? found : null;

    /// <summary>This copy found another one serving and is removing itself.</summary>
    protected bool IsDuplicate { get; private set; }

    protected override void OnCreate()
    {
        if (App.Instance<T>() is { IsAlive: true } serving && serving != this)
        {
            IsDuplicate = true;
            Node.Destroy();
            return;
        }
        App.SetInstance((T)this);
        Node.KeepAcrossScenes();
    }

    protected override void OnDestroy()
    {
        if (App.Instance<T>() == this)
            App.SetInstance<T>(null);
    }
}
