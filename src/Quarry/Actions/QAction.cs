namespace PepperLagoon.Quarry;

/// <summary>The base of every action: scheduling puts it in the game's scheduler queue, cancelling takes it out.</summary>
public abstract class QAction : IQAction
{
    readonly QuarrySdk? sdk = Application.Current is { } app ? QuarrySdk.Of(app) : null;

    /// <summary>The library of the game the action was made in.</summary>
    protected QuarrySdk Sdk => sdk ?? QuarrySdk.Current;

    public abstract Exception? Exception { get; }
    public abstract bool Done { get; }

    /// <summary>Appends the action to the scheduler queue; no test for an action already queued.</summary>
    public virtual void Schedule() => Sdk.Scheduler.ActionQueue.Enqueue(this);

    public virtual void Cancel() => Sdk.Scheduler.ActionQueue.Remove(this);

    public abstract void Invoke();
    public abstract bool CanInvoke();
}
