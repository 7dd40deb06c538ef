namespace PepperLagoon.Quarry;

/// <summary>Runs a callback; its exception is recorded instead of raised, and the action is then not done.</summary>
public class UnitAction : StartAction
{
    readonly Action? action;
    Exception? exception;
    volatile bool isDone;

    public UnitAction(Action action) => this.action = action;

    protected UnitAction() { }

    public override Exception? Exception => exception;
    public override bool Done => isDone;

    protected virtual void Body() => action!();

    public override void Invoke()
    {
        try
        {
            Body();
            isDone = true;
        }
        catch (Exception failure)
        {
            exception = failure;
        }
    }
}

/// <summary>Runs a callback whose value becomes <see cref="Result"/>.</summary>
public class UnitAction<T>(Func<T> action) : UnitAction, IStartAction<T>, IContinuableAction<T>
{
    public T? Result { get; private set; }

    protected override void Body() => Result = action();

    public T? InvokeAndGet()
    {
        Invoke();
        return Result;
    }
}
