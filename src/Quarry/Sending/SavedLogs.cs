using System.Text.Json;
using System.Text.Json.Nodes;
using System.Text.Json.Serialization;
using System.Text.Json.Serialization.Metadata;

namespace PepperLagoon.Quarry;

/// <summary>
/// The JSON of a saved log queue. Each element names its log class, so the list reads back into the right classes;
/// only the library's own log classes are named or read, so a damaged or planted file can make nothing else.
/// </summary>
public static class SavedLogs
{
    public const string TypeTag = "$type";

    static readonly Type[] LogClasses =
    [
        typeof(QAdLog),
        typeof(QFunnelLog),
        typeof(QFilteredFunnelLog),
        typeof(QLevelLog),
        typeof(QResourceLog),
        typeof(QPropertyLog),
        typeof(QSessionLog),
        typeof(QRetentionLog),
        typeof(QEventLog),
    ];

    public static readonly JsonSerializerOptions Options = MakeOptions();

    /// <summary>The logs as a JSON array, each element tagged with its class.</summary>
    public static JsonArray Write(IEnumerable<IDataLog> logs) =>
        JsonSerializer.SerializeToNode(logs.ToList(), Options)?.AsArray() ?? [];

    /// <summary>Rebuilds the logs: each runs its parameterless constructor, then takes its saved fields.</summary>
    /// <exception cref="JsonException">An element is not one of the log classes.</exception>
    public static List<IDataLog> Read(JsonArray saved) => saved.Deserialize<List<IDataLog>>(Options) ?? [];

    /// <summary>The uuid an element was saved with, or null.</summary>
    public static string? UuidOf(JsonNode? element) =>
        element is JsonObject log && log["uuid"] is JsonValue uuid && uuid.TryGetValue<string>(out var text)
            ? text
            : null;

    static JsonSerializerOptions MakeOptions()
    {
        var options = new JsonSerializerOptions(JsonUtil.Settings)
        {
            TypeInfoResolver = new DefaultJsonTypeInfoResolver { Modifiers = { TagLogClasses } },
        };
        options.MakeReadOnly();
        return options;
    }

    static void TagLogClasses(JsonTypeInfo info)
    {
        if (info.Type != typeof(IDataLog))
            return;
        info.PolymorphismOptions = new JsonPolymorphismOptions
        {
            TypeDiscriminatorPropertyName = TypeTag,
            UnknownDerivedTypeHandling = JsonUnknownDerivedTypeHandling.FailSerialization,
        };
        foreach (var type in LogClasses)
            info.PolymorphismOptions.DerivedTypes.Add(new JsonDerivedType(type, type.Name));
    }
}
