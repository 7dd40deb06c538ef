using System.Collections.Concurrent;
using System.Text;
using SkiaSharp;

namespace PepperLagoon.Engine;

/// <summary>
/// The typefaces that ship with the game, and which of them draws each character: Nunito for Latin,
/// Cyrillic and Vietnamese, ZCOOL KuaiLe for Chinese, Mochiy Pop One for Japanese, Jua for Korean,
/// and the system's own fonts for anything none of them has. Han characters are shared by Chinese,
/// Japanese and Korean, and each writes them in its own way: a text in a known language draws them in
/// that language's face, and a text of no known language draws them as Japanese when it has kana in it.
/// </summary>
public static class Fonts
{
    static readonly Lazy<SKTypeface> Black = Shipped("Nunito-Black.ttf");
    static readonly Lazy<SKTypeface> ExtraBold = Shipped("Nunito-ExtraBold.ttf");
    static readonly Lazy<SKTypeface> Chinese = Shipped("ZCOOLKuaiLe-Regular.ttf");
    static readonly Lazy<SKTypeface> Japanese = Shipped("MochiyPopOne-Regular.ttf");
    static readonly Lazy<SKTypeface> Korean = Shipped("Jua-Regular.ttf");

    /// <summary>Glyph look-ups go through a font; one per typeface is enough to ask with.</summary>
    static readonly ConcurrentDictionary<SKTypeface, SKFont> Askers = new();

    static readonly ConcurrentDictionary<int, SKTypeface> SystemChoices = new();

    public static SKTypeface Latin(FontWeight weight) => (weight == FontWeight.ExtraBold ? ExtraBold : Black).Value;

    /// <summary>Whether the typeface has a glyph of its own for the character.</summary>
    public static bool Has(SKTypeface typeface, int codepoint) =>
        Askers.GetOrAdd(typeface, face => new SKFont(face)).ContainsGlyph(codepoint);

    /// <summary>The typeface that draws a character, in a text of a language (by its table's name) or of none.</summary>
    public static SKTypeface For(int codepoint, FontWeight weight = FontWeight.Black, string? language = null) =>
        For(codepoint, weight, HanFace(language, hasKana: false));

    /// <summary>The face that draws Han in a language; in a text of no known language, kana make it Japanese.</summary>
    static SKTypeface HanFace(string? language, bool hasKana) =>
        language switch
        {
            "Japanese" => Japanese.Value,
            "Korean" => Korean.Value,
            "Chinese" => Chinese.Value,
            _ => hasKana ? Japanese.Value : Chinese.Value,
        };

    static SKTypeface For(int codepoint, FontWeight weight, SKTypeface han)
    {
        var script = Scripts.Of(codepoint);
        var first = script switch
        {
            Script.Hangul => Korean.Value,
            Script.Kana => Japanese.Value,
            Script.Han => han,
            _ => Latin(weight),
        };
        if (Has(first, codepoint))
            return first;
        foreach (var face in (ReadOnlySpan<SKTypeface>)[Latin(weight), Chinese.Value, Japanese.Value, Korean.Value])
            if (Has(face, codepoint))
                return face;
        return SystemChoices.GetOrAdd(
            codepoint,
            character => SKFontManager.Default.MatchCharacter(character) ?? SKTypeface.Default
        );
    }

    /// <summary>
    /// The characters of a text (colour tags aside) that none of the shipped typefaces draws, each once, in the order they first
    /// appear: these would be drawn by whatever the machine has, or not at all. Spaces, controls and
    /// invisible joiners draw nothing and are never missing.
    /// </summary>
    public static IReadOnlyList<Rune> Missing(string text)
    {
        var missing = new List<Rune>();
        foreach (var rune in TextMarkup.Plain(text).EnumerateRunes())
        {
            if (
                Rune.IsWhiteSpace(rune)
                || Rune.IsControl(rune)
                || Rune.GetUnicodeCategory(rune) is System.Globalization.UnicodeCategory.Format
                || rune.Value is >= 0xFE00 and <= 0xFE0F
                || missing.Contains(rune)
            )
                continue;
            if (!IsShipped(For(rune.Value)) || !Has(For(rune.Value), rune.Value))
                missing.Add(rune);
        }
        return missing;
    }

    static bool IsShipped(SKTypeface face) =>
        face == Black.Value
        || face == ExtraBold.Value
        || face == Chinese.Value
        || face == Japanese.Value
        || face == Korean.Value;

    /// <summary>
    /// Splits a text into runs of one typeface each. Letters pick their face by script; spaces,
    /// digits and punctuation stay with a neighbouring letter's face when it has them, so that a
    /// Chinese sentence is not broken up at every comma. The language, by its table's name, picks the
    /// face of Han characters.
    /// </summary>
    public static List<FontRun> Runs(string text, FontWeight weight = FontWeight.Black, string? language = null)
    {
        var han = HanFace(language, text.EnumerateRunes().Any(rune => Scripts.Of(rune.Value) == Script.Kana));
        var runes = new List<(int Start, Rune Rune, SKTypeface? Face)>();
        for (var index = 0; index < text.Length; )
        {
            var rune = Rune.GetRuneAt(text, index);
            var letter =
                Rune.IsLetter(rune)
                || Rune.GetUnicodeCategory(rune) is System.Globalization.UnicodeCategory.NonSpacingMark;
            runes.Add((index, rune, letter ? For(rune.Value, weight, han) : null));
            index += rune.Utf16SequenceLength;
        }

        var following = new SKTypeface?[runes.Count + 1];
        for (var i = runes.Count - 1; i >= 0; i--)
            following[i] = runes[i].Face ?? following[i + 1];

        var faces = new SKTypeface[runes.Count];
        SKTypeface? before = null;
        for (var i = 0; i < runes.Count; i++)
        {
            var (_, rune, face) = runes[i];
            var after = following[i + 1];
            faces[i] =
                face
                ?? (
                    before is not null && Has(before, rune.Value) ? before
                    : after is not null && Has(after, rune.Value) ? after
                    : For(rune.Value, weight, han)
                );
            before = face ?? before;
        }

        var runs = new List<FontRun>();
        for (var i = 0; i < runes.Count; i++)
            if (runs.Count > 0 && runs[^1].Typeface == faces[i])
                runs[^1] = runs[^1] with
                {
                    Length = runes[i].Start + runes[i].Rune.Utf16SequenceLength - runs[^1].Start,
                };
            else
                runs.Add(new FontRun(runes[i].Start, runes[i].Rune.Utf16SequenceLength, faces[i]));
        return runs;
    }

    static Lazy<SKTypeface> Shipped(string file) =>
        new(() => SKTypeface.FromFile(BuiltIn.PathOf("Fonts/" + file)) ?? SKTypeface.Default);
}
