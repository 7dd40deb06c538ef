namespace PepperLagoon.Quarry;

/// <summary>A wrapper that ends a chain: it runs its base action, but is scheduled and cancelled itself.</summary>
public abstract class EndAction : QAction, IEndAction
{
    protected EndAction(IContinuableAction baseAction) => BaseAction = baseAction;

    protected EndAction(Action action)
        : this(new UnitAction(action)) { }

    public IContinuableAction BaseAction { get; }

    public override Exception? Exception => BaseAction.Exception;
    public override bool Done => BaseAction.Done;

    public override void Invoke() => BaseAction.Invoke();

    public override bool CanInvoke() => BaseAction.CanInvoke();
}
