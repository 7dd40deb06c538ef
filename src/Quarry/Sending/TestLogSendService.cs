namespace PepperLagoon.Quarry;

/// <summary>The testing channel's sender: it posts copies of the logs to the testing endpoints while the
/// configuration asks for them.</summary>
public sealed class TestLogSendService : LogSender<TestLogSendService>
{
    public const string QueueKey = "Request_Queue_Test";

    public override string SavedKey => QueueKey;

    protected override BatchWrapper Batch(List<DataWrapper> wrappers) => new BatchTestWrapper(Sdk, wrappers);

    public override void FlushQueue()
    {
        if (Sdk.AnalyticConfigs.Instance.qCoreAnalyticTesting)
            base.FlushQueue();
    }
}
