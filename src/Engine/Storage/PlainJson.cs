using System.Collections;
using System.Globalization;
using System.Text;
using System.Text.Encodings.Web;
using System.Text.Json;

namespace PepperLagoon.Engine;

/// <summary>
/// The JSON of plain records, which the game uses for its saves and tables. A record is a class or struct with a
/// constructor that takes nothing; its public instance fields are its members, in declaration order (base class
/// first), and its properties, read-only fields and <see cref="NonSerializedAttribute"/> fields are not. Members may
/// be <c>int</c>, <c>long</c>, <c>float</c>, <c>double</c>, <c>bool</c>, <c>string</c>, <see cref="DateTime"/>, an
/// enum, another record (written inline), or a <see cref="List{T}"/> or array of any of these; dictionaries and
/// other collections are refused with a <see cref="NotSupportedException"/>.
/// </summary>
/// <remarks>
/// <para>The writer writes no nulls, so that a record read back never holds one where it held a value: a null text
/// is written as "", a null record as the record its constructor makes, and a null list or array as [].</para>
/// <para>The reader makes each record with its constructor and sets only the members the text has, so a member
/// missing from an older text keeps its initial value; members it does not know are skipped. A JSON null sets a
/// text, record, list or array member to null.</para>
/// <para>Numbers are written in the shortest form that reads back to the same bits, whatever the culture; NaN and
/// the infinities, which JSON has no number for, as the texts "NaN", "Infinity" and "-Infinity". An enum is written
/// as its number, a date in the round-trip form of <c>DateTime.ToString("O")</c>.</para>
/// <para>Malformed text, or a value of the wrong kind for its member, throws a <see cref="FormatException"/> that
/// gives the line, the column and the member.</para>
/// </remarks>
public static class PlainJson
{
    /// <summary>Records nest at most this deep, which also stops a record that holds its own type from going on.</summary>
    public const int MaxDepth = 64;

    static readonly JsonWriterOptions WriterOptions = new()
    {
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
        MaxDepth = MaxDepth + 1,
    };

    static readonly JsonReaderOptions ReaderOptions = new() { MaxDepth = MaxDepth };

    public static T Read<T>(string text) => (T)Read(typeof(T), text);

    /// <summary>The value that the text holds. A text that is only <c>null</c> is malformed: a reader of a whole save
    /// or table wants the thing itself.</summary>
    public static object Read(Type type, string text)
    {
        ArgumentNullException.ThrowIfNull(text);
        var bytes = Encoding.UTF8.GetBytes(text);
        var reader = new PlainReader(bytes, ReaderOptions);
        reader.Advance();
        var value = reader.Value(PlainShape.Of(type), "$", allowNull: false)!;
        reader.End();
        return value;
    }

    /// <summary>The compact JSON of a value, usually a record.</summary>
    public static string Write(object value)
    {
        ArgumentNullException.ThrowIfNull(value);
        var shape = PlainShape.Of(value.GetType());
        using var buffer = new MemoryStream();
        using (var writer = new Utf8JsonWriter(buffer, WriterOptions))
            Write(writer, shape, value);
        return Encoding.UTF8.GetString(buffer.GetBuffer(), 0, (int)buffer.Length);
    }

    static void Write(Utf8JsonWriter writer, PlainShape shape, object? value)
    {
        switch (shape.Kind)
        {
            case PlainKind.Int:
                writer.WriteNumberValue((int)value!);
                break;
            case PlainKind.Long:
                writer.WriteNumberValue((long)value!);
                break;
            case PlainKind.Float when float.IsFinite((float)value!):
                writer.WriteNumberValue((float)value);
                break;
            case PlainKind.Double when double.IsFinite((double)value!):
                writer.WriteNumberValue((double)value);
                break;
            case PlainKind.Float or PlainKind.Double:
                writer.WriteStringValue(((IFormattable)value!).ToString(null, CultureInfo.InvariantCulture));
                break;
            case PlainKind.Bool:
                writer.WriteBooleanValue((bool)value!);
                break;
            case PlainKind.String:
                writer.WriteStringValue((string?)value ?? "");
                break;
            case PlainKind.Date:
                writer.WriteStringValue(((DateTime)value!).ToString("O", CultureInfo.InvariantCulture));
                break;
            case PlainKind.Enum:
                writer.WriteNumberValue(Convert.ToInt64(value, CultureInfo.InvariantCulture));
                break;
            case PlainKind.Array or PlainKind.List:
                var entries = PlainShape.Of(shape.Element!);
                writer.WriteStartArray();
                foreach (var entry in (IEnumerable?)value ?? Array.Empty<object>())
                    Write(writer, entries, entry);
                writer.WriteEndArray();
                break;
            default:
                if (writer.CurrentDepth >= MaxDepth)
                    throw new InvalidOperationException(
                        $"{shape.Type} nests deeper than {MaxDepth} levels: does a record hold a null of its own type?"
                    );
                var record = value ?? shape.Fresh();
                writer.WriteStartObject();
                foreach (var field in shape.Fields)
                {
                    writer.WritePropertyName(field.Name);
                    Write(writer, PlainShape.Of(field.Type), field.Get(record));
                }
                writer.WriteEndObject();
                break;
        }
    }

    /// <summary>Walks the text and builds values as it goes, knowing where it is for the messages.</summary>
    ref struct PlainReader(byte[] text, JsonReaderOptions options)
    {
        Utf8JsonReader json = new(text, options);

        public void Advance()
        {
            try
            {
                if (!json.Read())
                    throw Fault("The text ends before its value", "$");
            }
            catch (JsonException e)
            {
                throw new FormatException(
                    $"Malformed JSON at line {e.LineNumber + 1}, column {e.BytePositionInLine + 1}: {Plain(e.Message)}",
                    e
                );
            }
        }

        public void End()
        {
            try
            {
                if (json.Read())
                    throw Fault("There is more after the value", "$");
            }
            catch (JsonException e)
            {
                throw new FormatException(
                    $"Malformed JSON at line {e.LineNumber + 1}, column {e.BytePositionInLine + 1}: {Plain(e.Message)}",
                    e
                );
            }
        }

        /// <summary>Reads the value at the current token, leaving the reader on its last token.</summary>
        public object? Value(PlainShape shape, string path, bool allowNull = true)
        {
            var token = json.TokenType;
            if (token == JsonTokenType.Null && !shape.Type.IsValueType && allowNull)
                return null;
            switch (shape.Kind)
            {
                case PlainKind.Int:
                    return token == JsonTokenType.Number && json.TryGetInt32(out var i)
                        ? i
                        : throw Wrong("a whole number", path);
                case PlainKind.Long:
                    return token == JsonTokenType.Number && json.TryGetInt64(out var l)
                        ? l
                        : throw Wrong("a whole number", path);
                case PlainKind.Enum:
                    return token == JsonTokenType.Number && json.TryGetInt64(out var e)
                        ? Enum.ToObject(shape.Type, e)
                        : throw Wrong("a whole number", path);
                case PlainKind.Float:
                    if (token == JsonTokenType.Number && json.TryGetSingle(out var f))
                        return f;
                    return Unnumbered(path) is { } nf ? (float)nf : throw Wrong("a number", path);
                case PlainKind.Double:
                    if (token == JsonTokenType.Number && json.TryGetDouble(out var d))
                        return d;
                    return Unnumbered(path) ?? throw Wrong("a number", path);
                case PlainKind.Bool:
                    return token switch
                    {
                        JsonTokenType.True => true,
                        JsonTokenType.False => false,
                        _ => throw Wrong("true or false", path),
                    };
                case PlainKind.String:
                    return token == JsonTokenType.String ? json.GetString() : throw Wrong("a text", path);
                case PlainKind.Date:
                    return
                        token == JsonTokenType.String
                        && DateTime.TryParseExact(
                            json.GetString(),
                            "O",
                            CultureInfo.InvariantCulture,
                            DateTimeStyles.RoundtripKind,
                            out var date
                        )
                        ? date
                        : throw Wrong("a date", path);
                case PlainKind.Array or PlainKind.List:
                    return Sequence(shape, path);
                default:
                    return Record(shape, path);
            }
        }

        double? Unnumbered(string path)
        {
            if (json.TokenType != JsonTokenType.String)
                return null;
            return json.GetString() switch
            {
                "NaN" => double.NaN,
                "Infinity" => double.PositiveInfinity,
                "-Infinity" => double.NegativeInfinity,
                _ => throw Wrong("a number", path),
            };
        }

        object Sequence(PlainShape shape, string path)
        {
            if (json.TokenType != JsonTokenType.StartArray)
                throw Wrong("an array", path);
            var entries = PlainShape.Of(shape.Element!);
            var list = shape.Kind == PlainKind.List ? (IList)shape.Fresh() : new ArrayList();
            for (var index = 0; ; index++)
            {
                Advance();
                if (json.TokenType == JsonTokenType.EndArray)
                    break;
                list.Add(Value(entries, $"{path}[{index}]"));
            }
            if (shape.Kind == PlainKind.List)
                return list;
            var array = Array.CreateInstance(shape.Element!, list.Count);
            list.CopyTo(array, 0);
            return array;
        }

        object Record(PlainShape shape, string path)
        {
            if (json.TokenType != JsonTokenType.StartObject)
                throw Wrong("an object", path);
            var record = shape.Fresh();
            while (true)
            {
                Advance();
                if (json.TokenType == JsonTokenType.EndObject)
                    return record;
                var name = json.GetString()!;
                Advance();
                if (shape.ByName.TryGetValue(name, out var field))
                    field.Set(record, Value(PlainShape.Of(field.Type), $"{path}.{name}"));
                else
                    Skip();
            }
        }

        void Skip()
        {
            try
            {
                json.Skip();
            }
            catch (JsonException e)
            {
                throw new FormatException(
                    $"Malformed JSON at line {e.LineNumber + 1}, column {e.BytePositionInLine + 1}: {Plain(e.Message)}",
                    e
                );
            }
        }

        FormatException Wrong(string expected, string path) =>
            Fault($"Expected {expected} for {path} but found {Describe(json.TokenType)}", path);

        FormatException Fault(string problem, string path)
        {
            var start = (int)Math.Min(json.TokenStartIndex, text.Length);
            var before = text.AsSpan(0, start);
            var line = 1 + before.Count((byte)'\n');
            var lineStart = before.LastIndexOf((byte)'\n') + 1;
            return new FormatException($"{problem} at line {line}, column {start - lineStart + 1} ({path}).");
        }

        string Describe(JsonTokenType token) =>
            token switch
            {
                JsonTokenType.StartObject => "an object",
                JsonTokenType.StartArray => "an array",
                JsonTokenType.String => "a text",
                JsonTokenType.Number => "the number " + Encoding.UTF8.GetString(json.ValueSpan),
                JsonTokenType.True or JsonTokenType.False => "a bool",
                JsonTokenType.Null => "null",
                _ => token.ToString(),
            };

        // The reader's own message ends with where it was; ours says that already.
        static string Plain(string message) =>
            message.IndexOf(" LineNumber:", StringComparison.Ordinal) is var at and > 0
                ? message[..at].TrimEnd()
                : message;
    }
}
