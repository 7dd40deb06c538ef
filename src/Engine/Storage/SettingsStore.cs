using System.Globalization;
using System.Text.Json;

namespace PepperLagoon.Engine;

/// <summary>
/// The engine's key-value store of small settings: whole numbers, 32-bit floats and texts. A key holds one value of
/// one type; asking for it as another type gives the default, as asking for a missing key does, and setting it as
/// another type replaces it. Changes are kept in memory until <see cref="Flush"/> writes them all to
/// <see cref="FileName"/> in one atomic write.
/// </summary>
/// <remarks>
/// The file is one JSON object in key order, each value tagged with its type: <c>{"volume":{"float":0.8}}</c>.
/// Floats are written in their shortest exact form, so they read back bit for bit; the three that JSON has no number
/// for are written as the texts "NaN", "Infinity" and "-Infinity". A file that cannot be read is set aside, one error
/// is logged, and the store starts empty.
/// </remarks>
public sealed class SettingsStore
{
    public const string FileName = "settings.json";

    const string IntTag = "int";
    const string FloatTag = "float";
    const string StringTag = "string";

    readonly FileStore files;
    readonly DebugLog log;
    readonly Dictionary<string, object> values = new(StringComparer.Ordinal);
    readonly Lock gate = new();
    bool failing;

    public SettingsStore(FileStore files, DebugLog log)
    {
        this.files = files;
        this.log = log;
        Load();
    }

    /// <summary>There are changes that <see cref="Flush"/> has not written yet.</summary>
    public bool IsDirty { get; private set; }

    /// <summary>The keys that hold a value, in ordinal order.</summary>
    public IEnumerable<string> Keys
    {
        get
        {
            lock (gate)
                return [.. values.Keys.Order(StringComparer.Ordinal)];
        }
    }

    public int GetInt(string key, int fallback = 0) => Get(key, fallback);

    public float GetFloat(string key, float fallback = 0) => Get(key, fallback);

    public string GetString(string key, string fallback = "") => Get(key, fallback);

    public void SetInt(string key, int value) => Set(key, value);

    public void SetFloat(string key, float value) => Set(key, value);

    public void SetString(string key, string value) =>
        Set(key, value ?? throw new ArgumentNullException(nameof(value)));

    /// <summary>True when the key holds a value of any type.</summary>
    public bool Has(string key)
    {
        ArgumentNullException.ThrowIfNull(key);
        lock (gate)
            return values.ContainsKey(key);
    }

    public void Delete(string key)
    {
        ArgumentNullException.ThrowIfNull(key);
        lock (gate)
            IsDirty |= values.Remove(key);
    }

    public void DeleteAll()
    {
        lock (gate)
        {
            IsDirty |= values.Count > 0;
            values.Clear();
        }
    }

    /// <summary>
    /// Writes the settings when they changed; called at the end of every frame and at quit. A failed write is logged
    /// once, and tried again at the next call.
    /// </summary>
    public void Flush()
    {
        byte[] text;
        lock (gate)
        {
            if (!IsDirty)
                return;
            text = Serialise();
            IsDirty = false;
        }
        try
        {
            files.Write(FileName, text);
            failing = false;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            lock (gate)
                IsDirty = true;
            if (!failing)
                log.Error(e, $"The settings could not be saved to {FileName}; the game will try again.");
            failing = true;
        }
    }

    T Get<T>(string key, T fallback)
    {
        ArgumentNullException.ThrowIfNull(key);
        lock (gate)
            return values.TryGetValue(key, out var value) && value is T typed ? typed : fallback;
    }

    void Set(string key, object value)
    {
        ArgumentNullException.ThrowIfNull(key);
        lock (gate)
        {
            if (values.TryGetValue(key, out var old) && Same(old, value))
                return;
            values[key] = value;
            IsDirty = true;
        }
    }

    // Bit for bit, so that 0 and -0 are two values and a NaN is the same as itself.
    static bool Same(object old, object value) =>
        old is float a && value is float b
            ? BitConverter.SingleToInt32Bits(a) == BitConverter.SingleToInt32Bits(b)
            : old.Equals(value);

    void Load()
    {
        try
        {
            if (files.Read(FileName) is { } text)
                Parse(text);
        }
        catch (Exception e)
            when (e
                    is IOException
                        or UnauthorizedAccessException
                        or JsonException
                        or FormatException
                        or InvalidOperationException
            )
        {
            values.Clear();
            string? aside = null;
            try
            {
                aside = files.SetAside(FileName);
            }
            catch (Exception again) when (again is IOException or UnauthorizedAccessException) { }
            log.Error(
                e,
                aside is null
                    ? $"The settings in {FileName} could not be read; the game starts with the default settings."
                    : $"The settings in {FileName} could not be read and were set aside as {aside}; the game starts "
                        + "with the default settings."
            );
        }
    }

    void Parse(byte[] text)
    {
        var reader = new Utf8JsonReader(text);
        Expect(reader.Read() && reader.TokenType == JsonTokenType.StartObject);
        while (Next(ref reader) == JsonTokenType.PropertyName)
        {
            var key = reader.GetString()!;
            Expect(Next(ref reader) == JsonTokenType.StartObject && Next(ref reader) == JsonTokenType.PropertyName);
            var tag = reader.GetString();
            Next(ref reader);
            values[key] = tag switch
            {
                IntTag => reader.GetInt32(),
                FloatTag when reader.TokenType == JsonTokenType.String => float.Parse(
                    reader.GetString()!,
                    NumberStyles.Float,
                    CultureInfo.InvariantCulture
                ),
                FloatTag => reader.GetSingle(),
                StringTag => reader.GetString()!,
                _ => throw new FormatException($"The setting \"{key}\" has the unknown type \"{tag}\"."),
            };
            Expect(Next(ref reader) == JsonTokenType.EndObject);
        }
        Expect(reader.TokenType == JsonTokenType.EndObject && !reader.Read());
    }

    static JsonTokenType Next(ref Utf8JsonReader reader) =>
        reader.Read() ? reader.TokenType : throw new FormatException("The settings end too early.");

    static void Expect(bool shape)
    {
        if (!shape)
            throw new FormatException("The settings are not an object of typed values.");
    }

    byte[] Serialise()
    {
        using var buffer = new MemoryStream();
        using (var writer = new Utf8JsonWriter(buffer, new JsonWriterOptions { Indented = true }))
        {
            writer.WriteStartObject();
            foreach (var (key, value) in values.OrderBy(pair => pair.Key, StringComparer.Ordinal))
            {
                writer.WriteStartObject(key);
                switch (value)
                {
                    case int number:
                        writer.WriteNumber(IntTag, number);
                        break;
                    case float number when float.IsFinite(number):
                        writer.WriteNumber(FloatTag, number);
                        break;
                    case float number:
                        writer.WriteString(FloatTag, number.ToString(CultureInfo.InvariantCulture));
                        break;
                    default:
                        writer.WriteString(StringTag, (string)value);
                        break;
                }
                writer.WriteEndObject();
            }
            writer.WriteEndObject();
        }
        return buffer.ToArray();
    }
}
