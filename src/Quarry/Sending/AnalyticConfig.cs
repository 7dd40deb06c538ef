namespace PepperLagoon.Quarry;

/// <summary>The publisher's switches for log sending.</summary>
public sealed class AnalyticConfig : QuarryConfig
{
    public const string TestingSinglePath = "/fake/event-log-v2";
    public const string TestingBatchPath = "/batch/fake/event-log-v2";

    /// <summary>Nothing is posted; queued logs are still taken off at each cycle, and so are dropped.</summary>
    public bool qCoreAnalyticShouldNotSendLogToServer;

    /// <summary>Every log is also sent to the testing endpoints.</summary>
    public bool qCoreAnalyticTesting;

    public string qCoreAnalyticTestingSingleUrl;
    public string qCoreAnalyticTestingBatchUrl;

    /// <summary>Every post asks for HTTP/2.</summary>
    public bool qCoreAnalyticTestHttpV2;

    public AnalyticConfig()
    {
        var analytics = Application.Current is { } app ? QuarrySdk.Of(app)?.Settings.AnalyticsAddress ?? "" : "";
        qCoreAnalyticTestingSingleUrl = analytics + TestingSinglePath;
        qCoreAnalyticTestingBatchUrl = analytics + TestingBatchPath;
    }
}
