namespace PepperLagoon.Engine;

/// <summary>Children one after another along a line, <see cref="Spacing"/> apart: across for a row, down for a
/// column.</summary>
public abstract class LineGroup : LayoutGroup
{
    private protected LineGroup(string name, bool across)
        : base(name) => Across = across;

    /// <summary>Along x (a row) rather than down y (a column).</summary>
    bool Across { get; }

    public float Spacing { get; set; }

    protected override Vector2 Measure(IReadOnlyList<Widget> children)
    {
        var (along, wide) = (0f, 0f);
        foreach (var child in children)
        {
            var size = Turn(SizeOf(child));
            along += size.X;
            wide = Math.Max(wide, size.Y);
        }
        along += Spacing * Math.Max(0, children.Count - 1);
        return Turn(new Vector2(along, wide)) + new Vector2(Padding.Width, Padding.Height);
    }

    protected override void Place(IReadOnlyList<Widget> children, Vector2 room)
    {
        var space = Turn(room);
        var total = Spacing * Math.Max(0, children.Count - 1);
        foreach (var child in children)
            total += Turn(SizeOf(child)).X;
        // Align runs y up, while the room is laid out from its top down.
        var (alongShare, acrossShare) = Across ? (Align.X, 1 - Align.Y) : (1 - Align.Y, Align.X);
        var at = (space.X - total) * alongShare;
        foreach (var child in children)
        {
            var size = Turn(SizeOf(child));
            if (ChildSize == ChildSize.Stretch)
                size.Y = space.Y;
            Put(child, Turn(new Vector2(at, (space.Y - size.Y) * acrossShare)), Turn(size));
            at += size.X + Spacing;
        }
    }

    /// <summary>Swaps x and y for a column, so that x always runs along the line.</summary>
    Vector2 Turn(Vector2 value) => Across ? value : new Vector2(value.Y, value.X);
}
