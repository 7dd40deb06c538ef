namespace PepperLagoon.Quarry;

/// <summary>The sender of the game's logs, made by the first log sent in a run.</summary>
public sealed class LogSendService : LogSender<LogSendService>
{
    public const string QueueKey = "Request_Queue";

    public override string SavedKey => QueueKey;

    protected override BatchWrapper Batch(List<DataWrapper> wrappers) => new(Sdk, wrappers);
}
