namespace PepperLagoon.Engine;

/// <summary>
/// A widget that places its active children itself, so a view is built from rows, columns and grids rather
/// than from pixel positions. Inactive children take no room. With <see cref="Fit"/> the group takes the size
/// of its content; groups inside groups are measured before they are placed, so fitted ones nest.
/// </summary>
public abstract class LayoutGroup : Widget
{
    readonly List<Widget> placed = [];

    protected LayoutGroup(string name)
        : base(name) { }

    public Padding Padding { get; set; }

    /// <summary>Where the content sits when the group is larger than it: (0, 1) top left, (0.5, 0.5) in the
    /// middle, (1, 0) bottom right. It also places each child across its line.</summary>
    public Vector2 Align { get; set; } = new(0.5f);

    public ChildSize ChildSize { get; set; }

    public Fit Fit { get; set; }

    /// <summary>The size the content needs, padding included.</summary>
    public Vector2 ContentSize => Measure(Managed());

    protected abstract Vector2 Measure(IReadOnlyList<Widget> children);

    /// <summary>Places the children within the room inside the padding; the room's origin is its top left,
    /// and y runs down.</summary>
    protected abstract void Place(IReadOnlyList<Widget> children, Vector2 room);

    protected sealed override void ArrangeChildren()
    {
        var children = Managed();
        if (Fit != Fit.None)
        {
            var content = Measure(children);
            var size = Size;
            Size = new Vector2(
                Fit.HasFlag(Fit.Width) ? content.X : size.X,
                Fit.HasFlag(Fit.Height) ? content.Y : size.Y
            );
        }
        var own = Size;
        Place(children, new Vector2(Math.Max(0, own.X - Padding.Width), Math.Max(0, own.Y - Padding.Height)));
    }

    /// <summary>The size a child takes: a fitted group's content, else its own.</summary>
    public static Vector2 SizeOf(Widget child) =>
        child is LayoutGroup { Fit: not Fit.None } group
            ? new Vector2(
                group.Fit.HasFlag(Fit.Width) ? group.ContentSize.X : group.Size.X,
                group.Fit.HasFlag(Fit.Height) ? group.ContentSize.Y : group.Size.Y
            )
            : child.Size;

    /// <summary>Puts a child's rectangle at a place of the room (top left, y down) with a size.</summary>
    protected void Put(Widget child, Vector2 topLeft, Vector2 size)
    {
        child.AnchorMin = child.AnchorMax = new Vector2(0, 1);
        child.SizeDelta = size;
        var pivot = child.Pivot;
        child.AnchoredPosition = new Vector2(
            Padding.Left + topLeft.X + pivot.X * size.X,
            -(Padding.Top + topLeft.Y + (1 - pivot.Y) * size.Y)
        );
    }

    List<Widget> Managed()
    {
        placed.Clear();
        foreach (var child in Children)
            if (child is Widget widget && widget.ActiveSelf && widget.IsAlive)
                placed.Add(widget);
        return placed;
    }
}
