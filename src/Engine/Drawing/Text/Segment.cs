using System.Text;
using SkiaSharp;

namespace PepperLagoon.Engine;

/// <summary>A piece of text in one colour and one typeface, with its advance at the reference size.</summary>
readonly record struct Piece(string Text, Colour Colour, SKTypeface Typeface, float Width);

/// <summary>
/// What a line may not break inside: a word, a single ideograph with the punctuation that clings to
/// it, a stretch of spaces, or a forced line break.
/// </summary>
sealed record Segment(IReadOnlyList<Piece> Pieces, SegmentKind Kind)
{
    public float Width { get; } = Pieces.Sum(piece => piece.Width);

    /// <summary>Splits a word too long for any line into parts that each fit, a character at a time.</summary>
    public IEnumerable<Segment> Split(float width, Measurer measurer)
    {
        var part = new List<Piece>();
        var used = 0f;
        foreach (var piece in Pieces)
        foreach (var rune in piece.Text.EnumerateRunes())
        {
            var text = rune.ToString();
            var advance = measurer.Width(text, piece.Typeface);
            if (part.Count > 0 && used + advance > width)
            {
                yield return new Segment(part, SegmentKind.Word);
                (part, used) = ([], 0);
            }
            if (part.Count > 0 && part[^1].Typeface == piece.Typeface && part[^1].Colour == piece.Colour)
                part[^1] = part[^1] with { Text = part[^1].Text + text, Width = part[^1].Width + advance };
            else
                part.Add(piece with { Text = text, Width = advance });
            used += advance;
        }
        if (part.Count > 0)
            yield return new Segment(part, SegmentKind.Word);
    }

    /// <summary>Cuts marked-up text into segments, measured once at the reference size.</summary>
    public static List<Segment> Cut(IEnumerable<Span> spans, FontWeight weight, Measurer measurer)
    {
        var characters = new List<(Rune Rune, Colour Colour)>();
        var segments = new List<Segment>();
        foreach (var span in spans)
        {
            if (span.Text == TextMarkup.Newline)
            {
                Flush(characters, weight, measurer, segments);
                segments.Add(new Segment([], SegmentKind.Break));
                continue;
            }
            foreach (var rune in span.Text.Normalize().EnumerateRunes())
            {
                if (characters.Count > 0 && BreaksBetween(characters[^1].Rune, rune))
                    Flush(characters, weight, measurer, segments);
                characters.Add((rune, span.Colour));
            }
        }
        Flush(characters, weight, measurer, segments);
        return segments;
    }

    static bool BreaksBetween(Rune before, Rune after)
    {
        if (Rune.IsWhiteSpace(before) != Rune.IsWhiteSpace(after))
            return true;
        if (Rune.IsWhiteSpace(before))
            return false;
        if (Scripts.Closes(after.Value) || Scripts.Opens(before.Value))
            return false;
        return Scripts.BreaksAnywhere(before.Value)
            || Scripts.BreaksAnywhere(after.Value)
            || before.Value == '-' && Rune.IsLetter(after);
    }

    static void Flush(
        List<(Rune Rune, Colour Colour)> characters,
        FontWeight weight,
        Measurer measurer,
        List<Segment> segments
    )
    {
        if (characters.Count == 0)
            return;
        var text = new StringBuilder();
        foreach (var (rune, _) in characters)
            text.Append(rune.ToString());
        var whole = text.ToString();
        var colours = new List<Colour>();
        foreach (var (rune, colour) in characters)
            colours.AddRange(Enumerable.Repeat(colour, rune.Utf16SequenceLength));

        var pieces = new List<Piece>();
        foreach (var run in Fonts.Runs(whole, weight))
        {
            var start = run.Start;
            for (var i = run.Start + 1; i <= run.End; i++)
                if (i == run.End || colours[i] != colours[start])
                {
                    var piece = whole[start..i];
                    pieces.Add(new Piece(piece, colours[start], run.Typeface, measurer.Width(piece, run.Typeface)));
                    start = i;
                }
        }
        segments.Add(new Segment(pieces, Rune.IsWhiteSpace(characters[0].Rune) ? SegmentKind.Space : SegmentKind.Word));
        characters.Clear();
    }
}

enum SegmentKind
{
    Word,
    Space,
    Break,
}
