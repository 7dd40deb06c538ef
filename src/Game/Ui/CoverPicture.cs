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

    protected override void Draw(DrawContext context)
    {
        var rect = DrawRect;
        var natural = ArtLibrary.NaturalSize(Art);
        if (rect.Width <= 0 || rect.Height <= 0 || natural.X <= 0 || natural.Y <= 0)
            return;
        var scale = MathF.Max(rect.Width / natural.X, rect.Height / natural.Y);
        var (width, height) = (natural.X * scale, natural.Y * scale);
        var left = rect.Left + (rect.Width - width) * Focus.X;
        var top = rect.Top + (rect.Height - height) * (1 - Focus.Y);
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
        canvas.DrawImage(
            image,
            SKRect.Create(left, top, width, height),
            new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.None),
            paint
        );
        canvas.RestoreToCount(save);
    }
}
