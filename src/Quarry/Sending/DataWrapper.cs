namespace PepperLagoon.Quarry;

/// <summary>One log in its envelope: the JSON of its map, when it was made, and which game and platform sent it.</summary>
public class DataWrapper : LogWrapper
{
    public const string Path = "/event-log-v2";
    public const string Accepted = "Request processed successfully.";

    public long clientSendTime;

    public string? @event;

    public string? packageName;
    public string? platform;

    public DataWrapper(IDataLog log)
        : this(QuarrySdk.Current, log) { }

    public DataWrapper(IDataLog log, string eventName)
        : this(QuarrySdk.Current, log, eventName) { }

    public DataWrapper(string data, long time, string eventName)
        : this(QuarrySdk.Current, data, time, eventName) { }

    internal DataWrapper(QuarrySdk sdk, IDataLog log, string? eventName = null)
        : this(sdk, JsonUtil.ToJson(log.ToDictionary()), log.CreatedTime, eventName ?? log.Event) { }

    internal DataWrapper(QuarrySdk sdk, string data, long time, string eventName)
        : base(sdk)
    {
        this.data = data;
        clientSendTime = time;
        @event = eventName;
        packageName = sdk.Device.PackageName;
        platform = sdk.Device.Platform;
    }

    public override string URL => Sdk.Settings.AnalyticsAddress + Path;

    /// <summary>A refused post is only written down; it is not sent again.</summary>
    public override void ValidateResponse(string response)
    {
        if (response != Accepted)
            Sdk.App.Log.Error(@event + " has been sent failed with the response of: " + response);
    }
}

/// <summary>A log's copy for the testing channel.</summary>
public sealed class TestWrapper : DataWrapper
{
    public TestWrapper(IDataLog log)
        : base(log) { }

    public TestWrapper(string data, long time, string eventName)
        : base(data, time, eventName) { }

    internal TestWrapper(QuarrySdk sdk, IDataLog log)
        : base(sdk, log) { }

    public override string URL => Sdk.AnalyticConfigs.Instance.qCoreAnalyticTestingSingleUrl;
}
