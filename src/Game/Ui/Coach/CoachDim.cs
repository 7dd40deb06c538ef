using SkiaSharp;

namespace PepperLagoon.Game;

/// <summary>
/// The dark veil of a coach mark, with a rounded window over the thing to tap and a bright rim around it that
/// breathes, so the eye goes there first. It only paints: the mark's blockers decide what can be tapped.
/// </summary>
public sealed class CoachDim : Widget
{
    public CoachDim()
        : base("CoachDim") => BlocksPointer = false;

    /// <summary>The window, in the parent's units (y up); none dims the whole screen.</summary>
    public (Vector2 Min, Vector2 Max)? Hole { get; set; }

    public float Darkness { get; set; } = 0.68f;

    /// <summary>From 0 to 1: how far the rim has swelled, driven by the mark.</summary>
    public float Breath { get; set; }

    protected override void Draw(DrawContext context)
    {
        var canvas = context.Canvas;
        var paint = context.Paint;
        var rect = DrawRect;
        SKRoundRect? window = null;
        if (Hole is var (min, max))
        {
            var box = new SKRect(min.X, -max.Y, max.X, -min.Y);
            window = new SKRoundRect(box, Math.Min(36, Math.Min(box.Width, box.Height) / 2));
        }
        var save = canvas.Save();
        if (window is not null)
            canvas.ClipRoundRect(window, SKClipOperation.Difference, antialias: true);
        paint.Style = SKPaintStyle.Fill;
        paint.Color = context.Skia(Colour.Rgb(0x1E0E16).Faded(Darkness));
        canvas.DrawRect(rect, paint);
        canvas.RestoreToCount(save);
        if (window is null)
            return;
        var rim = new SKRoundRect(window.Rect, window.Radii[0].X);
        rim.Inflate(6 + 8 * Breath, 6 + 8 * Breath);
        paint.Style = SKPaintStyle.Stroke;
        paint.StrokeWidth = 7;
        paint.Color = context.Skia(Palette.Gold.Light.Faded(0.95f - 0.5f * Breath));
        canvas.DrawRoundRect(rim, paint);
        paint.Style = SKPaintStyle.Fill;
    }
}
