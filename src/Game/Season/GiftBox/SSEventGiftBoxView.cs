namespace PepperLagoon.Game;

/// <summary>
/// One box of the winter shop: a frosted card with a cap of snow, its sale tag, the prize and its amount, the
/// videos watched toward it, and a video button, a claim button or the sold-out stamp.
/// </summary>
public sealed class SSEventGiftBoxView : Widget, IGiftCardView
{
    public static readonly Vector2 CardSize = new(230, 400);

    public SSEventGiftBoxView(string name)
        : base(name)
    {
        SizeDelta = CardSize;
        Add(new Face(SSEventArt.Ice, radius: 30) { Lip = 8, Shadow = true }).Stretch();
        var snow = Add(new Face(Colour.White, FaceShape.Pill, name: "Snow") { Lip = 0, BlocksPointer = false });
        snow.SizeDelta = new Vector2(236, 40);
        snow.Anchor(new Vector2(0.5f, 1), new Vector2(0, -6));
        imgIcon = Add(new Image("Icon") { PreserveAspect = true, BlocksPointer = false });
        imgIcon.SizeDelta = new Vector2(110);
        imgIcon.Anchor(new Vector2(0.5f, 1), new Vector2(0, -116));
        txtQuantity = Add(new Label("Quantity", style: TextStyles.Amount.Sized(38)));
        txtQuantity.SizeDelta = new Vector2(200, 48);
        txtQuantity.Anchor(new Vector2(0.5f, 1), new Vector2(0, -200));
        var badge = Add(new Face(SSEventArt.Frost, radius: 22, name: "SaleBadge") { Lip = 4, BlocksPointer = false });
        badge.SizeDelta = new Vector2(104, 48);
        badge.Anchor(new Vector2(0, 1), new Vector2(58, -48));
        badge.LocalRotation = 8;
        txtSale = badge.Add(new Label("Sale", style: TextStyles.Counter.Sized(28)));
        txtSale.Stretch(2, 2, 0, 4);
        (txtProgress, goWatch, goClaim, goSold) = GiftCardFoot.Add(
            this,
            SSEventArt.Night.Faded(0.85f),
            SSEventArt.Night,
            buttonWidth: 200,
            SSEventArt.Snowflake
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
