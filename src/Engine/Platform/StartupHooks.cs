namespace PepperLagoon.Engine;

/// <summary>
/// Work that libraries must do around the first scene: set themselves up before it is built, and start once its
/// objects exist but before any of them has started.
/// </summary>
public sealed class StartupHooks
{
    public event Action<Application>? BeforeFirstScene;
    public event Action<Application>? AfterFirstScene;

    public bool HasStarted { get; private set; }

    internal void RaiseBefore(Application app)
    {
        if (HasStarted)
            return;
        HasStarted = true;
        Raise(app, BeforeFirstScene, "before");
    }

    internal void RaiseAfter(Application app, bool first)
    {
        if (first)
            Raise(app, AfterFirstScene, "after");
    }

    static void Raise(Application app, Action<Application>? hooks, string when)
    {
        if (hooks is null)
            return;
        // Each hook on its own, so that one library's failure cannot keep the other from starting.
        foreach (var hook in hooks.GetInvocationList().Cast<Action<Application>>())
        {
            try
            {
                hook(app);
            }
            catch (Exception fault)
            {
                app.Log.Error(fault, $"A start-up step {when} the first scene failed");
            }
        }
    }
}
