/*
 * Runs as middleware ahead of the faults and endpoints, copying a request into a SeenRequest that
 * is both queued for later inspection and set as a feature for Call.
 */
using System.Collections.Concurrent;
using Microsoft.AspNetCore.Http.Features;

namespace PepperLagoon.LocalBackend;

/// <summary>Reads each request whole and remembers the latest ones, in memory only.</summary>
public sealed class Traffic
{
    const int Kept = 1000;

    readonly ConcurrentQueue<SeenRequest> requests = new();

    public IReadOnlyList<SeenRequest> Requests => [.. requests];

    public async Task Record(HttpContext http, RequestDelegate next)
    {
        using var body = new MemoryStream();
        // This uses up the body stream, so later code must read the recorded bytes instead.
        await http.Request.Body.CopyToAsync(body, http.RequestAborted);
        var request = new SeenRequest(
            http.Request.Method,
            http.Features.GetRequiredFeature<IHttpRequestFeature>().RawTarget,
            http.Request.Headers.ToDictionary(h => h.Key, h => h.Value.ToString(), StringComparer.OrdinalIgnoreCase),
            body.ToArray()
        );

        requests.Enqueue(request);
        // One is added and at most one removed, so the 1001st request pushes out the oldest.
        if (requests.Count > Kept)
            requests.TryDequeue(out _);

        http.Features.Set(request);
        await next(http);
    }
}
