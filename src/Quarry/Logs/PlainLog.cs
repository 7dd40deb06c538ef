using System.Text.Json.Serialization;

namespace PepperLagoon.Quarry;

/// <summary>The root of the analytics logs: a creation time, an event name (the class's), and a map built from the
/// public fields when the log is posted. Sending queues it for the next batch.</summary>
public abstract class PlainLog : IDataLog
{
    [QKey(Ignore = true)]
    public long clientCreateDate;

    protected PlainLog(QuarrySdk sdk)
    {
        Sdk = sdk;
        clientCreateDate = sdk.Time.CurrentTimeMillis();
    }

    internal QuarrySdk Sdk { get; }

    [JsonIgnore]
    public virtual long CreatedTime => clientCreateDate;

    [JsonIgnore]
    public virtual string Event => GetType().Name;

    public virtual Dictionary<string, object?> ToDictionary() => LogMap.Of(this);

    /// <summary>Queues the log, and its copy for the testing channel while the configuration asks for one.</summary>
    public virtual void Send()
    {
        Sdk.Single<LogSendService>().Enqueue(this);
        if (Sdk.AnalyticConfigs.Instance.qCoreAnalyticTesting)
            Sdk.Single<TestLogSendService>().Enqueue(this);
    }

    public DataWrapper Wrap() => new(Sdk, this);
}
