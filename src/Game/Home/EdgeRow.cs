namespace PepperLagoon.Game;

/// <summary>
/// The home screen's icons that come and go: events, offers and the season. They fill the bottom row from the
/// right, beside the map's zones button, and keep clear of the zone's name plate on the left. What does not fit
/// there takes the first free place of the screen's other edges: down the right edge under the side menu's
/// button, then up the left columns above the name plate, skipping every place where another button or counter
/// of the home screen stands. So no two icons meet on any screen shape, a hidden icon leaves no hole, and the
/// icons that fit in the row keep the height their owners gave them.
/// </summary>
/// <remarks>The side menu's entries fold out over the right edge's places, as a menu opens over what it covers.
/// The places are worked out with every edge group at rest, so the icons stay put while the groups slide away
/// for a popup and back.</remarks>
public sealed class EdgeRow : Widget
{
    /// <summary>From the right edge to the first icon: the zones button and a margin.</summary>
    public static readonly float RightStart =
        -RestaurantMap.SwitchZoneCentre.X + RestaurantMap.SwitchZoneSize.X / 2 + Gap;

    /// <summary>The right end of the zone's name plate, and a margin.</summary>
    public const float LeftBound = 520 + Gap;

    const float Gap = 30;

    /// <summary>The name plate's top: its middle 80 up and half of its 96.</summary>
    const float PlateTop = 80 + 48;

    /// <summary>Below a round icon hangs its countdown pill (44 tall, 4 under it).</summary>
    const float PillDrop = 48;

    /// <summary>The left edge's two columns: the profile's and the gift events'.</summary>
    static readonly float[] LeftColumns = [40 + HomeProfileButtons.Diameter / 2, BoardButtons.Column];

    readonly Widget[] others;
    readonly Vector2[] rests;
    readonly Dictionary<Button, float> heights = [];
    readonly List<Area> taken = [];
    readonly List<Node> walk = [];
    Vector2 lastSize;
    int lastShown = -1;
    float lastAround;

    /// <param name="others">The other edge groups, whose buttons and counters the row's icons keep clear of, each
    /// where it rests now.</param>
    public EdgeRow(params Widget[] others)
        : base("EdgeRow")
    {
        this.others = others;
        rests = [.. others.Select(group => group.AnchoredPosition)];
    }

    protected override void ArrangeChildren()
    {
        if (CanvasSize() is not { } canvas)
            return;
        var shown = 0;
        foreach (var child in Children)
            if (child is Button icon)
            {
                if (!heights.ContainsKey(icon))
                    heights[icon] = icon.AnchoredPosition.Y;
                shown = shown * 31 + (icon.ActiveSelf ? icon.GetHashCode() : 1);
            }
        // The other edges are laid out after this row, so their things are read as they stood a frame ago; when
        // one of them came, went or moved, the row is arranged again.
        Obstacles(canvas);
        var around = 0f;
        foreach (var area in taken)
            around = around * 1.0001f + area.Left + 3 * area.Bottom + 5 * area.Right + 7 * area.Top;
        if (shown == lastShown && canvas == lastSize && around == lastAround)
            return;
        (lastShown, lastSize, lastAround) = (shown, canvas, around);
        foreach (var scale in Scales)
            if (Arrange(canvas, scale) || scale == Scales[^1])
                return;
    }

    /// <summary>Smaller and smaller, until every shown icon has a place; the smallest still makes a tap area of
    /// more than 90 across.</summary>
    static readonly float[] Scales = [1, 0.9f, 0.8f, 0.72f];

    /// <summary>Places every shown icon at the scale; false when one found no free place.</summary>
    bool Arrange(Vector2 canvas, float scale)
    {
        // Everything is reckoned from the canvas's bottom-left corner, y up, every group at rest.
        Obstacles(canvas);
        var right = RightStart;
        var inRow = true;
        var placedAll = true;
        foreach (var icon in Children.OfType<Button>())
        {
            if (!icon.ActiveSelf)
                continue;
            icon.LocalScale = new Vector3(scale, scale, 1);
            var width = icon.SizeDelta.X * scale;
            inRow &= canvas.X - right - width >= LeftBound;
            if (inRow)
            {
                var height = heights[icon];
                icon.Anchor(new Vector2(1, 0), new Vector2(-right - width / 2, height));
                taken.Add(Footprint(icon, new Vector2(canvas.X - right - width / 2, height), scale));
                right += width + Gap * scale;
            }
            else if (FreePlace(icon, canvas, scale) is { } place)
            {
                icon.Anchor(Vector2.Zero, place);
                taken.Add(Footprint(icon, place, scale));
            }
            else
            {
                // No free place is left at this scale: the icon waits at the row's end until a smaller one finds it one.
                icon.Anchor(Vector2.Zero, new Vector2(LeftBound - Gap - width / 2, heights[icon]));
                placedAll = false;
            }
        }
        return placedAll;
    }

    /// <summary>The first place off the row where the icon meets nothing: down the right edge under the side
    /// menu's button, then up each left column from above the name plate.</summary>
    Vector2? FreePlace(Button icon, Vector2 canvas, float scale)
    {
        var half = icon.SizeDelta.Y * scale / 2;
        var step = 2 * half + (PillDrop + 12) * scale;
        var x = canvas.X - 40 - SideMenu.Diameter / 2;
        var menuBottom = canvas.Y - MainMenuScene.Edge - SideMenu.Diameter;
        for (var y = menuBottom - 12 - half; y > 0; y -= step)
            if (Fits(icon, new Vector2(x, y), canvas, scale))
                return new Vector2(x, y);
        foreach (var column in LeftColumns)
            for (var y = PlateTop + 6 + PillDrop * scale + half; y < canvas.Y; y += step)
                if (Fits(icon, new Vector2(column, y), canvas, scale))
                    return new Vector2(column, y);
        return null;
    }

    bool Fits(Button icon, Vector2 centre, Vector2 canvas, float scale)
    {
        var print = Footprint(icon, centre, scale);
        if (print.Left < 0 || print.Bottom < 0 || print.Right > canvas.X || print.Top > canvas.Y - MainMenuScene.Edge)
            return false;
        foreach (var other in taken)
            if (other.Meets(print))
                return false;
        return true;
    }

    /// <summary>What the icon covers, its pill included.</summary>
    static Area Footprint(Button icon, Vector2 centre, float scale)
    {
        var half = icon.SizeDelta * scale / 2;
        var drop = HasPill(icon) ? PillDrop * scale : 0;
        return new Area(centre.X - half.X, centre.Y - half.Y - drop, centre.X + half.X, centre.Y + half.Y);
    }

    /// <summary>A round icon, or a button made of round icons (one for each of its states), hangs a pill.</summary>
    static bool HasPill(Button icon)
    {
        if (icon is BoardIcon)
            return true;
        foreach (var part in icon.Children)
            if (part is BoardIcon)
                return true;
        return false;
    }

    /// <summary>The other edges' buttons and counters, the zones button and the name plate, as places taken.</summary>
    void Obstacles(Vector2 canvas)
    {
        taken.Clear();
        var zones = RestaurantMap.SwitchZoneCentre + new Vector2(canvas.X, 0);
        taken.Add(Box(zones, RestaurantMap.SwitchZoneSize));
        taken.Add(new Area(0, 0, LeftBound - Gap, PlateTop));
        var origin = CanvasOrigin();
        for (var i = 0; i < others.Length; i++)
        {
            var group = others[i];
            if (!group.ActiveInHierarchy)
                continue;
            // A sliding group's things are where they will be once it is back.
            var rest = origin + group.AnchoredPosition - rests[i];
            walk.Clear();
            Collect(group);
            foreach (var node in walk)
            {
                var thing = (Widget)node;
                var (left, bottom, width, height) = thing.Rect;
                var a = thing.ToWorld(new Vector2(left, bottom)) - rest;
                var b = thing.ToWorld(new Vector2(left + width, bottom + height)) - rest;
                taken.Add(new Area(MathF.Min(a.X, b.X), MathF.Min(a.Y, b.Y), MathF.Max(a.X, b.X), MathF.Max(a.Y, b.Y)));
            }
        }
    }

    /// <summary>The active buttons and counters under a node, not looking inside them, and leaving out the side
    /// menu's entries, which fold out over the others.</summary>
    void Collect(Node node)
    {
        foreach (var child in node.Children)
        {
            if (!child.ActiveSelf)
                continue;
            if (child is Button or CounterPill or ExperienceBar)
                walk.Add(child);
            else if (!(child.Name == "Entries" && node is SideMenu))
                Collect(child);
        }
    }

    static Area Box(Vector2 centre, Vector2 size) =>
        new(centre.X - size.X / 2, centre.Y - size.Y / 2, centre.X + size.X / 2, centre.Y + size.Y / 2);

    Canvas? OwnCanvas()
    {
        for (Node? up = Parent; up is not null; up = up.Parent)
            if (up is Canvas canvas)
                return canvas;
        return null;
    }

    Vector2? CanvasSize() => OwnCanvas()?.Size;

    /// <summary>Where the canvas's bottom-left corner lies in world space.</summary>
    Vector2 CanvasOrigin()
    {
        var canvas = OwnCanvas()!;
        var (left, bottom, _, _) = canvas.Rect;
        return canvas.ToWorld(new Vector2(left, bottom));
    }

    /// <summary>A rectangle of the canvas, y up.</summary>
    readonly record struct Area(float Left, float Bottom, float Right, float Top)
    {
        public bool Meets(Area other) =>
            Left < other.Right && other.Left < Right && Bottom < other.Top && other.Bottom < Top;
    }
}
