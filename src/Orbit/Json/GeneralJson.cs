using System.Globalization;
using System.Text;
using System.Text.Json;

namespace PepperLagoon.Orbit;

/// <summary>
/// The general JSON reader and writer, for nested maps and lists: objects read as ordered maps of text to value,
/// arrays as lists, numbers as <see cref="long"/> when whole and <see cref="double"/> otherwise.
/// </summary>
public static class GeneralJson
{
    public static object? Read(string text)
    {
        using var document = JsonDocument.Parse(text);
        return ValueOf(document.RootElement);
    }

    public static string Write(object? value)
    {
        using var buffer = new MemoryStream();
        using (var writer = new Utf8JsonWriter(buffer))
            Write(writer, value);
        return Encoding.UTF8.GetString(buffer.ToArray());
    }

    public static byte[] WriteBytes(object? value) => Encoding.UTF8.GetBytes(Write(value));

    static object? ValueOf(JsonElement element) =>
        element.ValueKind switch
        {
            JsonValueKind.Object => element
                .EnumerateObject()
                .Aggregate(
                    new Dictionary<string, object?>(),
                    (map, member) =>
                    {
                        map[member.Name] = ValueOf(member.Value);
                        return map;
                    }
                ),
            JsonValueKind.Array => element.EnumerateArray().Select(ValueOf).ToList(),
            JsonValueKind.String => element.GetString(),
            JsonValueKind.Number => element.TryGetInt64(out var whole) ? (object)whole : element.GetDouble(),
            JsonValueKind.True => true,
            JsonValueKind.False => false,
            _ => null,
        };

    static void Write(Utf8JsonWriter writer, object? value)
    {
        switch (value)
        {
            case null:
                writer.WriteNullValue();
                break;
            case string text:
                writer.WriteStringValue(text);
                break;
            case bool flag:
                writer.WriteBooleanValue(flag);
                break;
            case Enum named:
                writer.WriteNumberValue(Convert.ToInt64(named, CultureInfo.InvariantCulture));
                break;
            case int or long or short or byte or uint or ushort or sbyte:
                writer.WriteNumberValue(Convert.ToInt64(value, CultureInfo.InvariantCulture));
                break;
            case ulong big:
                writer.WriteNumberValue(big);
                break;
            case float or double or decimal:
                writer.WriteNumberValue(Convert.ToDouble(value, CultureInfo.InvariantCulture));
                break;
            case System.Collections.IDictionary map:
                writer.WriteStartObject();
                foreach (System.Collections.DictionaryEntry entry in map)
                {
                    writer.WritePropertyName(Convert.ToString(entry.Key, CultureInfo.InvariantCulture) ?? "");
                    Write(writer, entry.Value);
                }
                writer.WriteEndObject();
                break;
            case System.Collections.IEnumerable items:
                writer.WriteStartArray();
                foreach (var item in items)
                    Write(writer, item);
                writer.WriteEndArray();
                break;
            default:
                WriteRecord(writer, value);
                break;
        }
    }

    /// <summary>A record inside a map: its public fields by name, as the plain writer gives them.</summary>
    static void WriteRecord(Utf8JsonWriter writer, object record)
    {
        writer.WriteStartObject();
        foreach (
            var field in record
                .GetType()
                .GetFields(System.Reflection.BindingFlags.Public | System.Reflection.BindingFlags.Instance)
        )
        {
            writer.WritePropertyName(field.Name);
            Write(writer, field.GetValue(record));
        }
        writer.WriteEndObject();
    }
}
