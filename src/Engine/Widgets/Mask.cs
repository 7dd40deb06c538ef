using SkiaSharp;

namespace PepperLagoon.Engine;

/// <summary>
/// Shows its children only inside its rectangle, with rounded corners if asked, and lets them be tapped only
/// there: the viewport of a scroll list, or a bar whose width shows progress.
/// </summary>
public class Mask : Widget
{
    public Mask(string name = "Mask")
        : base(name) => ClipsChildren = true;

    public float CornerRadius { get; set; }

    protected internal override void BeginChildren(DrawContext context)
    {
        // The stage has clipped to the rectangle already; the corners are taken off inside that.
        if (CornerRadius > 0)
            context.Canvas.ClipRoundRect(new SKRoundRect(DrawRect, CornerRadius), antialias: true);
    }
}
