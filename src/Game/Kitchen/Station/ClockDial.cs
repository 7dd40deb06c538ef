using SkiaSharp;

namespace PepperLagoon.Game;

/// <summary>One face of a station's clock: a round gauge in the house style that fills clockwise from the top.</summary>
public sealed class ClockDial(string name, Colour face, Colour fill, float radius) : Visual(name)
{
    public float FillAmount { get; set; }

    protected override void Draw(DrawContext context)
    {
        var canvas = context.Canvas;
        var shadow = context.Paint;
        shadow.Style = SKPaintStyle.Fill;
        shadow.Color = context.Skia(Colour.Black.Faded(0.16f));
        canvas.DrawOval(0, radius * 0.9f, radius * 0.9f, radius * 0.22f, shadow);
        canvas.DrawCircle(0, 0, radius * 1.08f, Paint(context, Colour.White));
        Shapes.Dial(canvas, new SKPoint(0, 0), radius, FillAmount, face, fill);
    }

    static SKPaint Paint(DrawContext context, Colour colour)
    {
        var paint = context.Paint;
        paint.Style = SKPaintStyle.Fill;
        paint.Color = context.Skia(colour);
        return paint;
    }
}
