namespace PepperLagoon.Engine;

/// <summary>
/// Children in cells of one size, left to right and then down. <see cref="Columns"/> fixes how many a line
/// holds; 0 fits as many as the width allows (or puts them all on one line when the width fits the content).
/// Each line is placed across by <see cref="LayoutGroup.Align"/>, so a short last line sits under the middle
/// of a centred grid.
/// </summary>
public sealed class Grid : LayoutGroup
{
    public Grid(string name = "Grid")
        : base(name) => ChildSize = ChildSize.Stretch;

    public Vector2 CellSize { get; set; } = new(100);

    /// <summary>Between cells: x across, y down.</summary>
    public Vector2 Spacing { get; set; }

    public int Columns { get; set; }

    protected override Vector2 Measure(IReadOnlyList<Widget> children)
    {
        var columns = Math.Min(ColumnsFor(Size.X - Padding.Width, children.Count), Math.Max(1, children.Count));
        var rows = (children.Count + columns - 1) / columns;
        return new Vector2(Span(columns, CellSize.X, Spacing.X), Span(rows, CellSize.Y, Spacing.Y))
            + new Vector2(Padding.Width, Padding.Height);
    }

    protected override void Place(IReadOnlyList<Widget> children, Vector2 room)
    {
        if (children.Count == 0)
            return;
        var columns = ColumnsFor(room.X, children.Count);
        var rows = (children.Count + columns - 1) / columns;
        var top = (room.Y - Span(rows, CellSize.Y, Spacing.Y)) * (1 - Align.Y);
        var step = CellSize + Spacing;
        for (var i = 0; i < children.Count; i++)
        {
            var (row, column) = Math.DivRem(i, columns);
            var inLine = Math.Min(columns, children.Count - row * columns);
            var left = (room.X - Span(inLine, CellSize.X, Spacing.X)) * Align.X;
            var cell = new Vector2(left + column * step.X, top + row * step.Y);
            var child = children[i];
            var size = ChildSize == ChildSize.Stretch ? CellSize : SizeOf(child);
            var inCell = (CellSize - size) * new Vector2(Align.X, 1 - Align.Y);
            Put(child, cell + inCell, size);
        }
    }

    int ColumnsFor(float width, int count) =>
        Columns > 0 ? Columns
        : Fit.HasFlag(Fit.Width) ? Math.Max(1, count)
        : Math.Max(1, (int)MathF.Floor((width + Spacing.X) / (CellSize.X + Spacing.X) + 1e-4f));

    static float Span(int count, float cell, float gap) => count <= 0 ? 0 : count * cell + (count - 1) * gap;
}
