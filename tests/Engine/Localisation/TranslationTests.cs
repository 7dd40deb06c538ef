using System.Globalization;
using System.Text.Json;
using System.Text.RegularExpressions;
using PepperLagoon.Tests.Engine.Widgets;

namespace PepperLagoon.Tests.Engine.Localisation;

/// <summary>
/// Every language's table says what English says, key for key: a key added to English and not translated shows
/// English in the middle of another language, and a translation that lost a hole or a colour tag shows a raw
/// number, drops the amount or paints the wrong words.
/// </summary>
public partial class TranslationTests
{
    /// <summary>A hole, with the way its number is written if it says one, as in "{0:00}".</summary>
    [GeneratedRegex(@"\{\d+(?::[^}]*)?\}")]
    private static partial Regex Hole();

    [GeneratedRegex(@"<[^<>]*>")]
    private static partial Regex Tag();

    public static TheoryData<string> Translations() => [.. LanguagesPanel.Names.Where(name => name != Texts.English)];

    static Dictionary<string, string> Table(string language)
    {
        using var document = JsonDocument.Parse(BuiltIn.Text($"Texts/{language}")!);
        return document
            .RootElement.EnumerateObject()
            .ToDictionary(entry => entry.Name, entry => entry.Value.GetString()!);
    }

    /// <summary>What a translation of one text got wrong against its English, or null when nothing. Holes may move
    /// (another language orders its words differently), tags may not: each must still wrap its own words.</summary>
    static string? Drift(string english, string translated)
    {
        string[] Holes(string text) =>
            [.. Hole().Matches(text).Select(match => match.Value).Order(StringComparer.Ordinal)];
        string[] Tags(string text) => [.. Tag().Matches(text).Select(match => match.Value)];

        if (!Holes(english).SequenceEqual(Holes(translated)))
            return $"holes {string.Join("", Holes(english))} became {string.Join("", Holes(translated))}";
        if (!Tags(english).SequenceEqual(Tags(translated)))
            return $"tags {string.Join("", Tags(english))} became {string.Join("", Tags(translated))}";
        var arguments = new object[Holes(english).Length];
        try
        {
            _ = string.Format(CultureInfo.InvariantCulture, translated, arguments);
        }
        catch (FormatException)
        {
            return "does not format";
        }
        return null;
    }

    [Theory]
    [MemberData(nameof(Translations))]
    public void A_translation_has_every_English_key_and_keeps_each_texts_holes_and_tags(string language)
    {
        using (var stand = new Stand())
        {
            stand.App.Texts.Language = language;
            Assert.Equal(language, stand.App.Texts.Language);
        }
        var english = Table(Texts.English);
        var table = Table(language);

        var faults = english
            .Keys.Where(key => !table.ContainsKey(key))
            .Select(key => $"{key}: missing")
            .Concat(table.Keys.Where(key => !english.ContainsKey(key)).Select(key => $"{key}: not an English key"))
            .Concat(
                english
                    .Where(entry => table.ContainsKey(entry.Key))
                    .Select(entry => (entry.Key, Drift: Drift(entry.Value, table[entry.Key])))
                    .Where(check => check.Drift is not null)
                    .Select(check => $"{check.Key}: {check.Drift}")
            )
            .ToList();
        Assert.True(faults.Count == 0, $"{language}.json:\n{string.Join("\n", faults)}");
    }

    [Fact]
    public void A_lost_hole_a_moved_tag_or_a_stray_brace_is_drift_and_moved_holes_are_not()
    {
        Assert.Null(Drift("{0} · Level {1}", "{0} · 第{1}关"));
        Assert.Null(Drift("Unlocks at level {0} of {1}", "在{1}第{0}关解锁"));
        Assert.Null(Drift("Win <color=yellow>keys</color>!", "赢得<color=yellow>钥匙</color>！"));
        Assert.Null(Drift("Play", "开始"));
        Assert.Equal("holes {0} became ", Drift("Serve {0} dishes", "上菜"));
        Assert.Equal("holes {0} became {1}", Drift("Level {0}", "第{1}关"));
        Assert.Equal(
            "tags <color=yellow></color> became </color><color=yellow>",
            Drift("<color=yellow>a</color>", "</color>a<color=yellow>")
        );
        Assert.Equal(
            "tags <color=yellow></color> became <color=red></color>",
            Drift("<color=yellow>a</color>", "<color=red>a</color>")
        );
        Assert.Equal("does not format", Drift("{0} left", "剩余{0}次}"));
    }
}
