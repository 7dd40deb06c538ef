using System.Text.RegularExpressions;

namespace PepperLagoon.Engine;

/// <summary>A piece of text in one colour, or a forced line break when <see cref="Text"/> is a newline.</summary>
readonly record struct Span(string Text, Colour Colour);

/// <summary>
/// Reads the little markup that texts carry: <c>&lt;color=yellow&gt;…&lt;/color&gt;</c> or
/// <c>&lt;color=#RRGGBB&gt;…&lt;/color&gt;</c>, nested as deep as wanted, and line breaks written
/// either as a newline or as the two characters <c>\n</c>. A tag with an unknown colour keeps the
/// colour around it; anything else that looks like a tag is plain text.
/// </summary>
static partial class TextMarkup
{
    public const string Newline = "\n";

    static readonly Dictionary<string, Colour> Named = new(StringComparer.OrdinalIgnoreCase)
    {
        ["yellow"] = Colour.Rgb(0xFFD23F),
        ["gold"] = Colour.Rgb(0xFFC233),
        ["orange"] = Colour.Rgb(0xFF9A2E),
        ["red"] = Colour.Rgb(0xF0413A),
        ["pink"] = Colour.Rgb(0xFF7BAC),
        ["purple"] = Colour.Rgb(0xA065E0),
        ["blue"] = Colour.Rgb(0x35A7F0),
        ["cyan"] = Colour.Rgb(0x35C0C9),
        ["green"] = Colour.Rgb(0x5CC93B),
        ["brown"] = Colour.Rgb(0x9A5A2E),
        ["grey"] = Colour.Rgb(0x9A9A9A),
        ["gray"] = Colour.Rgb(0x9A9A9A),
        ["white"] = Colour.White,
        ["black"] = Colour.Black,
    };

    [GeneratedRegex(@"<color=([#A-Za-z0-9]+)>|</color>|\r?\n|\\n")]
    private static partial Regex Token();

    public static List<Span> Read(string text, Colour colour)
    {
        var spans = new List<Span>();
        var colours = new Stack<Colour>();
        var current = colour;
        var from = 0;
        foreach (Match match in Token().Matches(text))
        {
            if (match.Index > from)
                spans.Add(new Span(text[from..match.Index], current));
            from = match.Index + match.Length;
            if (match.Groups[1].Success)
            {
                colours.Push(current);
                current = ColourNamed(match.Groups[1].Value) ?? current;
            }
            else if (match.Value == "</color>")
                current = colours.Count > 0 ? colours.Pop() : current;
            else
                spans.Add(new Span(Newline, current));
        }
        if (from < text.Length)
            spans.Add(new Span(text[from..], current));
        return spans;
    }

    /// <summary>The text without its tags, as it is drawn.</summary>
    public static string Plain(string text) => string.Concat(Read(text, Colour.Black).Select(span => span.Text));

    static Colour? ColourNamed(string value) =>
        Named.TryGetValue(value, out var named) ? named
        : Colour.TryParse(value, out var parsed) ? parsed
        : null;
}
