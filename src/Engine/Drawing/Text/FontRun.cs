using SkiaSharp;

namespace PepperLagoon.Engine;

/// <summary>A stretch of text, in UTF-16 positions, that one typeface draws.</summary>
public readonly record struct FontRun(int Start, int Length, SKTypeface Typeface)
{
    public int End => Start + Length;
}
