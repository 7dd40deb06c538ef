using SkiaSharp;

namespace PepperLagoon.Engine;

/// <summary>
/// Told of every picture the stage draws, where and how faded, so that a benchmark can draw the very same pictures
/// again with nothing of the game around them and see what the rest of a frame costs.
/// </summary>
public interface IDrawnPictures
{
    /// <param name="matrix">The canvas's whole transform when the picture was drawn, onto real pixels.</param>
    /// <param name="alpha">The paint's opacity, 0 to 255.</param>
    void Drawn(SKImage image, SKRect rect, SKMatrix matrix, byte alpha);
}
