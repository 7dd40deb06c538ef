/*
 * Starts the send, then polls it and the reading of the reply, one check per step of the base
 * class. A thrown error ends the sequence through the base class's `OnException`.
 */
using System.Text;

namespace PepperLagoon.Quarry;

/// <summary>One web request followed frame by frame without blocking; yields the reply's text, or fails with the
/// request's error.</summary>
public sealed class HttpSequence(
    HttpMethod requestType,
    string url,
    string? jsonBody,
    Dictionary<string, string>? headers = null
) : Sequence<string>
{
    public HttpMethod RequestType => requestType;
    public string URL => url;
    public string? JsonBody => jsonBody;
    /// <summary>
    /// A dictionary passed in is kept, not copied, so the Content-Type entry added later shows in
    /// the caller's too.
    /// </summary>
    public Dictionary<string, string> Headers { get; } = headers ?? [];

    protected override IEnumerator<string> EnumeratorT()
    {
        using var request = new HttpRequestMessage(requestType, url);
        if (!string.IsNullOrWhiteSpace(jsonBody))
        {
            request.Content = new StringContent(jsonBody, Encoding.UTF8, "application/json");
            Headers["Content-Type"] = "application/json";
        }
        // Content-Type belongs to the content, where `StringContent` has set it, not among the
        // request's headers.
        foreach (var (name, value) in Headers)
            if (!name.Equals("Content-Type", StringComparison.OrdinalIgnoreCase))
                request.Headers.TryAddWithoutValidation(name, value);
        var sending = QuarrySdk.Current.Http.SendAsync(request);
        while (!sending.IsCompleted)
            yield return null!;
        // The task is complete here, so this does not block; it rethrows a failed send's own
        // exception.
        using var response = sending.GetAwaiter().GetResult();
        var reading = response.Content.ReadAsStringAsync();
        while (!reading.IsCompleted)
            yield return null!;
        var text = reading.GetAwaiter().GetResult();
        if (!response.IsSuccessStatusCode)
            throw new QSdkException($"{response.StatusCode}{text}");
        // Stays in `Current` after the end, as the finishing step sets no new value.
        yield return text;
    }
}
