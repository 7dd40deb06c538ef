using SkiaSharp;

namespace PepperLagoon.Engine;

/// <summary>One laid-out line: where it starts and its baseline, relative to the top left of the box.</summary>
public sealed record TextLine(string Text, float Left, float Baseline, float Width)
{
    internal IReadOnlyList<TextRun> Runs { get; init; } = [];
}

/// <summary>Glyphs of one typeface and colour, ready to draw at an offset from the line's start.</summary>
sealed record TextRun(SKTextBlob Glyphs, Colour Colour, float Offset);
