/*
 * Holds back a base action until a delay has passed on the SDK's clock. The constructors take the
 * start time and CanInvoke tests it; the inherited Invoke does not check the delay. The generic
 * class adds a typed result and TryInvoke.
 */
namespace PepperLagoon.Quarry;

/// <summary>Ready once the delay has passed since the action was made (not since it was scheduled) and its base is
/// ready.</summary>
public class DelayAction : ChainAction
{
    readonly long createTime;

    public DelayAction(IContinuableAction baseAction, TimeSpan delayTime)
        : base(baseAction) => (createTime, DelayTime) = (Sdk.Time.CurrentTimeMillis(), delayTime);

    public DelayAction(Action action, TimeSpan delayTime)
        : base(action) => (createTime, DelayTime) = (Sdk.Time.CurrentTimeMillis(), delayTime);

    public TimeSpan DelayTime { get; }

    /// <summary>
    /// Made at 1000 ms with a delay of 250 ms, it can be ready from 1250 on; the base is not asked
    /// before that.
    /// </summary>
    public override bool CanInvoke() =>
        createTime + (long)DelayTime.TotalMilliseconds <= Sdk.Time.CurrentTimeMillis() && BaseAction.CanInvoke();
}

public class DelayAction<T> : DelayAction, IChainAction<T>
{
    public DelayAction(IContinuableAction<T> baseAction, TimeSpan delayTime)
        : base(baseAction, delayTime) { }

    public DelayAction(Func<T> action, TimeSpan delayTime)
        : base(new UnitAction<T>(action), delayTime) { }

    public T? Result => ResultOf<T>();

    /// <summary>
    /// True means only that the work was run; a failure shows in Exception.
    /// </summary>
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
}
