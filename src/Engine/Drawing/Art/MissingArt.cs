using SkiaSharp;

namespace PepperLagoon.Engine;

/// <summary>What is drawn in place of a picture that cannot be found: loud enough to be noticed, tidy enough to ship.</summary>
static class MissingArt
{
    static readonly Colour Tile = Colour.Rgb(0xFF3E9E);

    public static SKImage Draw(int width, int height)
    {
        using var surface = SKSurface.Create(new SKImageInfo(width, height));
        var canvas = surface.Canvas;
        canvas.Clear(SKColors.Transparent);
        var side = Math.Min(width, height);
        var tile = SKRect.Create((width - side) / 2f, (height - side) / 2f, side, side);
        tile.Inflate(-side * 0.06f, -side * 0.06f);
        Shapes.Block(canvas, tile, Tile, radius: side * 0.2f);

        using var font = new SKFont(Fonts.Latin(FontWeight.Black), side * 0.6f);
        using var ink = new SKPaint { Color = SKColors.White, IsAntialias = true };
        var middle = tile.MidY - (font.Metrics.Ascent + font.Metrics.Descent) / 2;
        canvas.DrawText("?", tile.MidX, middle, SKTextAlign.Center, font, ink);
        return surface.Snapshot();
    }
}
