using System.Text.Json;

namespace PepperLagoon.LocalBackend;

/// <summary>Where an analytics record came in.</summary>
public enum Channel
{
    Events,
    SessionTimes,
    Logs,
    TestLogs,
}

/// <summary>One analytics record: its name and its values as a JSON object.</summary>
public sealed record StoredEvent(string Name, JsonElement Data)
{
    /// <summary>A value as text, or null when the record has no such key.</summary>
    public string? this[string key] => Data.TryGetProperty(key, out var value) ? value.ToString() : null;
}

/// <summary>The latest analytics records, in order of arrival. Repeats are kept, so that they can be noticed.</summary>
public sealed class AnalyticsStore(Database database)
{
    public const int Capacity = 5000;

    /// <summary>The backend library's events.</summary>
    public IReadOnlyList<StoredEvent> Events => Read(Channel.Events);

    public IReadOnlyList<StoredEvent> SessionTimes => Read(Channel.SessionTimes);

    /// <summary>The publisher library's logs, single and batched.</summary>
    public IReadOnlyList<StoredEvent> Logs => Read(Channel.Logs);

    public IReadOnlyList<StoredEvent> TestLogs => Read(Channel.TestLogs);

    public void Add(Channel channel, IReadOnlyList<StoredEvent> records) =>
        database.InTransaction(() =>
        {
            foreach (var (name, data) in records)
                database.Execute(
                    "INSERT INTO analytics (channel, name, data) VALUES ($1, $2, $3)",
                    channel,
                    name,
                    data.GetRawText()
                );
            database.Execute("DELETE FROM analytics WHERE id <= (SELECT max(id) FROM analytics) - $1", Capacity);
        });

    List<StoredEvent> Read(Channel channel) =>
        database.Query(
            "SELECT name, data FROM analytics WHERE channel = $1 ORDER BY id",
            row => new StoredEvent(row.GetString(0), JsonSerializer.Deserialize<JsonElement>(row.GetString(1))),
            channel
        );
}
