namespace PepperLagoon.Game;

/// <summary>
/// A manager that belongs to one scene, such as a level's dish and prop pools, reached through
/// <see cref="Instance"/> while its scene lives. A second one in the same scene gives way; one left in a scene on
/// its way out (a replayed level) is replaced by the new scene's.
/// </summary>
public abstract class SceneInstance<T> : Component
    where T : SceneInstance<T>
{
    public static T? Instance => Application.Current?.Instance<T>() is { IsAlive: true } live ? live : null;

    protected override void OnCreate()
    {
        if (Instance is { } serving && serving != this && serving.Node.Scene == Node.Scene)
        {
            Node.Destroy();
            return;
        }
        App.SetInstance((T)this);
    }

    protected override void OnDestroy()
    {
        if (App.Instance<T>() == this)
            App.SetInstance<T>(null);
    }
}
