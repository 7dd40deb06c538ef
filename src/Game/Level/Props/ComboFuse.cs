using SkiaSharp;

namespace PepperLagoon.Game;

/// <summary>The combo's remaining life: a short bar that empties towards its left end.</summary>
public sealed class ComboFuse : Widget
{
    public ComboFuse()
        : base("Countdown") => SizeDelta = new Vector2(ComboBar.Width - 36, 20);

    /// <summary>The share of the combo's life left, from 0 to 1.</summary>
    public float FillAmount { get; set; }

    protected override void Draw(DrawContext context) =>
        Shapes.Bar(context.Canvas, DrawRect, FillAmount, Palette.DarkWood, Palette.Pepper);
}
