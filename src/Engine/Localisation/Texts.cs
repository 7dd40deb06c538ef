using System.Globalization;
using System.Text.Json;

namespace PepperLagoon.Engine;

/// <summary>
/// The game's texts in the player's language: one flat table of key to text per language, shipped as
/// <c>resources/Texts/&lt;Language&gt;.json</c>. A key the table lacks shows its fallback, so a missing
/// translation never blanks a label. A table that is missing or broken is logged once and English stays.
/// </summary>
public sealed class Texts
{
    public const string English = "English";

    /// <summary>The setting that keeps the player's choice of language from one run to the next.</summary>
    public const string LanguageKey = "language";

    const string Folder = "Texts";

    readonly DebugLog log;
    readonly SettingsStore? settings;
    Dictionary<string, string>? table;
    readonly HashSet<string> badFormats = [];
    readonly HashSet<string> missed = [];
    readonly Dictionary<string, string?> asked = new(StringComparer.Ordinal);

    /// <summary>Texts in English, or in the language the settings kept from the last run.</summary>
    internal Texts(DebugLog log, SettingsStore? settings = null)
    {
        this.log = log;
        if (settings?.GetString(LanguageKey) is { Length: > 0 } kept)
            Language = kept;
        this.settings = settings;
    }

    /// <summary>The language shown, by name, such as "English".</summary>
    public string Language
    {
        get => field;
        set
        {
            if (value == field && table is not null)
                return;
            if (Read(value) is { } loaded)
                (field, table) = (value, loaded);
            else if (field == English)
            {
                table ??= value == English ? [] : Read(English) ?? [];
                return;
            }
            else
                (field, table) = (English, value == English ? [] : Read(English) ?? []);
            Version++;
            settings?.SetString(LanguageKey, field);
            Changed?.Invoke();
        }
    } = English;

    /// <summary>Counts the changes of language, so that a label can tell whether its text is stale.</summary>
    public int Version { get; private set; }

    /// <summary>The language changed: everything shown in words shows them again.</summary>
    public event Action? Changed;

    /// <summary>The languages that have a table, in name order.</summary>
    public IReadOnlyList<string> Languages =>
        [.. BuiltIn.Names(Folder).Select(name => name[(Folder.Length + 1)..]).Where(name => !name.Contains('/'))];

    public bool Has(string key) => Table.ContainsKey(key);

    /// <summary>The keys asked for that the shown table lacks, so that content checks can name them.</summary>
    public IReadOnlyCollection<string> Missed => missed;

    /// <summary>Every key asked for since the game started, in any language, with the fallback the code gave
    /// for it (null when it gave none), so that a content check can tell which keys the game uses.</summary>
    public IReadOnlyDictionary<string, string?> Asked => asked;

    /// <summary>The text of a key, or the fallback (the key itself when there is none) when the table lacks it.</summary>
    public string Get(string key, string? fallback = null)
    {
        if (!asked.TryGetValue(key, out var known) || known is null)
            asked[key] = fallback;
        if (Table.TryGetValue(key, out var text))
            return text;
        missed.Add(key);
        return fallback ?? key;
    }

    /// <summary>The text of a key with <c>{0}</c>, <c>{1}</c>… filled in. A text whose holes do not match the
    /// arguments is logged once and shown as it stands.</summary>
    public string Format(string key, string? fallback, params object?[] arguments)
    {
        var text = Get(key, fallback);
        try
        {
            return string.Format(CultureInfo.InvariantCulture, text, arguments);
        }
        catch (FormatException)
        {
            if (badFormats.Add($"{Language}/{key}"))
                log.Error($"The {Language} text '{key}' does not fit its {arguments.Length} arguments: {text}");
            return text;
        }
    }

    Dictionary<string, string> Table => table ??= Read(English) ?? [];

    /// <summary>A language's whole table as shipped, without showing it; null (and logged) when it is missing
    /// or broken.</summary>
    public IReadOnlyDictionary<string, string>? TableOf(string language) => Read(language);

    Dictionary<string, string>? Read(string language)
    {
        var name = $"{Folder}/{language}";
        if (BuiltIn.Text(name) is not { } json)
        {
            log.Error($"There is no text table for {language}.");
            return null;
        }
        try
        {
            using var document = JsonDocument.Parse(json);
            if (document.RootElement.ValueKind != JsonValueKind.Object)
                throw new JsonException("The table is not an object of key to text.");
            var read = new Dictionary<string, string>(StringComparer.Ordinal);
            foreach (var entry in document.RootElement.EnumerateObject())
                read[entry.Name] =
                    entry.Value.ValueKind == JsonValueKind.String
                        ? entry.Value.GetString()!
                        : throw new JsonException($"'{entry.Name}' is not a text.");
            return read;
        }
        catch (JsonException fault)
        {
            log.Error($"The text table for {language} is broken: {fault.Message}");
            return null;
        }
    }
}
