using SkiaSharp;

namespace PepperLagoon.Tests;

/// <summary>Reads back what was drawn, for tests that look at pixels.</summary>
static class Pixels
{
    public static SKBitmap Of(SKImage image) => SKBitmap.FromImage(image);

    public static SKBitmap Drawn(int width, int height, Action<SKCanvas> draw)
    {
        var bitmap = new SKBitmap(width, height);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear(SKColors.Transparent);
        draw(canvas);
        return bitmap;
    }

    /// <summary>The share of pixels that are not fully transparent.</summary>
    public static double Inked(SKBitmap bitmap) =>
        bitmap.Pixels.Count(pixel => pixel.Alpha > 0) / (double)bitmap.Pixels.Length;

    /// <summary>The smallest rectangle that holds every pixel that is not fully transparent.</summary>
    public static SKRectI InkBounds(SKBitmap bitmap)
    {
        var (left, top, right, bottom) = (bitmap.Width, bitmap.Height, 0, 0);
        for (var y = 0; y < bitmap.Height; y++)
        for (var x = 0; x < bitmap.Width; x++)
            if (bitmap.GetPixel(x, y).Alpha > 0)
                (left, top, right, bottom) = (
                    Math.Min(left, x),
                    Math.Min(top, y),
                    Math.Max(right, x + 1),
                    Math.Max(bottom, y + 1)
                );
        return right == 0 ? SKRectI.Empty : new SKRectI(left, top, right, bottom);
    }

    public static bool Has(SKBitmap bitmap, Colour colour) => bitmap.Pixels.Any(pixel => Near(pixel, colour));

    /// <summary>Within two steps on each channel, which leaves room for rounding but not for another colour.</summary>
    public static bool Near(SKColor pixel, Colour colour, int slack = 2) => Near(pixel, colour.ToSkia(), slack);

    public static bool Near(SKColor pixel, SKColor expected, int slack = 2) =>
        Math.Abs(pixel.Red - expected.Red) <= slack
        && Math.Abs(pixel.Green - expected.Green) <= slack
        && Math.Abs(pixel.Blue - expected.Blue) <= slack
        && Math.Abs(pixel.Alpha - expected.Alpha) <= slack;
}
