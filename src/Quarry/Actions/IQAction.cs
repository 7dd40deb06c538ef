namespace PepperLagoon.Quarry;

/// <summary>A piece of work with a readiness test, run by the scheduler on a worker once it is ready. A failure is
/// recorded in <see cref="Exception"/> and leaves <see cref="Done"/> false; nothing is raised.</summary>
public interface IQAction
{
    Exception? Exception { get; }
    bool Done { get; }
    void Schedule();
    void Cancel();
    void Invoke();
    bool CanInvoke();
}

public interface IQAction<out T> : IQAction
{
    T? Result { get; }
}

public interface IStartAction<out T> : IQAction<T>
{
    T? InvokeAndGet();
}

public interface IChainAction<T> : IQAction<T>
{
    bool TryInvoke(out T? result);
}

// Roles of an action in a chain of wrappers, without operations of their own.

/// <summary>An action that a wrapper may take as its base.</summary>
public interface IContinuableAction : IQAction;

public interface IFollowAction : IQAction;

public interface IStartAction : IQAction;

public interface IChainAction : IQAction;

public interface IEndAction : IQAction;

public interface IContinuableAction<out T> : IContinuableAction, IQAction<T>;

public interface IFollowAction<out T> : IFollowAction, IQAction<T>;
