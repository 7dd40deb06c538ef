using SkiaSharp;

namespace PepperLagoon.Engine;

/// <summary>
/// A picture, or without one a plain colour with rounded corners if asked. <see cref="Tint"/> multiplies its
/// colours (and is the colour itself when there is no picture). A fill shows only part of it: a share of its
/// width or height, or of a turn for a clock face. It stops the pointer unless told otherwise.
/// </summary>
public class Image : Widget, ITinted
{
    public Image(string name = "Image")
        : base(name) => BlocksPointer = true;

    public Colour Tint { get; set; } = Colour.White;

    public float CornerRadius { get; set; }

    public FillMethod FillMethod { get; set; }

    /// <summary>The share that shows, from 0 to 1.</summary>
    public float FillAmount
    {
        get;
        set => field = Math.Clamp(float.IsNaN(value) ? 0 : value, 0, 1);
    } = 1;

    public FillOrigin FillOrigin { get; set; }

    /// <summary>Which way a radial fill turns from its origin, as seen on screen.</summary>
    public bool Clockwise { get; set; } = true;

    protected internal override void Draw(DrawContext context)
    {
        if (Tint.A <= 0 || context.Alpha <= 0 || (FillMethod != FillMethod.None && FillAmount <= 0))
            return;
        var rect = DrawRect;
        if (rect.Width <= 0 || rect.Height <= 0)
            return;
        var canvas = context.Canvas;
        var save = canvas.Save();
        ClipFill(canvas, rect);
        var paint = context.Paint;
        paint.Reset();
        paint.IsAntialias = true;
        paint.Color = context.Skia(Tint);
        if (CornerRadius > 0)
            canvas.DrawRoundRect(rect, CornerRadius, CornerRadius, paint);
        else
            canvas.DrawRect(rect, paint);
        canvas.RestoreToCount(save);
    }

    /// <summary>Clips the canvas to the part of the rectangle that the fill shows.</summary>
    void ClipFill(SKCanvas canvas, SKRect rect)
    {
        if (FillMethod == FillMethod.None || FillAmount >= 1)
            return;
        var amount = FillAmount;
        switch (FillMethod)
        {
            case FillMethod.Horizontal:
                var width = rect.Width * amount;
                canvas.ClipRect(
                    FillOrigin == FillOrigin.Right
                        ? rect with
                        {
                            Left = rect.Right - width,
                        }
                        : rect with
                        {
                            Right = rect.Left + width,
                        }
                );
                break;
            case FillMethod.Vertical:
                // Drawing runs y down, so the bottom of the picture is the rectangle's larger y.
                var height = rect.Height * amount;
                canvas.ClipRect(
                    FillOrigin == FillOrigin.Top
                        ? rect with
                        {
                            Bottom = rect.Top + height,
                        }
                        : rect with
                        {
                            Top = rect.Bottom - height,
                        }
                );
                break;
            case FillMethod.Radial:
                var start = FillOrigin switch
                {
                    FillOrigin.Right => 0f,
                    FillOrigin.Bottom => 90f,
                    FillOrigin.Left => 180f,
                    _ => -90f,
                };
                var reach = MathF.Sqrt(rect.Width * rect.Width + rect.Height * rect.Height) / 2;
                var (x, y) = (rect.MidX, rect.MidY);
                using (var builder = new SKPathBuilder())
                {
                    builder.MoveTo(x, y);
                    builder.ArcTo(
                        new SKRect(x - reach, y - reach, x + reach, y + reach),
                        start,
                        (Clockwise ? 360 : -360) * amount,
                        forceMoveTo: false
                    );
                    builder.Close();
                    using var wedge = builder.Detach();
                    canvas.ClipPath(wedge, antialias: true);
                }
                break;
        }
    }
}
