using System.Text;

namespace PepperLagoon.Quarry;

/// <summary>
/// An envelope posted to the analytics service: its data text and where it goes. The post blocks for up to a
/// minute, so it belongs on a worker; any failure, an empty reply included, reaches the caller as an exception, so
/// that its logs stay queued.
/// </summary>
public abstract class LogWrapper
{
    public static readonly TimeSpan Timeout = TimeSpan.FromSeconds(60);

    public string? data;

    protected LogWrapper(QuarrySdk sdk) => Sdk = sdk;

    internal QuarrySdk Sdk { get; }

    public abstract string URL { get; }

    /// <summary>Posts unless the configuration says nothing is to leave the device.</summary>
    public void Send()
    {
        if (!Sdk.AnalyticConfigs.Instance.qCoreAnalyticShouldNotSendLogToServer)
            TrySend();
    }

    protected virtual string Body() => JsonUtil.ToJson(this);

    public virtual void TrySend()
    {
        var request = new HttpRequest
        {
            RequestType = HttpMethod.Post,
            URL = URL,
            JsonBody = Body(),
            Timeout = Timeout,
        };
        if (Sdk.AnalyticConfigs.Instance.qCoreAnalyticTestHttpV2)
            request.HttpVersion = System.Net.HttpVersion.Version20;
        request.Invoke();
        if (string.IsNullOrEmpty(request.Result))
            throw request.Exception ?? new QSdkException("The analytics service answered with an empty reply.");
        ValidateResponse(WithoutControls(request.Result));
    }

    public abstract void ValidateResponse(string response);

    static string WithoutControls(string text)
    {
        var kept = new StringBuilder(text.Length);
        foreach (var character in text)
            if (!char.IsControl(character))
                kept.Append(character);
        return kept.ToString();
    }
}
