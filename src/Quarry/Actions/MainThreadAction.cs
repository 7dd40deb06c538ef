namespace PepperLagoon.Quarry;

/// <summary>Runs its base action on the game's thread: at once when invoked there, otherwise through the
/// main-thread queue, which runs one action a frame.</summary>
public class MainThreadAction : ChainAction
{
    public MainThreadAction(IContinuableAction baseAction)
        : base(baseAction) { }

    public MainThreadAction(Action action)
        : base(action) { }

    public override void Invoke()
    {
        var threads = Sdk.Threads;
        if (threads.MainThreadId == Environment.CurrentManagedThreadId)
            BaseAction.Invoke();
        else
            threads.MainThreadActions.Enqueue(this);
    }
}

public class MainThreadAction<T> : MainThreadAction, IChainAction<T>
{
    public MainThreadAction(IContinuableAction<T> baseAction)
        : base(baseAction) { }

    public MainThreadAction(Func<T> action)
        : base(new UnitAction<T>(action)) { }

    public T? Result => ResultOf<T>();

    /// <summary>Runs on the game's thread and waits for it there; raises the failure the action recorded. False
    /// before the game's thread is known.</summary>
    public bool TryInvoke(out T? result)
    {
        if (Sdk.Threads.MainThreadId is null)
        {
            result = default;
            return false;
        }
        Invoke();
        while (!Done && Exception is null)
            Thread.Yield();
        if (Exception is { } failure)
            throw failure;
        result = Result;
        return true;
    }
}
