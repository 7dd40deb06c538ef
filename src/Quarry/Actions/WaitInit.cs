namespace PepperLagoon.Quarry;

/// <summary>Ready once the library's bootstrap has succeeded and its base is ready.</summary>
public class WaitInit : ChainAction
{
    public WaitInit(IContinuableAction baseAction)
        : base(baseAction) { }

    public WaitInit(Action action)
        : base(action) { }

    public override bool CanInvoke() => Sdk.Main.InitState == ExecState.Succeed && BaseAction.CanInvoke();
}

public class WaitInit<T> : WaitInit, IChainAction<T>, IStartAction<T>
{
    public WaitInit(IContinuableAction<T> baseAction)
        : base(baseAction) { }

    public WaitInit(Func<T> action)
        : base(new UnitAction<T>(action)) { }

    public T? Result => ResultOf<T>();

    public bool TryInvoke(out T? result)
    {
        if (!CanInvoke())
        {
            result = default;
            return false;
        }
        Invoke();
        result = Result;
        return true;
    }

    /// <summary>Blocks until the bootstrap has succeeded: for worker threads only.</summary>
    public T? InvokeAndGet()
    {
        while (!CanInvoke())
            Thread.Yield();
        Invoke();
        return Result;
    }
}
