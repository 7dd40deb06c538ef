namespace PepperLagoon.Engine;

/// <summary>
/// Behaviour attached to a node. Hooks, in the order they come: <see cref="OnCreate"/> once, when the node is
/// first active; <see cref="OnEnable"/> each time it becomes active and enabled; <see cref="OnStart"/> once,
/// on the next frame, before its first <see cref="OnUpdate"/>; <see cref="OnDisable"/> when it stops being
/// active and enabled, also on destruction and unload; <see cref="OnDestroy"/> last.
/// </summary>
public abstract class Component
{
    bool enabled = true;

    public Node Node { get; internal set; } = null!;

    /// <summary>The game this component belongs to, or the current one while it is built apart.</summary>
    public Application App =>
        Node?.App ?? Application.Current ?? throw new InvalidOperationException("No game is running.");

    public string Name => Node.Name;

    public bool Enabled
    {
        get => enabled;
        set
        {
            if (enabled == value || IsDestroyed)
                return;
            enabled = value;
            if (!Node.ActiveInHierarchy || !IsCreated)
                return;
            if (value)
                Lifecycle.Enable(this);
            else
                Lifecycle.Disable(this);
        }
    }

    /// <summary>Its hooks are running: created, enabled, on an active node, not destroyed.</summary>
    public bool IsLive { get; internal set; }

    public bool IsCreated { get; internal set; }
    public bool IsStarted { get; internal set; }
    public bool IsDestroyed { get; internal set; }

    /// <summary>Neither destroyed nor waiting to be.</summary>
    public bool IsAlive => !IsDestroyed && !IsDying && Node is { IsAlive: true };

    internal bool IsDying { get; set; }

    protected internal virtual void OnCreate() { }

    protected internal virtual void OnEnable() { }

    protected internal virtual void OnStart() { }

    protected internal virtual void OnUpdate() { }

    protected internal virtual void OnDisable() { }

    protected internal virtual void OnDestroy() { }

    /// <summary>The window gained or lost the keyboard focus.</summary>
    protected internal virtual void OnFocus(bool focused) { }

    /// <summary>The game went to the background (minimised) or came back.</summary>
    protected internal virtual void OnPause(bool paused) { }

    /// <summary>The game is about to close.</summary>
    protected internal virtual void OnQuit() { }

    /// <summary>Destroys this component at the end of the frame.</summary>
    public void Destroy()
    {
        if (IsDestroyed || IsDying)
            return;
        if (Node?.App is { } app)
        {
            IsDying = true;
            app.Destruction.Enqueue(this);
        }
        else
            Lifecycle.DestroyComponent(this, null);
    }

    // ---- routines ----

    /// <summary>Runs the routine at once up to its first wait; it then goes on every frame until it ends,
    /// is stopped, or this component's node is deactivated or destroyed.</summary>
    public Routine StartRoutine(IEnumerable<Wait> steps) => App.Routines.Start(this, steps);

    public void StopRoutine(Routine? routine) => routine?.Stop();

    public void StopAllRoutines() => App.Routines.StopAll(this);

    /// <summary>Calls the action after a delay, unless this component is gone by then.</summary>
    public Routine After(float seconds, Action action, bool realTime = false) =>
        StartRoutine(Delayed(seconds, action, realTime));

    static IEnumerable<Wait> Delayed(float seconds, Action action, bool realTime)
    {
        yield return realTime ? Wait.Real(seconds) : Wait.Scaled(seconds);
        action();
    }

    // ---- shortcuts ----

    public T? Get<T>()
        where T : class => Node.Get<T>();

    public T? GetInChildren<T>(bool includeInactive = false)
        where T : class => Node.GetInChildren<T>(includeInactive);

    public FrameClock Clock => App.Clock;

    public override string ToString() => $"{GetType().Name} on {Node}";
}
