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

    /// <summary>
    /// Cuts marked-up text into segments, measured once at the reference size. Typefaces are chosen
    /// over the whole text first, since whether Han is drawn as Japanese may depend on all of it.
    /// </summary>
    public static List<Segment> Cut(IEnumerable<Span> spans, FontWeight weight, Measurer measurer, string? language)
    {
        var joined = new StringBuilder();
        var colours = new List<Colour>();
        foreach (var span in spans)
        {
            var text = span.Text == TextMarkup.Newline ? span.Text : span.Text.Normalize();
            joined.Append(text);
            colours.AddRange(Enumerable.Repeat(span.Colour, text.Length));
        }
        var whole = joined.ToString();
        var faces = new SKTypeface[whole.Length];
        foreach (var run in Fonts.Runs(whole, weight, language))
            Array.Fill(faces, run.Typeface, run.Start, run.Length);

        var segments = new List<Segment>();
        void Add(int from, int to)
        {
            if (from >= to)
                return;
            var pieces = new List<Piece>();
            for (var start = from; start < to; )
            {
                var end = start + 1;
                while (end < to && faces[end] == faces[start] && colours[end] == colours[start])
                    end++;
                var text = whole[start..end];
                pieces.Add(new Piece(text, colours[start], faces[start], measurer.Width(text, faces[start])));
                start = end;
            }
            segments.Add(new Segment(pieces, char.IsWhiteSpace(whole[from]) ? SegmentKind.Space : SegmentKind.Word));
        }

        var segmentStart = 0;
        for (var index = 0; index < whole.Length; )
        {
            var rune = Rune.GetRuneAt(whole, index);
            var next = index + rune.Utf16SequenceLength;
            if (whole[index] == '\n')
            {
                Add(segmentStart, index);
                segments.Add(new Segment([], SegmentKind.Break));
                segmentStart = next;
            }
            else if (next < whole.Length && whole[next] != '\n' && BreaksBetween(rune, Rune.GetRuneAt(whole, next)))
            {
                Add(segmentStart, next);
                segmentStart = next;
            }
            index = next;
        }
        Add(segmentStart, whole.Length);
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
}

enum SegmentKind
{
    Word,
    Space,
    Break,
}
