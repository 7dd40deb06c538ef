using SkiaSharp;

namespace PepperLagoon.Playtest;

/// <summary>
/// The pictures one frame drew, in order, with their place and fade; drawn again, they make the bare loop: the same
/// pictures, as many, with no game, text, shapes or layout around them.
/// </summary>
sealed class PictureLog : IDrawnPictures
{
    static readonly SKSamplingOptions Sampling = new(SKFilterMode.Linear, SKMipmapMode.None);

    readonly List<(SKImage Image, SKRect Rect, SKMatrix Matrix, byte Alpha)> pictures = [];
    readonly SKPaint paint = new() { IsAntialias = true };

    public int Count => pictures.Count;

    public void Drawn(SKImage image, SKRect rect, SKMatrix matrix, byte alpha) =>
        pictures.Add((image, rect, matrix, alpha));

    public void Clear() => pictures.Clear();

    /// <summary>Draws the logged pictures again on a cleared canvas.</summary>
    public void Replay(SKCanvas canvas)
    {
        canvas.ResetMatrix();
        canvas.Clear(SKColors.Black);
        foreach (var (image, rect, matrix, alpha) in pictures)
        {
            canvas.SetMatrix(matrix);
            paint.Color = SKColors.White.WithAlpha(alpha);
            canvas.DrawImage(image, rect, Sampling, paint);
        }
        canvas.ResetMatrix();
    }
}
