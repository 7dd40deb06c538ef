namespace PepperLagoon.Quarry;

/// <summary>Runs its base action again and again with a fixed pause after each run, measured from the run's end,
/// so one repeat never runs twice at once.</summary>
public class RepeatAction : EndAction
{
    long invokableTime;
    volatile bool cancel;

    public RepeatAction(IContinuableAction baseAction, TimeSpan interval)
        : base(baseAction) => Start(interval);

    public RepeatAction(Action action, TimeSpan interval)
        : base(action) => Start(interval);

    public TimeSpan TimeSpan { get; private set; }

    protected long InvokableTime
    {
        get => Interlocked.Read(ref invokableTime);
        set => Interlocked.Exchange(ref invokableTime, value);
    }

    protected bool Cancelled => cancel;

    void Start(TimeSpan interval)
    {
        TimeSpan = interval;
        InvokableTime = Sdk.Time.CurrentTimeMillis();
    }

    public override bool CanInvoke() => Sdk.Time.CurrentTimeMillis() >= InvokableTime && BaseAction.CanInvoke();

    public override void Invoke()
    {
        if (cancel)
            return;
        BaseAction.Invoke();
        InvokableTime = Sdk.Time.CurrentTimeMillis() + (long)TimeSpan.TotalMilliseconds;
        Schedule();
    }

    public override void Cancel()
    {
        cancel = true;
        base.Cancel();
    }
}
