using System.Globalization;
using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Serialization;

namespace PepperLagoon.Quarry;

/// <summary>
/// The JSON of the library's stored values and request bodies: public fields and properties by name, compact, nulls
/// written, dates as "yyyy-MM-dd HH:mm:sszzz". No type names are written or honoured here, so a server's reply can
/// never choose what gets made; only the saved log queue carries them (<see cref="SavedLogs"/>).
/// </summary>
public static class JsonUtil
{
    public const string DateTimeFormat = "yyyy-MM-dd HH:mm:sszzz";

    public static readonly JsonSerializerOptions Settings = Make(lenient: false);

    /// <summary>For reading typed configurations from a remote map: scalar values also fill text fields, and numbers
    /// may come as texts.</summary>
    public static readonly JsonSerializerOptions ConfigSettings = Make(lenient: true);

    public static string ToJson(object? value) => ToJson(value, Settings);

    public static string ToJson(object? value, JsonSerializerOptions settings) =>
        JsonSerializer.Serialize(value, value?.GetType() ?? typeof(object), settings);

    public static T? FromJson<T>(string text) => FromJson<T>(text, Settings);

    public static T? FromJson<T>(string text, JsonSerializerOptions settings) =>
        JsonSerializer.Deserialize<T>(text, settings);

    static JsonSerializerOptions Make(bool lenient)
    {
        var options = new JsonSerializerOptions
        {
            IncludeFields = true,
            Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
        };
        options.Converters.Add(new DateConverter());
        if (lenient)
        {
            options.NumberHandling = JsonNumberHandling.AllowReadingFromString;
            options.Converters.Add(new ScalarTextConverter());
        }
        options.MakeReadOnly(populateMissingResolver: true);
        return options;
    }

    sealed class DateConverter : JsonConverter<DateTime>
    {
        public override DateTime Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options) =>
            DateTimeOffset
                .ParseExact(reader.GetString() ?? "", DateTimeFormat, CultureInfo.InvariantCulture)
                .UtcDateTime;

        // The library keeps its moments in universal time; a local one is taken as the system's, for lack of better.
        public override void Write(Utf8JsonWriter writer, DateTime value, JsonSerializerOptions options) =>
            writer.WriteStringValue(
                new DateTimeOffset(
                    value.Kind == DateTimeKind.Local
                        ? value.ToUniversalTime()
                        : DateTime.SpecifyKind(value, DateTimeKind.Utc)
                ).ToString(DateTimeFormat, CultureInfo.InvariantCulture)
            );
    }

    sealed class ScalarTextConverter : JsonConverter<string>
    {
        public override bool HandleNull => false;

        public override string? Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options) =>
            reader.TokenType switch
            {
                JsonTokenType.String => reader.GetString(),
                JsonTokenType.Number => Encoding.GetString(reader.ValueSpan),
                JsonTokenType.True => "True",
                JsonTokenType.False => "False",
                _ => throw new JsonException($"A {reader.TokenType} cannot be read as a text."),
            };

        public override void Write(Utf8JsonWriter writer, string value, JsonSerializerOptions options) =>
            writer.WriteStringValue(value);

        static readonly System.Text.UTF8Encoding Encoding = new(false);
    }
}
