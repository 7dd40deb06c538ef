namespace PepperLagoon.Game;

/// <summary>One point of the board's loop: a cream tile with its gift and amount, or a blue tile with a key.</summary>
public sealed class RoadMapPoint : Widget
{
    public const float Side = 104;

    public RoadMapPoint(int index)
        : base($"Point{index + 1}")
    {
        SizeDelta = new Vector2(Side);
        Tile = Add(new Face(Palette.Cream, radius: 26) { Lip = 7, Shadow = true });
        Tile.Stretch();
        giftImage = Add(new Image("Gift") { PreserveAspect = true, BlocksPointer = false });
        giftImage.SizeDelta = new Vector2(62);
        giftImage.Anchor(new Vector2(0.5f, 0.5f), new Vector2(0, 12));
        amountText = Add(new Label("Amount", style: TextStyles.Amount.Sized(26)));
        amountText.SizeDelta = new Vector2(Side - 8, 38);
        amountText.Anchor(new Vector2(0.5f, 0), new Vector2(0, 25));
    }

    public Face Tile { get; }
    public Image giftImage { get; }
    public Label amountText { get; }

    /// <summary>Shows the first gift of the point's entry, or the key look when it has none.</summary>
    public void Show(RoadMapGift gift)
    {
        if (gift.IsKey)
        {
            Tile.Colour = Palette.Video;
            giftImage.Art = BoardArt.Key;
            giftImage.SizeDelta = new Vector2(76);
            giftImage.Anchor(new Vector2(0.5f, 0.5f), new Vector2(0, 4));
            amountText.SetActive(false);
            return;
        }
        var id = gift.ItemIDs[0];
        Tile.Colour = Palette.Cream;
        giftImage.Art = BoardArt.Reward(id);
        amountText.SetActive(true);
        amountText.Text = ToolHelper.GetTextAmount(id, gift.Amounts.Length > 0 ? gift.Amounts[0] : 0);
    }
}
