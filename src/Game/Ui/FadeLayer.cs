using SkiaSharp;

namespace PepperLagoon.Game;

/// <summary>
/// A group that fades as one picture: its tree is drawn opaque into a layer and the layer is laid down at
/// <see cref="Group.Alpha"/>. Shapes that overlap (a face on its lip, a label on a button) then fade together
/// instead of showing through each other, which is how a panel should pop in and out.
/// </summary>
public class FadeLayer : Group
{
    public FadeLayer(string name = "Layer")
        : base(name) { }

    protected override void BeginChildren(DrawContext context)
    {
        if (Alpha >= 1)
            return;
        using var paint = new SKPaint { Color = SKColors.White.WithAlpha((byte)MathF.Round(Alpha * 255)) };
        // The stage restores the canvas after the children, which composites the layer.
        context.Canvas.SaveLayer(paint);
    }

    protected override void EndChildren(DrawContext context) { }
}
