/*
 * Turns two kinds of report into StoredEvent records and adds them to the AnalyticsStore, each
 * kind in its own channel. Both endpoints need a signed-in player, but the records do not include
 * who it was. Parsing finishes before Keep is called, so a malformed report stores nothing.
 */
using System.Text.Json;
using MessagePack;

namespace PepperLagoon.LocalBackend;

/// <summary>Takes the backend library's event batches and session times.</summary>
public sealed class AnalyticsService(AnalyticsStore store)
{
    public void Map(Routes routes)
    {
        routes.Post("/api/analytic/log/event/batch", (call, _) => Keep(Channel.Events, ReadBatch(call.Request.Body)));
        routes.Get("/api/analytic/log/sessiontime", (call, _) => Keep(Channel.SessionTimes, [ReadSession(call)]));
    }

    Reply Keep(Channel channel, IReadOnlyList<StoredEvent> records)
    {
        store.Add(channel, records);
        return Reply.Accepted;
    }

    static StoredEvent ReadSession(Call call) =>
        new(
            "session_time",
            JsonSerializer.SerializeToElement(
                new { duration = call.Number("duration"), isFirstSessionTime = call.Query("isFirstSessionTime") }
            )
        );

    static List<StoredEvent> ReadBatch(byte[] body)
    {
        var reader = new MessagePackReader(body);
        List<StoredEvent> events = [];
        // A batch of [["start", [["level", "3"]]]] becomes one event named "start" with the
        // parameters {"level":"3"}.
        for (var left = reader.ReadArrayHeader(); left > 0; left--)
        {
            var name = ReadPairName(ref reader);
            OrderedDictionary<string, string?> parameters = [];
            // A repeated parameter name overwrites the earlier value.
            for (var pairs = reader.ReadArrayHeader(); pairs > 0; pairs--)
                parameters[ReadPairName(ref reader)] = reader.ReadString();
            events.Add(new(name, JsonSerializer.SerializeToElement(parameters)));
        }
        return events;
    }

    /// <summary>
    /// Leaves the reader at the pair's value for the caller to read. It is passed by reference
    /// because it is a struct, and a copy would lose the position.
    /// </summary>
    static string ReadPairName(ref MessagePackReader reader) =>
        reader.ReadArrayHeader() == 2 && reader.ReadString() is { } name
            ? name
            : throw new FormatException("Expected a name and its value.");
}
