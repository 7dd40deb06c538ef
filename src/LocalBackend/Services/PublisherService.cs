/*
 * Takes the publisher library's log posts and answers its A/B configuration request with an empty
 * set. A log arrives as an envelope whose data is itself JSON text, so Unwrap parses twice and
 * yields a StoredEvent for the store. The single routes hand over one envelope and the batch
 * routes an array of them, while the path decides between the Logs and TestLogs channels.
 */
using System.Text.Json;

namespace PepperLagoon.LocalBackend;

/// <summary>The publisher's A/B and log services, which take no token and never answer with an empty body.</summary>
public sealed class PublisherService(AnalyticsStore store)
{
    const string LogPath = "/event-log-v2";

    public static bool IsLogPath(string path) => path.EndsWith(LogPath, StringComparison.Ordinal);

    public void Map(Routes routes)
    {
        routes.Post("/kapigateway/abtestingservice/sdk-request/get-config", NoRunningTest);
        routes.Post(LogPath, call => TakeOne(call, Channel.Logs));
        routes.Post("/batch" + LogPath, call => TakeBatch(call, Channel.Logs));
        routes.Post("/fake" + LogPath, call => TakeOne(call, Channel.TestLogs));
        routes.Post("/batch/fake" + LogPath, call => TakeBatch(call, Channel.TestLogs));
    }

    static Reply NoRunningTest(Call call) =>
        Reply.Json(
            new
            {
                runningAbTesting = (string?)null,
                abTestingFields = Array.Empty<string>(),
                campaignMeta = new { },
                configs = new { },
            }
        );

    /// <summary>
    /// Unwrap runs before the store is touched, so an envelope that fails to parse throws
    /// JsonException out of here and stores nothing.
    /// </summary>
    Reply TakeOne(Call call, Channel channel)
    {
        store.Add(channel, [Unwrap(call.Request.Text)]);
        return Reply.Text("Request processed successfully.");
    }

    Reply TakeBatch(Call call, Channel channel)
    {
        List<StoredEvent> logs = [];
        List<object> errors = [];
        // Each array item is a string holding a whole envelope; a JSON null becomes "", which
        // Unwrap rejects, so it counts as a failure.
        foreach (var envelope in call.Request.Json.EnumerateArray().Select(item => item.GetString() ?? ""))
        {
            try
            {
                logs.Add(Unwrap(envelope));
            }
            catch (JsonException failure)
            {
                // One bad envelope doesn't stop the rest: of three with one malformed, two are
                // stored and the reply has successCount 2, failCount 1 and the rejected text.
                errors.Add(new { exception = failure.Message, data = envelope });
            }
        }

        store.Add(channel, logs);
        return Reply.Json(
            new
            {
                successCount = logs.Count,
                failCount = errors.Count,
                errors,
            }
        );
    }

    /// <summary>
    /// The Web options match property names in any case, so "event" fills Event. Data such as "[1]"
    /// is valid JSON but not an object, and throws like malformed text does.
    /// </summary>
    static StoredEvent Unwrap(string envelope) =>
        JsonSerializer.Deserialize<Envelope>(envelope, JsonSerializerOptions.Web) is { Event: { } name, Data: { } data }
        && JsonSerializer.Deserialize<JsonElement>(data) is { ValueKind: JsonValueKind.Object } log
            ? new(name, log)
            : throw new JsonException("An envelope needs an event name and a JSON object as its data.");

    sealed record Envelope(string? Event, string? Data);
}
