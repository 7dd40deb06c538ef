using SkiaSharp;

namespace PepperLagoon.Engine;

/// <summary>
/// Bounds for a canvas layer. A layer saved without bounds is as large as the whole clip, most often the whole
/// screen, and the GPU fills and blends all of it; one bounded to what draws into it costs only that.
/// </summary>
public static class Layers
{
    /// <summary>Antialiased edges reach a little past a shape's rectangle.</summary>
    const float Fringe = 2;

    /// <summary>The rectangle grown on every side by what reaches past it (an outline, a shadow) and a fringe.</summary>
    public static SKRect Around(SKRect rect, float reach)
    {
        var grow = Math.Max(0, reach) + Fringe;
        return SKRect.Inflate(rect, grow, grow);
    }
}
