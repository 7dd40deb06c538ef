using SkiaSharp;

namespace PepperLagoon.Engine;

/// <summary>One laid-out line: where it starts and its baseline, relative to the top left of the box.</summary>
public sealed record TextLine(string Text, float Left, float Baseline, float Width, IReadOnlyList<TextRun> Runs);

/// <summary>Text of one typeface and colour, drawn at an offset from its line's start.</summary>
public sealed record TextRun(string Text, SKTypeface Typeface, Colour Colour, float Offset)
{
    internal SKTextBlob? Glyphs { get; init; }
}
