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
public sealed class Face : Widget
{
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
        var save = canvas.Save();
        if (context.Alpha < 1)
        {
            // One layer for the whole shape, so that the face over its lip fades as one.
            using var fade = new SKPaint { Color = SKColors.White.WithAlpha((byte)(context.Alpha * 255)) };
            canvas.SaveLayer(fade);
        }
        var rect = DrawRect;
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
        canvas.RestoreToCount(save);
    }
}
