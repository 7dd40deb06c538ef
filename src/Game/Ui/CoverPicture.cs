using SkiaSharp;

namespace PepperLagoon.Game;

/// <summary>
/// A picture that covers its whole rectangle whatever the screen's shape, keeping its own: what does not fit is
/// cut off evenly at the sides, or at the top and bottom, and <see cref="Focus"/> says where to keep. Backdrops
/// are drawn this way, so no screen shows a bar beside them.
/// </summary>
public sealed class CoverPicture : Widget
{
    public CoverPicture(Artwork art, string name = "Picture")
        : base(name) => Art = art;

    public Artwork Art { get; set; }

    /// <summary>The point of the picture kept in view, from (0, 0) bottom left to (1, 1) top right.</summary>
    public Vector2 Focus { get; set; } = new(0.5f);

    /// <summary>Where a point of the picture, in its own units from its top left, shows in the widget's own
    /// units (y up, from its pivot), so that things can stand on the picture however it is cut. A parent that
    /// lays it out may pass the size it is about to have.</summary>
    public Vector2 PointOf(Vector2 point, Vector2? size = null)
    {
        var box = size ?? Size;
        var rect = SKRect.Create(-Pivot.X * box.X, -(1 - Pivot.Y) * box.Y, box.X, box.Y);
        var (left, top, scale) = Covered(rect);
        return new Vector2(left + point.X * scale, -(top + point.Y * scale));
    }

    /// <summary>The picture's top left in drawing units, and how much it is scaled, to cover the rectangle.</summary>
    (float Left, float Top, float Scale) Covered(SKRect rect)
    {
        var natural = ArtLibrary.NaturalSize(Art);
        if (natural.X <= 0 || natural.Y <= 0)
            return (rect.Left, rect.Top, 1);
        var scale = MathF.Max(rect.Width / natural.X, rect.Height / natural.Y);
        var left = rect.Left + (rect.Width - natural.X * scale) * Focus.X;
        var top = rect.Top + (rect.Height - natural.Y * scale) * (1 - Focus.Y);
        return (left, top, scale);
    }

    protected override void Draw(DrawContext context)
    {
        var rect = DrawRect;
        var natural = ArtLibrary.NaturalSize(Art);
        if (rect.Width <= 0 || rect.Height <= 0 || natural.X <= 0 || natural.Y <= 0)
            return;
        var (left, top, scale) = Covered(rect);
        var (width, height) = (natural.X * scale, natural.Y * scale);
        var image = ArtLibrary.Picture(
            Art,
            Image.RasterSize(width * context.PixelScale.X),
            Image.RasterSize(height * context.PixelScale.Y)
        );
        var canvas = context.Canvas;
        var save = canvas.Save();
        canvas.ClipRect(rect);
        var paint = context.Paint;
        paint.Reset();
        paint.IsAntialias = true;
        paint.Color = SKColors.White.WithAlpha((byte)(context.Alpha * 255));
        context.DrawImage(
            image,
            SKRect.Create(left, top, width, height),
            new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.None),
            paint
        );
        canvas.RestoreToCount(save);
    }
}
