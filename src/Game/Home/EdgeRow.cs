namespace PepperLagoon.Game;

/// <summary>
/// The home screen's bottom row of icons. It fills from the right, beside the map's zones button, and keeps clear
/// of the zone's name plate on the left; on a screen too narrow for all of them, the icons that do not fit climb
/// over the name plate, under the left column of gift events, one over the other. So no two icons meet on any screen shape, and the
/// ones that fit keep the height their owners gave them.
/// </summary>
public sealed class EdgeRow : Widget
{
    /// <summary>From the right edge to the first icon: the zones button and a margin.</summary>
    public static readonly float RightStart =
        -RestaurantMap.SwitchZoneCentre.X + RestaurantMap.SwitchZoneSize.X / 2 + Gap;

    /// <summary>The right end of the zone's name plate, and a margin.</summary>
    public const float LeftBound = 520 + Gap;

    const float Gap = 40;

    /// <summary>The climbing icons carry on the left column of gift events downward, over the name plate, where a
    /// narrow screen, which is taller, has room; the side menu's entries fold out over the right margin.</summary>
    const float ClimbX = BoardButtons.Column;

    /// <summary>Over the name plate (its middle 80 up, 96 tall), a margin, then the countdown pill under the icon
    /// (44 tall, 4 below it) and the icon's own half.</summary>
    const float ClimbStart = 80 + 48 + 20 + 48 + BoardIcon.Diameter / 2;

    /// <summary>An icon, its countdown pill under it and a margin.</summary>
    const float ClimbStep = 210;

    readonly Dictionary<Button, float> heights = [];

    public EdgeRow()
        : base("EdgeRow") { }

    protected override void ArrangeChildren()
    {
        var right = RightStart;
        var climbing = false;
        var climbed = 0;
        // Only the buttons flow; what is laid over them (a tutorial's hand) stays where its owner put it.
        foreach (var icon in Children.OfType<Button>())
        {
            // Shown or not, an icon keeps its place, so that the others do not jump when it comes and goes.
            if (!heights.TryGetValue(icon, out var height))
                heights[icon] = height = icon.AnchoredPosition.Y;
            var width = icon.SizeDelta.X;
            climbing |= Size.X - right - width < LeftBound;
            if (climbing)
                icon.Anchor(Vector2.Zero, new Vector2(ClimbX, ClimbStart + climbed++ * ClimbStep));
            else
            {
                icon.Anchor(new Vector2(1, 0), new Vector2(-right - width / 2, height));
                right += width + Gap;
            }
        }
    }
}
