using SkiaSharp;

namespace PepperLagoon.Engine;

/// <summary>What a <see cref="StillPicture{TKey}"/> keeps: drawing that can be done again on another canvas.</summary>
public interface IStillDrawing
{
    /// <summary>Draws as onto the screen, in the same units; the canvas is already placed.</summary>
    void DrawStill(SKCanvas canvas);
}

/// <summary>
/// One widget's drawing kept as pixels while it stands still. Outlined text is drawn as paths and house shapes as
/// several blurred and rounded layers, and on a software GL a screen of them costs more than every picture on it; a
/// drawing whose inputs and place stay the same is made once into an image on the screen's pixel grid and laid down
/// as one. Drawing that moves, turns or changes is done directly until it has held still for a frame. The image goes
/// with its widget, when memory is next swept.
/// </summary>
/// <typeparam name="TKey">Everything the drawing depends on, but its place.</typeparam>
public sealed class StillPicture<TKey>
    where TKey : IEquatable<TKey>
{
    const int Largest = 4096;

    SKImage? image;
    Placing shown;
    Placing? waiting;

    /// <summary>What the pixels were made for: the drawing's inputs, its scale onto the screen and where it falls
    /// between two pixels.</summary>
    readonly record struct Placing(
        TKey Key,
        SKRect Bounds,
        float ScaleX,
        float ScaleY,
        float FractionX,
        float FractionY
    );

    /// <summary>Draws from the kept pixels when they are made or can be made now; false when the caller must draw
    /// directly this frame.</summary>
    /// <param name="bounds">All that the drawing may cover, in the canvas's units.</param>
    /// <param name="paint">Lays the pixels down: a fade or a tint's colour filter, or nothing.</param>
    public bool TryDraw(SKCanvas canvas, TKey key, SKRect bounds, IStillDrawing drawing, SKPaint paint)
    {
        var m = canvas.TotalMatrix;
        if (m.SkewX != 0 || m.SkewY != 0 || m.Persp0 != 0 || m.Persp1 != 0 || m.ScaleX <= 0 || m.ScaleY <= 0)
            return false;
        var left = m.TransX + m.ScaleX * bounds.Left;
        var top = m.TransY + m.ScaleY * bounds.Top;
        var (pixelLeft, pixelTop) = (MathF.Floor(left), MathF.Floor(top));
        var placing = new Placing(key, bounds, m.ScaleX, m.ScaleY, left - pixelLeft, top - pixelTop);
        if (image is null || !placing.Equals(shown))
        {
            if (waiting is not { } pending || !pending.Equals(placing))
            {
                waiting = placing;
                return false;
            }
            if (Make(placing, drawing) is not { } made)
                return false;
            image?.Dispose();
            (image, shown, waiting) = (made, placing, null);
        }
        var save = canvas.Save();
        canvas.ResetMatrix();
        canvas.DrawImage(image, pixelLeft, pixelTop, SKSamplingOptions.Default, paint);
        canvas.RestoreToCount(save);
        return true;
    }

    static SKImage? Make(Placing placing, IStillDrawing drawing)
    {
        var width = (int)MathF.Ceiling(placing.FractionX + placing.Bounds.Width * placing.ScaleX);
        var height = (int)MathF.Ceiling(placing.FractionY + placing.Bounds.Height * placing.ScaleY);
        if (width <= 0 || height <= 0 || width > Largest || height > Largest)
            return null;
        using var surface = SKSurface.Create(new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Premul));
        if (surface is null)
            return null;
        var canvas = surface.Canvas;
        canvas.Clear(SKColors.Transparent);
        canvas.Translate(placing.FractionX, placing.FractionY);
        canvas.Scale(placing.ScaleX, placing.ScaleY);
        canvas.Translate(-placing.Bounds.Left, -placing.Bounds.Top);
        drawing.DrawStill(canvas);
        return surface.Snapshot();
    }
}
