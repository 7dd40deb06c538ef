using System.Text.Json;
using System.Text.RegularExpressions;

namespace PepperLagoon.Playtest;

/// <summary>What <c>Playtest texts</c> found, gathered from screens shown side by side, and its printed report.</summary>
sealed partial class Findings
{
    readonly Lock gate = new();
    readonly SortedDictionary<string, (string? Fallback, string Screen)> asked = new(StringComparer.Ordinal);
    readonly SortedDictionary<string, string> broken = new(StringComparer.Ordinal);
    readonly SortedDictionary<string, string> overflows = new(StringComparer.Ordinal);
    readonly SortedDictionary<string, string> glyphs = new(StringComparer.Ordinal);

    public int KeyCount => asked.Count;

    public void Asked(string screen, IReadOnlyDictionary<string, string?> keys)
    {
        lock (gate)
            foreach (var (key, fallback) in keys)
                if (!asked.TryGetValue(key, out var known) || known.Fallback is null && fallback is not null)
                    asked[key] = (fallback ?? known.Fallback, known.Screen ?? screen);
    }

    readonly SortedDictionary<string, string> literals = new(StringComparer.Ordinal);

    /// <summary>A label that shows words of its own rather than a key's: kept only when no table or fallback has
    /// the same words, since a text looked up once and set as it stood reads the same.</summary>
    public void Literal(string screen, string label, string text)
    {
        lock (gate)
            literals.TryAdd($"{label}: {text}", screen);
    }

    public void Broken(string screen, string fault)
    {
        lock (gate)
            broken[screen] = fault;
    }

    /// <summary>An overflowing label, counted once for each label and text however many screens show it.</summary>
    public void Overflow(string where, string report)
    {
        lock (gate)
            overflows.TryAdd(report, where);
    }

    public void Glyphs(string where, string label, string missing)
    {
        lock (gate)
            glyphs.TryAdd($"{label} lacks '{missing}'", where);
    }

    /// <summary>Prints what was found and counts the failures of a check.</summary>
    public int Report(
        IReadOnlyDictionary<string, IReadOnlyDictionary<string, string>?> tables,
        bool everyScreen,
        bool check
    )
    {
        var failures = 0;
        foreach (var (screen, fault) in broken)
        {
            TextsCommand.Say($"{screen}: could not be shown: {fault}");
            failures++;
        }
        var inGame = WrittenIn("src", "resources");
        var inTools = WrittenIn("tools", "tests");
        // The tool's sample sheets and the tests use keys of their own, in English only: players never see them.
        bool forTesters(string key) => inGame is not null && inTools is not null && inTools(key) && !inGame(key);
        var written = everyScreen ? inGame : null;
        foreach (var (language, table) in tables)
        {
            if (table is null)
            {
                TextsCommand.Say($"{language}: ships no table");
                failures++;
                continue;
            }
            var missing = asked.Where(pair => !table.ContainsKey(pair.Key) && !forTesters(pair.Key)).ToList();
            var unused = written is null
                ? []
                : table
                    .Keys.Where(key => !asked.ContainsKey(key) && !written(key) && !(inTools?.Invoke(key) ?? false))
                    .Order()
                    .ToList();
            TextsCommand.Say($"{language}: {missing.Count} missing, {unused.Count} unused");
            foreach (var (key, (fallback, screen)) in missing)
                TextsCommand.Say(
                    $"  missing {JsonSerializer.Serialize(key)}: {JsonSerializer.Serialize(fallback)}  (on {screen})"
                );
            foreach (var key in unused)
                TextsCommand.Say($"  unused {JsonSerializer.Serialize(key)}");
            failures += missing.Count;
            if (!check)
                continue;
            foreach (var (key, text) in table)
                if (!ShownBySystem(key) && Fonts.Missing(text) is { Count: > 0 } lacking)
                {
                    TextsCommand.Say(
                        $"  {language} '{key}' has characters no shipped font draws: '{string.Concat(lacking)}'"
                    );
                    failures++;
                }
        }
        if (!check && tables.GetValueOrDefault(Texts.English) is { } english)
        {
            // A text made by filling a format's holes is a keyed text too, though it does not follow the language.
            var known = english
                .Values.Concat(asked.Values.Select(pair => pair.Fallback ?? ""))
                .Distinct()
                .Select(text => new Regex(
                    "^" + Hole().Replace(Regex.Escape(text).Replace("\\{", "{"), ".*") + "$",
                    RegexOptions.Singleline
                ))
                .ToList();
            foreach (var (literal, screen) in literals)
                if (
                    literal[(literal.IndexOf(": ", StringComparison.Ordinal) + 2)..] is var text
                    && !known.Exists(format => format.IsMatch(text))
                )
                    TextsCommand.Say($"literal ({screen}): {literal}");
        }
        foreach (var (report, where) in overflows)
            TextsCommand.Say($"overflow ({where}): {report}");
        foreach (var (report, where) in glyphs)
            TextsCommand.Say($"missing glyph ({where}): {report}");
        return failures + overflows.Count + glyphs.Count;
    }

    /// <summary>The notifications' words are drawn by the system's own fonts, emoji and all, not by the game's.</summary>
    static bool ShownBySystem(string key) =>
        key.StartsWith(NotificationController.TitlePrefix, StringComparison.Ordinal)
        || key.StartsWith(NotificationController.TextPrefix, StringComparison.Ordinal);

    /// <summary>
    /// Whether a key is written in code or data outside the text tables: as a quoted word, or as the pattern of a
    /// key made up in code (<c>$"tut_{scene}_tray"</c>, or a word ending in an underscore that code adds to). A key
    /// asked only on a road no screen takes is still used when it is written here. Null when the sources are not
    /// at hand.
    /// </summary>
    static Func<string, bool>? WrittenIn(params string[] folders)
    {
        var root = new DirectoryInfo(Directory.GetCurrentDirectory());
        while (root is not null && !File.Exists(Path.Combine(root.FullName, "PepperLagoon.slnx")))
            root = root.Parent;
        if (root is null)
            return null;
        var texts = Path.Combine(root.FullName, "resources", "Texts");
        var files = folders
            .SelectMany(folder =>
                Directory
                    .EnumerateFiles(Path.Combine(root.FullName, folder), "*.cs", SearchOption.AllDirectories)
                    .Concat(
                        Directory.EnumerateFiles(
                            Path.Combine(root.FullName, folder),
                            "*.json",
                            SearchOption.AllDirectories
                        )
                    )
            )
            .Where(file => !file.StartsWith(texts, StringComparison.Ordinal) && !file.Contains("/obj/"));
        var words = new HashSet<string>(StringComparer.Ordinal);
        var patterns = new List<Regex>();
        foreach (var file in files)
        {
            var code = File.ReadAllText(file);
            foreach (Match match in Quoted().Matches(code))
                if (match.Groups[1].Value is var word && word.EndsWith('_'))
                    patterns.Add(Pattern([word, ""]));
                else
                    words.Add(word);
            foreach (Match match in Interpolated().Matches(code))
                patterns.Add(Pattern(Hole().Split(match.Groups[1].Value)));
        }
        return key => words.Contains(key) || patterns.Exists(pattern => pattern.IsMatch(key));
    }

    static Regex Pattern(string[] pieces) =>
        new("^" + string.Join(".+", pieces.Select(Regex.Escape)) + "$", RegexOptions.CultureInvariant);

    [GeneratedRegex("\"([^\"\\s{}]+)\"")]
    private static partial Regex Quoted();

    /// <summary>An interpolated word that starts with a piece of key and has at least one hole.</summary>
    [GeneratedRegex("\\$\"([A-Za-z][A-Za-z0-9_]*(?:\\{[^}\"]+\\}[A-Za-z0-9_]*)+)\"")]
    private static partial Regex Interpolated();

    [GeneratedRegex("\\{[^}]+\\}")]
    private static partial Regex Hole();
}
