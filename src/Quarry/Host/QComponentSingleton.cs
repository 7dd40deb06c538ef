namespace PepperLagoon.Quarry;

/// <summary>A component kept once per game on the library's host object, which survives scene changes. A second
/// copy made elsewhere removes itself.</summary>
public abstract class QComponentSingleton<T> : Component
    where T : QComponentSingleton<T>, new()
{
    public static T Instance => QHost.AddIfNotExist<T>();

    protected override void OnCreate()
    {
        Node.KeepAcrossScenes();
        var host = QuarrySdk.Of(App)?.Host;
        if (host is not null && host.Node != Node && host.Node.Get<T>() is { IsAlive: true })
            Destroy();
    }
}
