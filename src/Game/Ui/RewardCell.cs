namespace PepperLagoon.Game;

/// <summary>How large a <see cref="RewardCell"/> is drawn.</summary>
public enum CellSize
{
    Small,
    Medium,
    Large,
}

/// <summary>
/// A prize on a sand tile: its picture, and under it the amount, as "+130", "x3" or "15m", white with a dark
/// outline. The tile's size comes in three steps, so rows of prizes line up across panels.
/// </summary>
public sealed class RewardCell : Widget
{
    public RewardCell(Artwork art, string amount, CellSize size = CellSize.Medium, string name = "Reward")
        : base(name)
    {
        CellSize = size;
        SizeDelta = SizeOf(size);
        Tile = Add(new Face(Palette.Sand, radius: 30) { Lip = 0, Strip = false });
        Picture = Add(new Image("Picture", art) { PreserveAspect = true, BlocksPointer = false });
        Amount = Add(new Label("Amount", amount, TextStyles.Amount));
    }

    /// <summary>Shows the amount as the game's text for a key, so that it follows the language.</summary>
    public RewardCell Showing(string key, string fallback, params object?[] arguments)
    {
        Amount.Show(key, fallback, arguments);
        return this;
    }

    public CellSize CellSize { get; }
    public Face Tile { get; }
    public Image Picture { get; }
    public Label Amount { get; }

    public static Vector2 SizeOf(CellSize size) =>
        size switch
        {
            CellSize.Small => new(150, 144),
            CellSize.Large => new(236, 226),
            _ => new(196, 188),
        };

    protected override void ArrangeChildren()
    {
        var size = Size;
        Tile.Stretch();
        var side = size.Y * 0.54f;
        Picture.Anchor(new Vector2(0.5f, 1), new Vector2(0, -size.Y * 0.08f - side / 2));
        Picture.SizeDelta = new Vector2(side);
        Amount.Style = TextStyles.Amount.Sized(MathF.Max(TextStyle.SmallestReadable + 4, size.Y * 0.23f));
        Amount.Anchor(new Vector2(0.5f, 0), new Vector2(0, size.Y * 0.2f));
        Amount.SizeDelta = new Vector2(size.X - 12, size.Y * 0.34f);
    }
}
