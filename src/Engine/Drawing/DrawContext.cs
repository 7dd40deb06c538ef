using SkiaSharp;

namespace PepperLagoon.Engine;

/// <summary>
/// What a visual draws with. The canvas is set so that the visual draws in its own units with y down and the
/// origin at its pivot; <see cref="PixelScale"/> tells how many real pixels one of those units covers.
/// </summary>
public sealed class DrawContext
{
    readonly Stack<float> alphas = new();

    internal DrawContext(Application app) => App = app;

    public Application App { get; }

    public SKCanvas Canvas { get; private set; } = null!;

    /// <summary>When set, told of each picture drawn.</summary>
    public IDrawnPictures? Pictures { get; set; }

    /// <summary>The product of the enclosing groups' alpha.</summary>
    public float Alpha { get; private set; } = 1;

    /// <summary>Real pixels per local unit, along x and y.</summary>
    public Vector2 PixelScale { get; private set; } = Vector2.One;

    /// <summary>Reused for every draw; set what you need before each use.</summary>
    public SKPaint Paint { get; } = new() { IsAntialias = true };

    internal void Begin(SKCanvas canvas)
    {
        Canvas = canvas;
        Alpha = 1;
        alphas.Clear();
    }

    /// <summary>From world space to real pixels, for the frame being drawn.</summary>
    internal Matrix3x2 View { get; set; } = Matrix3x2.Identity;

    /// <summary>Draws a visual that its owner draws rather than the stage, placed at its own transform.</summary>
    internal void DrawOwned(Visual visual)
    {
        Place(visual.World * View);
        visual.Draw(this);
    }

    /// <summary>Sets where the next visual draws: its world matrix followed by the view onto pixels.</summary>
    internal void Place(Matrix3x2 toPixels)
    {
        var m = Matrix3x2.CreateScale(1, -1) * toPixels;
        Canvas.SetMatrix(new SKMatrix(m.M11, m.M21, m.M31, m.M12, m.M22, m.M32, 0, 0, 1));
        PixelScale = new Vector2(MathF.Sqrt(m.M11 * m.M11 + m.M12 * m.M12), MathF.Sqrt(m.M21 * m.M21 + m.M22 * m.M22));
    }

    /// <summary>Draws a picture of the art into a rectangle of the visual's units; every visual that shows art draws
    /// it through here.</summary>
    public void DrawImage(SKImage image, SKRect rect, SKSamplingOptions sampling, SKPaint paint)
    {
        Canvas.DrawImage(image, rect, sampling, paint);
        Pictures?.Drawn(image, rect, Canvas.TotalMatrix, paint.Color.Alpha);
    }

    public void PushAlpha(float alpha)
    {
        alphas.Push(Alpha);
        Alpha *= Math.Clamp(alpha, 0, 1);
    }

    public void PopAlpha() => Alpha = alphas.TryPop(out var alpha) ? alpha : 1;

    /// <summary>A colour with the groups' alpha applied, for Skia.</summary>
    public SKColor Skia(Colour colour) => colour.Faded(Alpha).ToSkia();
}
