namespace PepperLagoon.Quarry;

/// <summary>Runs its base action at a fixed rate: the next run is queued before this one starts, so runs may
/// overlap when one lasts longer than the interval.</summary>
public class ScheduleAction : RepeatAction
{
    public ScheduleAction(IContinuableAction baseAction, TimeSpan interval)
        : base(baseAction, interval) { }

    public ScheduleAction(Action action, TimeSpan interval)
        : base(action, interval) { }

    public override void Invoke()
    {
        if (Cancelled)
            return;
        InvokableTime = Sdk.Time.CurrentTimeMillis() + (long)TimeSpan.TotalMilliseconds;
        Schedule();
        BaseAction.Invoke();
    }
}
