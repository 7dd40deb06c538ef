namespace PepperLagoon.Quarry;

/// <summary>
/// Many envelopes in one post: an array of the envelopes' JSON texts. The batch counts as delivered once the post
/// succeeds; entries the service refused are only written down, and an unreadable reply is let be.
/// </summary>
public class BatchWrapper : LogWrapper
{
    public const string Path = "/batch/event-log-v2";

    public BatchWrapper(List<DataWrapper> wrappers)
        : this(QuarrySdk.Current, wrappers) { }

    internal BatchWrapper(QuarrySdk sdk, List<DataWrapper> wrappers)
        : base(sdk) => data = JsonUtil.ToJson(wrappers.Select(wrapper => JsonUtil.ToJson(wrapper)).ToList());

    public override string URL => Sdk.Settings.AnalyticsAddress + Path;

    protected override string Body() => data ?? "[]";

    public override void ValidateResponse(string response)
    {
        BatchProcessResponse? reply;
        try
        {
            reply = JsonUtil.FromJson<BatchProcessResponse>(response);
        }
        catch (Exception)
        {
            return;
        }
        // A null entry tells of no log; the batch is delivered all the same.
        foreach (var error in reply?.errors ?? [])
            if (error is not null)
                Sdk.App.Log.Error(error.data + " has been sent failed with the response of: " + error.exception);
    }
}

/// <summary>A batch for the testing channel.</summary>
public sealed class BatchTestWrapper : BatchWrapper
{
    public BatchTestWrapper(List<DataWrapper> wrappers)
        : base(wrappers) { }

    internal BatchTestWrapper(QuarrySdk sdk, List<DataWrapper> wrappers)
        : base(sdk, wrappers) { }

    public override string URL => Sdk.AnalyticConfigs.Instance.qCoreAnalyticTestingBatchUrl;
}
