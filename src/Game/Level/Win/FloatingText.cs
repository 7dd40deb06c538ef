/*
 * Adds a label beside a source widget, under the same parent, and starts its rise and fade
 * together; when the fade completes it destroys the label, so callers need no cleanup.
 */
namespace PepperLagoon.Game;

/// <summary>An amount that rises from where it was won and fades, such as "+65" over the gold tile.</summary>
public static class FloatingText
{
    const float Seconds = 1.2f;
    const float RiseBy = 120;

    public static Label Rise(Widget from, string text, Artwork? icon = null)
    {
        // The source must sit directly under a Widget, since the label becomes its sibling and
        // shares its local coordinates.
        var parent = (Widget)from.Parent!;
        var label = parent.Add(new Label("Floating", text, TextStyles.Amount.Sized(52)));
        label.SizeDelta = new Vector2(300, 80);
        label.LocalPosition = from.LocalPosition + new Vector3(0, 40, 0);
        if (icon is not null)
            label
                .Add(
                    new Image("Icon", icon)
                    {
                        PreserveAspect = true,
                        BlocksPointer = false,
                        SizeDelta = new(60),
                    }
                )
                .Anchor(new Vector2(0, 0.5f), new Vector2(10, 0));
        label.MoveLocalY(label.LocalPosition.Y + RiseBy, Seconds).Real();
        label.TintTo(Colour.White with { A = 0 }, Seconds).Ease(Ease.InQuad).Real().OnComplete(label.Destroy);
        return label;
    }
}
