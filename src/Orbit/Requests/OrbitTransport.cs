using System.Collections.Concurrent;
using System.Net;

namespace PepperLagoon.Orbit;

/// <summary>
/// The HTTP side of the pipeline. Exchanges run on the thread pool and never throw: every failure becomes a
/// <see cref="WebReply"/>. Each exchange in flight is counted, so the game can wait a bounded time for the last
/// ones when it quits, and tests can tell when the network has gone quiet.
/// </summary>
public sealed class OrbitTransport : IDisposable
{
    readonly SocketsHttpHandler handler = new()
    {
        UseProxy = false,
        PooledConnectionLifetime = TimeSpan.FromMinutes(2),
        ConnectTimeout = TimeSpan.FromSeconds(10),
    };
    readonly HttpClient mainThread;
    readonly ConcurrentDictionary<Task, byte> inFlight = new();

    public OrbitTransport()
    {
        // The main-thread path sets a time-out per request instead.
        mainThread = new HttpClient(handler, disposeHandler: false)
        {
            Timeout = System.Threading.Timeout.InfiniteTimeSpan,
        };
    }

    /// <summary>Exchanges that have not ended yet.</summary>
    public int Pending => inFlight.Count;

    /// <summary>
    /// Ends when every exchange in flight now has ended, however it ended: a background exchange fails by throwing,
    /// and its send has already heard of that, so waiting here never throws.
    /// </summary>
    public async Task Idle() =>
        await Task.WhenAll(inFlight.Keys).ConfigureAwait(ConfigureAwaitOptions.SuppressThrowing);

    /// <summary>The main-thread exchange: the request's own time-out in whole seconds, the body read whole.</summary>
    public Task<WebReply> Send(RequestInfo request, string token, string packageName) =>
        Track(Exchange(request, () => request.ToEngineWebRequest(token, packageName)));

    /// <summary>
    /// One exchange of a routine's send. The message is built only once the address is known to parse; every way it
    /// can fail ends as a reply that cannot be reached, with the transport's own words for it.
    /// </summary>
    async Task<WebReply> Exchange(RequestInfo request, Func<HttpRequestMessage> build)
    {
        if (request.Uri is null)
            return WebReply.Unreachable("Cannot resolve destination host");
        using var timeout = new CancellationTokenSource(TimeSpan.FromSeconds(Math.Max(1, request.Timeout)));
        try
        {
            using var message = build();
            using var reply = await mainThread.SendAsync(message, timeout.Token).ConfigureAwait(false);
            var body = await reply.Content.ReadAsByteArrayAsync(timeout.Token).ConfigureAwait(false);
            var status = (long)reply.StatusCode;
            return new WebReply(
                status,
                reply.IsSuccessStatusCode,
                false,
                reply.IsSuccessStatusCode ? "" : $"HTTP/1.1 {status} {reply.ReasonPhrase}",
                body
            )
            {
                ReasonPhrase = reply.ReasonPhrase ?? "",
            };
        }
        catch (OperationCanceledException)
        {
            return WebReply.Unreachable("Request timeout");
        }
        catch (HttpRequestException fault) when (fault.StatusCode is null)
        {
            return WebReply.Unreachable("Cannot connect to destination host");
        }
        catch (Exception fault) when (fault is HttpRequestException or IOException)
        {
            return WebReply.Unreachable(fault.Message);
        }
    }

    /// <summary>
    /// The background exchange, on an HTTP client of its own that keeps the default time-out. Failures reach the
    /// caller as exceptions, which its send turns into a re-queue.
    /// </summary>
    public Task<(HttpStatusCode Status, string Reason, string? Text)> SendBackground(
        RequestInfo request,
        string token,
        string packageName,
        bool readBody
    ) => Track(BackgroundExchange(request, token, packageName, readBody));

    async Task<(HttpStatusCode, string, string?)> BackgroundExchange(
        RequestInfo request,
        string token,
        string packageName,
        bool readBody
    )
    {
        using var client = new HttpClient(handler, disposeHandler: false);
        using var message = request.ToHttpRequestMessage(token, packageName);
        using var reply = await client.SendAsync(message).ConfigureAwait(false);
        var text =
            reply.IsSuccessStatusCode && readBody
                ? await reply.Content.ReadAsStringAsync().ConfigureAwait(false)
                : null;
        return (reply.StatusCode, reply.ReasonPhrase ?? "", text);
    }

    /// <summary>The form send: as the main-thread exchange, with a multipart body.</summary>
    public Task<WebReply> SendForm(RequestInfo request, MultipartFormDataContent form, string token) =>
        Track(Exchange(request, () => request.ToMultiPartRequest(form, token)));

    Task<T> Track<T>(Task<T> work)
    {
        inFlight[work] = 0;
        work.ContinueWith(done => inFlight.TryRemove(done, out _), TaskScheduler.Default);
        return work;
    }

    public void Dispose()
    {
        mainThread.Dispose();
        handler.Dispose();
    }
}
