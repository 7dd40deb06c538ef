namespace PepperLagoon.Game;

/// <summary>The body of a dialog: a cream face in a wooden rim that stands on its lip and casts a soft shadow.</summary>
public sealed class PanelFrame : Widget
{
    public const float Radius = 56;
    public const float Rim = 22;

    public PanelFrame(string name = "Frame")
        : base(name) => BlocksPointer = true;

    public Colour RimColour { get; set; } = Palette.Wood;
    public Colour FaceColour { get; set; } = Palette.Cream;

    protected override void Draw(DrawContext context) =>
        Shapes.Panel(context.Canvas, DrawRect, RimColour, FaceColour, Radius, Rim);
}
