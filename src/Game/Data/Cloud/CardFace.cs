using SkiaSharp;

namespace PepperLagoon.Game;

/// <summary>A face in the house style for the account screens: a base colour on a darker lip.</summary>
sealed class CardFace(Colour colour, float radius = 32, bool shadow = false) : Widget("Face")
{
    public Colour Colour { get; set; } = colour;

    protected override void Draw(DrawContext context)
    {
        var canvas = context.Canvas;
        var save = canvas.Save();
        if (context.Alpha < 1)
        {
            using var fade = new SKPaint { Color = SKColors.White.WithAlpha((byte)(context.Alpha * 255)) };
            canvas.SaveLayer(fade);
        }
        Shapes.Block(canvas, DrawRect, Colour, radius, shadow: shadow);
        canvas.RestoreToCount(save);
    }
}
