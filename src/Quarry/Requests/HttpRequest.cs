using System.Text;

namespace PepperLagoon.Quarry;

/// <summary>
/// One blocking HTTP request through the game's shared client, for worker threads. A success stores the reply's
/// text in <see cref="Result"/>; any other status, a time-out or an unreachable host is recorded in
/// <see cref="Exception"/>, the status's name directly followed by the reply's text.
/// </summary>
public class HttpRequest : StartAction, IStartAction<string>
{
    Exception? exception;
    volatile bool isDone;

    public Dictionary<string, string>? Headers { get; set; }
    public string? JsonBody { get; set; }
    public HttpMethod RequestType { get; set; } = HttpMethod.Post;
    public TimeSpan Timeout { get; set; } = TimeSpan.FromSeconds(100);
    public string URL { get; set; } = "";
    public Version HttpVersion { get; set; } = System.Net.HttpVersion.Version11;

    public override Exception? Exception => exception;
    public override bool Done => isDone;
    public string? Result { get; private set; }

    public override void Invoke()
    {
        try
        {
            // A server that speaks only 1.1 is answered in 1.1 even when 2 was asked for.
            using var message = new HttpRequestMessage(RequestType, new Uri(URL, UriKind.Absolute))
            {
                Version = HttpVersion,
                VersionPolicy = HttpVersionPolicy.RequestVersionOrLower,
            };
            if (!string.IsNullOrWhiteSpace(JsonBody))
                message.Content = new StringContent(JsonBody, Encoding.UTF8, "application/json");
            foreach (var (name, value) in Headers ?? [])
                message.Headers.TryAddWithoutValidation(name, value);
            using var timeout = new CancellationTokenSource(Timeout);
            using var response = Sdk.Http.SendAsync(message, timeout.Token).GetAwaiter().GetResult();
            var text = response.Content.ReadAsStringAsync(timeout.Token).GetAwaiter().GetResult();
            if (response.IsSuccessStatusCode)
            {
                Result = text;
                isDone = true;
            }
            else
                exception = new QSdkException(response.StatusCode + text);
        }
        catch (Exception failure)
        {
            exception = failure;
        }
    }

    public string? InvokeAndGet()
    {
        Invoke();
        return Result;
    }
}
