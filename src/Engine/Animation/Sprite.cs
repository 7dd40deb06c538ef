using SkiaSharp;

namespace PepperLagoon.Engine;

/// <summary>
/// A picture in the world. Its size is in world units, by default the art's own at
/// <see cref="ArtUnitsPerWorldUnit"/>; the pivot is where the node stands on it, from (0, 0) at the bottom left
/// to (1, 1) at the top right. The art is rasterised at the pixel size it shows at, rounded up to a step, so a
/// pulse reuses a few rasters rather than making one every frame.
/// </summary>
public class Sprite : Visual
{
    public const float ArtUnitsPerWorldUnit = 100;

    static readonly SKSamplingOptions Sampling = new(SKFilterMode.Linear, SKMipmapMode.None);

    Vector2? size;
    Artwork? reportedMissing;
    SKColorFilter? tintFilter;
    SKColor tintFilterColour;

    public Sprite(string name = "Sprite", Artwork? art = null)
        : base(name) => Art = art;

    public Artwork? Art { get; set; }

    /// <summary>World units; set to fix it, or <see cref="FitArt"/> to follow the art again.</summary>
    public Vector2 Size
    {
        get => size ?? (Art is { } art ? ArtLibrary.NaturalSize(art) / ArtUnitsPerWorldUnit : Vector2.Zero);
        set => size = value;
    }

    public Vector2 Pivot { get; set; } = new(0.5f, 0.5f);
    public bool FlipX { get; set; }
    public bool FlipY { get; set; }

    /// <summary>Sizes the sprite by its art again.</summary>
    public void FitArt() => size = null;

    /// <summary>The picture's rectangle in the sprite's own units, y up.</summary>
    public (float Left, float Bottom, float Width, float Height) Rect
    {
        get
        {
            var own = Size;
            return (-Pivot.X * own.X, -Pivot.Y * own.Y, own.X, own.Y);
        }
    }

    /// <summary>The colour the sprite is drawn with; a rig's part adds the rig's own.</summary>
    internal virtual Colour DrawTint => Tint;

    protected internal override void Draw(DrawContext context)
    {
        if (Art is not { } art)
            return;
        var own = Size;
        if (own.X <= 0 || own.Y <= 0)
            return;
        var canvas = context.Canvas;
        var save = canvas.Save();
        canvas.Scale(FlipX ? -1 : 1, FlipY ? -1 : 1);
        // Drawing units run y down, so the top of the picture is at minus its height above the pivot.
        var rect = SKRect.Create(-Pivot.X * own.X, -(1 - Pivot.Y) * own.Y, own.X, own.Y);
        var width = RasterSize(own.X * context.PixelScale.X);
        var height = RasterSize(own.Y * context.PixelScale.Y);
        var image = ArtLibrary.Picture(art, width, height, out var found);
        if (!found && reportedMissing != art)
        {
            reportedMissing = art;
            context.App.Log.Error($"The sprite '{this}' shows the missing picture '{art.Name}'.");
        }
        var paint = context.Paint;
        var tint = DrawTint;
        paint.Style = SKPaintStyle.Fill;
        paint.Color = SKColors.White.WithAlpha((byte)MathF.Round(Math.Clamp(tint.A * context.Alpha, 0, 1) * 255));
        paint.ColorFilter = Filter(tint);
        context.DrawImage(image, rect, Sampling, paint);
        paint.ColorFilter = null;
        canvas.RestoreToCount(save);
    }

    /// <summary>Pixels rounded up to a step of a sixteenth of the next power of two (at least 4), so a raster is
    /// at most an eighth larger than shown.</summary>
    public static int RasterSize(float pixels)
    {
        if (!(pixels > 1))
            return 1;
        var whole = (int)MathF.Ceiling(Math.Min(pixels, 8192));
        var step = Math.Max(4, (int)BitOperations.RoundUpToPowerOf2((uint)whole) / 16);
        return (whole + step - 1) / step * step;
    }

    // Kept while the tint stays, so that drawing a tinted sprite makes nothing new each frame.
    SKColorFilter? Filter(Colour tint)
    {
        if (tint.R >= 1 && tint.G >= 1 && tint.B >= 1)
            return null;
        var colour = (tint with { A = 1 }).ToSkia();
        if (tintFilter is null || tintFilterColour != colour)
        {
            tintFilter?.Dispose();
            tintFilter = SKColorFilter.CreateBlendMode(colour, SKBlendMode.Modulate);
            tintFilterColour = colour;
        }
        return tintFilter;
    }
}
