namespace PepperLagoon.Quarry;

/// <summary>A wrapper that adds a condition or a hop to its base action; everything else is the base's, but
/// scheduling queues the wrapper.</summary>
public abstract class ChainAction : QAction, IChainAction, IFollowAction, IContinuableAction
{
    protected ChainAction(IContinuableAction baseAction) => BaseAction = baseAction;

    protected ChainAction(Action action)
        : this(new UnitAction(action)) { }

    public IContinuableAction BaseAction { get; }

    public override Exception? Exception => BaseAction.Exception;
    public override bool Done => BaseAction.Done;

    public override void Invoke() => BaseAction.Invoke();

    public override bool CanInvoke() => BaseAction.CanInvoke();

    public override void Cancel() => BaseAction.Cancel();

    /// <summary>The typed base action's result.</summary>
    protected T? ResultOf<T>() => BaseAction is IQAction<T> typed ? typed.Result : default;
}
