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
        var track = Add(
            new Image("ProgressPill")
            {
                Tint = SSEventArt.Night.Faded(0.85f),
                CornerRadius = 22,
                BlocksPointer = false,
            }
        );
        track.SizeDelta = new Vector2(150, 44);
        track.Anchor(new Vector2(0.5f, 0), new Vector2(0, 140));
        var flake = track.Add(View.Picture(SSEventArt.Snowflake, 34, "Flake"));
        flake.Anchor(new Vector2(0, 0.5f), new Vector2(4, 0));
        txtProgress = track.Add(new Label("Progress", style: TextStyles.Counter.Sized(30)));
        txtProgress.Stretch(26, 4, 0, 3);
        var size = new Vector2(200, 96);
        goWatch = Add(new KitButton("Watch", ButtonKind.Video, "giftbox_watch", "Watch", size: size));
        goWatch.Anchor(new Vector2(0.5f, 0), new Vector2(0, 64));
        goClaim = Add(new KitButton("Claim", ButtonKind.Go, "giftbox_claim", "Claim", size: size));
        goClaim.Anchor(new Vector2(0.5f, 0), new Vector2(0, 64));
        goSold = Add(new Face(SSEventArt.Night, radius: 26, name: "Sold") { Lip = 5, BlocksPointer = false });
        goSold.SizeDelta = size;
        goSold.Anchor(new Vector2(0.5f, 0), new Vector2(0, 64));
        goSold
            .Add(
                new Label("SoldText", style: TextStyles.Button.Sized(36))
                {
                    Key = "giftbox_sold",
                    Fallback = "Sold out",
                }
            )
            .Stretch(6, 6, 0, 8);
    }

    public Image imgIcon { get; }
    public Label txtQuantity { get; }
    public Label txtSale { get; }
    public Label txtProgress { get; }
    public KitButton goWatch { get; }
    public KitButton goClaim { get; }
    public Face goSold { get; }
}
