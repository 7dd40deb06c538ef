using SkiaSharp;

namespace PepperLagoon.Game;

/// <summary>
/// A customer on a panel: the customer's own figure, animated by its clips, drawn among the panel's widgets rather
/// than in the world. The figure hangs below the view, so it moves with it and plays while the view is shown;
/// the view draws the figure's parts in their order at their present places.
/// </summary>
public sealed class FigureView : Widget
{
    /// <summary>Canvas units per unit of the figure: a customer stands about 360 units tall on a panel.</summary>
    const float UnitsPerFigureUnit = 100;

    static readonly SKSamplingOptions Sampling = new(SKFilterMode.Linear, SKMipmapMode.None);

    readonly List<RigPart> ordered = [];

    public FigureView(CustomerLook look, string name = "Figure", float scale = 1)
        : base(name)
    {
        Look = look;
        SizeDelta = new Vector2(220, 380) * scale;
        Figure = Add(CustomerRig.Build(look));
        var own = Figure.LocalScale.X * UnitsPerFigureUnit * scale;
        Figure.LocalScale = new Vector3(own, own, 1);
        // The figure's feet stand a little above the view's bottom edge.
        Figure.LocalPosition = new Vector3(0, -SizeDelta.Y * 0.5f + 40 * scale, 0);
        ordered.AddRange(Figure.Parts);
        ordered.Sort(static (a, b) => a.DrawOrder.CompareTo(b.DrawOrder));
        Figure.Play(CustomerClips.Idle, loop: true);
        Figure.UnscaledTime = true;
    }

    public CustomerLook Look { get; }

    public Rig Figure { get; }

    public void Play(string clip) => Figure.Play(clip, loop: true);

    protected override void Draw(DrawContext context)
    {
        Matrix3x2.Invert(World, out var toView);
        var canvas = context.Canvas;
        var paint = context.Paint;
        foreach (var part in ordered)
        {
            if (!part.ActiveInHierarchy || part.Art is not { } art)
                continue;
            var size = part.Size;
            // From the part's own units, y up, into the view's drawing units, y down.
            var m = Matrix3x2.CreateScale(1, -1) * part.World * toView * Matrix3x2.CreateScale(1, -1);
            var scale = MathF.Sqrt(m.M11 * m.M11 + m.M12 * m.M12);
            var width = Sprite.RasterSize(size.X * scale * context.PixelScale.X);
            var height = Sprite.RasterSize(size.Y * scale * context.PixelScale.Y);
            var image = ArtLibrary.Picture(art, width, height);
            var save = canvas.Save();
            canvas.Concat(new SKMatrix(m.M11, m.M21, m.M31, m.M12, m.M22, m.M32, 0, 0, 1));
            var tint = part.Tint * Figure.Tint;
            paint.Style = SKPaintStyle.Fill;
            paint.Color = SKColors.White.WithAlpha((byte)MathF.Round(Math.Clamp(tint.A * context.Alpha, 0, 1) * 255));
            using var filter =
                tint.R >= 1 && tint.G >= 1 && tint.B >= 1
                    ? null
                    : SKColorFilter.CreateBlendMode((tint with { A = 1 }).ToSkia(), SKBlendMode.Modulate);
            paint.ColorFilter = filter;
            var rect = SKRect.Create(-part.Pivot.X * size.X, -(1 - part.Pivot.Y) * size.Y, size.X, size.Y);
            context.DrawImage(image, rect, Sampling, paint);
            paint.ColorFilter = null;
            canvas.RestoreToCount(save);
        }
    }
}
