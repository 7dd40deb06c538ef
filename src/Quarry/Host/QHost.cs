namespace PepperLagoon.Quarry;

/// <summary>
/// The library's foothold in the frame loop: a component on a hidden object named "Quarry" that survives scene
/// changes. It raises the per-frame signal (whatever the time scale) and turns the engine's pause, focus and quit
/// notices into one stop and one continue. Its signals (<see cref="QHostSignals.OnUpdate"/>, <c>OnGameStop</c>,
/// <c>OnGameContinue</c>) live apart from it, so subscribing needs no host and a replaced host keeps them.
/// </summary>
public sealed class QHost : Component
{
    public const string ObjectName = "Quarry";

    /// <summary>The game's host component, made on demand.</summary>
    public static QHost Instance => QuarrySdk.Current.Host;

    public static bool ApplicationRunning => QuarrySdk.Current.Signals.ApplicationRunning;

    public static QHostSignals Signals => QuarrySdk.Current.Signals;

    /// <summary>The host object's component of this type, added when it has none.</summary>
    public static T AddIfNotExist<T>()
        where T : Component, new() => Instance.Node.Get<T>() ?? Instance.Node.Add<T>();

    public static Component AddIfNotExist(Type type) => QuarrySdk.Current.AddToHost(type);

    QHostSignals Own => QuarrySdk.Of(App)!.Signals;

    protected override void OnCreate() => Own.ApplicationRunning = true;

    protected override void OnUpdate() => Own.RaiseUpdate();

    protected override void OnFocus(bool focused)
    {
        if (focused)
            Own.CheckGameContinue();
        else
            Own.CheckGameStop();
    }

    protected override void OnPause(bool paused)
    {
        if (paused)
            Own.CheckGameStop();
        else
            Own.CheckGameContinue();
    }

    protected override void OnQuit() => Own.Quit();
}
