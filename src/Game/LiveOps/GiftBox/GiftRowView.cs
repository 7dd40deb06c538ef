namespace PepperLagoon.Game;

/// <summary>
/// One gift of the panel: a card with its sale badge, the prize and its amount, the videos watched toward it,
/// and a video button, a claim button or the sold-out stamp.
/// </summary>
public sealed class GiftRowView : Widget, IGiftCardView
{
    public static readonly Vector2 CardSize = new(250, 380);

    public GiftRowView(string name, Colour card)
        : base(name)
    {
        SizeDelta = CardSize;
        Add(new Face(card, radius: 30) { Lip = 8, Shadow = true }).Stretch();
        imgIcon = Add(new Image("Icon") { PreserveAspect = true, BlocksPointer = false });
        imgIcon.SizeDelta = new Vector2(120);
        imgIcon.Anchor(new Vector2(0.5f, 1), new Vector2(0, -104));
        txtQuantity = Add(new Label("Quantity", style: TextStyles.Amount.Sized(38)));
        txtQuantity.SizeDelta = new Vector2(220, 48);
        txtQuantity.Anchor(new Vector2(0.5f, 1), new Vector2(0, -192));
        var badge = Add(new Face(Palette.Pepper, radius: 22, name: "SaleBadge") { Lip = 4, BlocksPointer = false });
        badge.SizeDelta = new Vector2(110, 50);
        badge.Anchor(new Vector2(1, 1), new Vector2(-50, -20));
        txtSale = badge.Add(new Label("Sale", style: TextStyles.Counter.Sized(28)));
        txtSale.Stretch(2, 2, 0, 4);
        (txtProgress, goWatch, goClaim, goSold) = GiftCardFoot.Add(
            this,
            Palette.Ink.Faded(0.78f),
            Palette.DarkWood,
            buttonWidth: 210
        );
    }

    public Image imgIcon { get; }
    public Label txtQuantity { get; }
    public Label txtSale { get; }
    public Label txtProgress { get; }
    public KitButton goWatch { get; }
    public KitButton goClaim { get; }
    public Face goSold { get; }
}
