namespace PepperLagoon.Game;

/// <summary>Brings a scrolled list back to its first item each time it is shown.</summary>
public sealed class AutoCrollToFirstPoint : Component
{
    /// <summary>The scroll view, its content, or any other widget to put back at its anchors.</summary>
    public Widget? rectTransform;

    protected override void OnEnable()
    {
        switch (rectTransform)
        {
            case ScrollView scroll:
                scroll.NormalizedPosition = Vector2.Zero;
                break;
            case { Parent.Parent: ScrollView scroll } content when scroll.Content == content:
                scroll.NormalizedPosition = Vector2.Zero;
                break;
            case { } rect:
                rect.AnchoredPosition = Vector2.Zero;
                break;
        }
    }
}
