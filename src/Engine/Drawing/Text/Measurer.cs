using SkiaSharp;

namespace PepperLagoon.Engine;

/// <summary>
/// Measures and draws glyphs without hinting and with linear metrics, so that an advance measured at
/// one size scales exactly to any other and a text is measured once however often it is fitted.
/// </summary>
sealed class Measurer(float size) : IDisposable
{
    public const float ReferenceSize = 64;

    readonly Dictionary<SKTypeface, SKFont> fonts = [];

    public float Size => size;

    public static Measurer AtReference() => new(ReferenceSize);

    public SKFont Font(SKTypeface typeface)
    {
        if (!fonts.TryGetValue(typeface, out var font))
            fonts[typeface] = font = new SKFont(typeface, size)
            {
                Subpixel = true,
                LinearMetrics = true,
                Hinting = SKFontHinting.None,
                Edging = SKFontEdging.Antialias,
            };
        return font;
    }

    public float Width(string text, SKTypeface typeface) => Font(typeface).MeasureText(text);

    public void Dispose()
    {
        foreach (var font in fonts.Values)
            font.Dispose();
        fonts.Clear();
    }
}
