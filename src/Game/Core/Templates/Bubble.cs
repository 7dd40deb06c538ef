namespace PepperLagoon.Game;

/// <summary>A rounded cream bubble that grows to the layout group it holds, for tooltips whose content varies.</summary>
sealed class Bubble : Widget
{
    public Bubble(string name, LayoutGroup content, float margin = 20)
        : base(name)
    {
        Margin = margin;
        Back = Add(new Image("Back") { Tint = Palette.Cream, CornerRadius = 28 });
        Content = Add(content);
    }

    public float Margin { get; }
    public Image Back { get; }
    public LayoutGroup Content { get; }

    protected override void ArrangeChildren()
    {
        SizeDelta = LayoutGroup.SizeOf(Content) + new Vector2(2 * Margin);
        Back.Stretch();
        Content.Anchor(new Vector2(0.5f));
    }
}
