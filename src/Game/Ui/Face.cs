using SkiaSharp;

namespace PepperLagoon.Game;

/// <summary>The outline a <see cref="Face"/> paints.</summary>
public enum FaceShape
{
    /// <summary>A rounded rectangle.</summary>
    Block,

    /// <summary>A block whose ends are half circles.</summary>
    Pill,

    /// <summary>A circle as wide as the rectangle is narrow.</summary>
    Circle,
}

/// <summary>
/// A shape in the house style filling its rectangle: a face in <see cref="Colour"/> on a darker lip, a light
/// strip across its top and, if asked, a soft shadow. The look of buttons, tiles and tabs. It lets the pointer
/// through; the button it belongs to takes the taps.
/// </summary>
public sealed class Face : Widget, IStillDrawing
{
    readonly StillPicture<Look> still = new();
    readonly SKPaint fade = new();

    /// <summary>All that the face's pixels depend on, but its place on the screen.</summary>
    readonly record struct Look(
        FaceShape Shape,
        Colour Colour,
        float Radius,
        float Lip,
        bool Strip,
        bool Shadow,
        SKRect Rect
    );

    public Face(Colour colour, FaceShape shape = FaceShape.Block, float radius = 28, string name = "Face")
        : base(name) => (Colour, Shape, Radius) = (colour, shape, radius);

    public Colour Colour { get; set; }

    public FaceShape Shape { get; set; }

    public float Radius { get; set; }

    /// <summary>The lip's height in canvas units; negative picks one from the height.</summary>
    public float Lip { get; set; } = -1;

    public bool Strip { get; set; } = true;

    public bool Shadow { get; set; }

    protected override void Draw(DrawContext context)
    {
        var canvas = context.Canvas;
        var rect = DrawRect;
        // As far as the soft shadow reaches.
        var bounds = Layers.Around(rect, Shadow ? rect.Height * 0.5f : 0);
        fade.Color = SKColors.White.WithAlpha((byte)(context.Alpha * 255));
        if (still.TryDraw(canvas, new Look(Shape, Colour, Radius, Lip, Strip, Shadow, rect), bounds, this, fade))
            return;
        var save = canvas.Save();
        // One layer for the whole shape, so that the face over its lip fades as one.
        if (context.Alpha < 1)
            canvas.SaveLayer(bounds, fade);
        Paint(canvas, rect);
        canvas.RestoreToCount(save);
    }

    void IStillDrawing.DrawStill(SKCanvas canvas) => Paint(canvas, DrawRect);

    void Paint(SKCanvas canvas, SKRect rect)
    {
        switch (Shape)
        {
            case FaceShape.Circle:
                var radius = Math.Min(rect.Width, rect.Height) / 2;
                var lip = Lip < 0 ? -1 : Lip;
                if (Shadow)
                    Shapes.Shadow(
                        canvas,
                        SKRect.Create(rect.MidX - radius, rect.MidY - radius, 2 * radius, 2 * radius),
                        radius
                    );
                Shapes.Circle(canvas, new SKPoint(rect.MidX, rect.MidY), radius, Colour, lip, Strip);
                break;
            case FaceShape.Pill:
                Shapes.Pill(canvas, rect, Colour, Lip, Strip, Shadow);
                break;
            default:
                Shapes.Block(canvas, rect, Colour, Radius, Lip, Strip, Shadow);
                break;
        }
    }
}
