using SkiaSharp;

namespace PepperLagoon.Engine;

/// <summary>Where sprites take their pictures from. Until the art library is in, every picture is a plain
/// rounded tile, so rigs and layouts can be seen and tested.</summary>
static class SpriteArt
{
    static readonly Vector2 TileSize = new(100, 100);

    public static Vector2 NaturalSize(Artwork art) => TileSize;

    public static SKImage Picture(Artwork art, int width, int height, out bool found)
    {
        found = true;
        using var surface = SKSurface.Create(new SKImageInfo(width, height));
        using var paint = new SKPaint
        {
            IsAntialias = true,
            Color = new SKColor((uint)art.Name.GetHashCode() | 0xFF000000),
        };
        surface.Canvas.Clear(SKColors.Transparent);
        surface.Canvas.DrawRoundRect(0, 0, width, height, width / 4f, height / 4f, paint);
        return surface.Snapshot();
    }
}
