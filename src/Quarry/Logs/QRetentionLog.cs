namespace PepperLagoon.Quarry;

/// <summary>The game was started on a new day; it carries the first start's date.</summary>
public sealed class QRetentionLog : BaseQuarryLog
{
    public string? localDate;

    public QRetentionLog() { }

    public QRetentionLog(DateTime date)
        : this(QuarrySdk.Current, date) { }

    internal QRetentionLog(QuarrySdk sdk, DateTime date)
        : base(sdk) => localDate = QTime.DateToString(date);

    public override string Event => "q_sdk_retention_data";
}
