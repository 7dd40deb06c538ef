namespace PepperLagoon.Game;

/// <summary>A rounded cream bubble that grows to the layout group it holds, for tooltips whose content varies. Its
/// lip and shadow lift it off the cream panel it opens over.</summary>
sealed class Bubble : Widget
{
    public Bubble(string name, LayoutGroup content, float margin = 20)
        : base(name)
    {
        Margin = margin;
        Back = Add(
            new Face(Palette.Cream, radius: 28, name: "Back")
            {
                Lip = 6,
                Strip = false,
                Shadow = true,
                BlocksPointer = false,
            }
        );
        Content = Add(content);
    }

    public float Margin { get; }
    public Face Back { get; }
    public LayoutGroup Content { get; }

    protected override void ArrangeChildren()
    {
        SizeDelta = LayoutGroup.SizeOf(Content) + new Vector2(2 * Margin);
        Back.Stretch();
        Content.Anchor(new Vector2(0.5f));
    }
}
