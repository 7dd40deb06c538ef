namespace PepperLagoon.Game;

/// <summary>The look of the backpack: a grid of the boosters owned, each with its count, or a line saying there
/// are none yet.</summary>
public sealed class BoostpackDialog : Dialog
{
    public const string NodeName = "Backpack";
    public static readonly Vector2 CellSize = new(200, 200);

    public BoostpackDialog()
        : base(title: "backpack_title", titleFallback: "Backpack", name: NodeName)
    {
        Cells = new Grid
        {
            CellSize = CellSize,
            Spacing = new Vector2(24),
            Columns = 4,
            Fit = Fit.Both,
        };
        NothingPanel = Text(
            "backpack_empty",
            "No boosters yet. Win levels and visit the shop!",
            TextStyles.Body,
            width: 640,
            lines: 2,
            name: "Nothing"
        );
        Body.Add(Column(Cells, NothingPanel));
    }

    public Grid Cells { get; }
    public Label NothingPanel { get; }

    /// <summary>One booster's cell: its picture on a sand tile, and "x" and the count under it.</summary>
    public static (Widget Cell, Label Count, Image Icon) Cell(int itemId)
    {
        var cell = new RewardCell(BoosterArt.Of(itemId) ?? Art.Gift, "", name: "Pack" + itemId)
        {
            SizeDelta = CellSize,
        };
        cell.Picture.BlocksPointer = true;
        return (cell, cell.Amount, cell.Picture);
    }
}
