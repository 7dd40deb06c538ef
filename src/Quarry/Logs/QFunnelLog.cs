namespace PepperLagoon.Quarry;

/// <summary>
/// A step of a funnel. The first time the device reaches each step is kept, and the funnel's day is the day it
/// reached step 0 (or first logged the funnel). A step logged before the one below it writes an error line once, by
/// design: the log still goes.
/// </summary>
public class QFunnelLog : BaseQuarryLog
{
    [QKey(Name = "funnelName$")]
    public string? funnelName;

    [QKey(Name = "funnelDay$")]
    public string? funnelDay;

    [QKey(Name = "priority$")]
    public int priority;

    public string? action;

    [QKey(RemoveIfNull = true)]
    public int? currentLevel;

    public QFunnelLog() { }

    public QFunnelLog(string funnelName, string? action, int priority, int? currentLevel)
    {
        var pool = Sdk.Pool;
        if (priority != 0 && !pool.HasKey(funnelName + (priority - 1)) && !OutOfOrder(funnelName))
            return;
        pool.Compute<DateTime?>(
            funnelName + priority,
            (present, reached) =>
            {
                if (!present || reached is null)
                    return Sdk.Time.UtcNow;
                Repeated(funnelName, priority);
                return reached;
            }
        );
        this.funnelName = funnelName;
        var firstDay = pool.GetOrSet(funnelName + "0", Sdk.Time.ToUniversal(Sdk.Time.Today));
        funnelDay = QTime.DateToString(Sdk.Time.ToLocal(firstDay).Date);
        this.action = action;
        this.priority = CheckNumberNonNegative(priority, nameof(priority));
        this.currentLevel = currentLevel;
    }

    public override string Event => "q_sdk_funnel_data";

    /// <summary>The step below was never reached on this device. Answers whether to go on building the log.</summary>
    protected virtual bool OutOfOrder(string funnelName)
    {
        Sdk.App.Log.Error(
            "Dwh Log invalid logic : Funnel " + funnelName + " not created in order in this device instance"
        );
        return true;
    }

    /// <summary>The device had reached this step before.</summary>
    protected virtual void Repeated(string funnelName, int priority) { }
}
