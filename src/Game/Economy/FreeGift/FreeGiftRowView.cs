/*
 * Creates the parts of one gift row and places them by fixed offsets on a card of 1300 by 170.
 * FreeGiftElementController fills in the texts, sets the width of ProgressMask and chooses which
 * button is visible. BarWidth ties the two together: the controller scales the fill by it, and the
 * layout here sizes the bar and places the quota column from it.
 */
namespace PepperLagoon.Game;

/// <summary>
/// One gift of the free-gift panel on a sand card: its picture with the amount and an optional sale badge, what
/// it is, a bar of the videos watched toward it and the claims left today, and either the blue video button or
/// the green claim button.
/// </summary>
public sealed class FreeGiftRowView : View
{
    public static readonly Vector2 Extent = new(1300, 170);
    /// <summary>
    /// Width of a full fill. The bar around it is 12 wider, which leaves a margin of 6 at each end.
    /// </summary>
    public const float BarWidth = 401;
    const float ButtonWidth = 280;

    public FreeGiftRowView(string name)
        : base(name)
    {
        SizeDelta = Extent;
        Card = Add(new Face(Palette.Sand, radius: 30) { Name = "Card", Lip = 6 });
        Badge = Add(new Face(Palette.Cream, FaceShape.Circle) { Name = "IconBack", Lip = 5 });
        Badge.SizeDelta = new Vector2(130);
        IconSprite = Badge.Add(Picture(Art.Coin, 92, "GiftIcon"));
        TxtQuantity = Badge.Add(new Label("GiftAmount", style: TextStyles.Amount.Sized(32)));
        TxtQuantity.SizeDelta = new Vector2(150, 44);
        Sale = Add(new Face(Palette.Pepper, radius: 18, name: "GiftSale") { Lip = 4 });
        Sale.SizeDelta = new Vector2(100, 46);
        TxtSale = Sale.Add(new Label("SaleText", style: TextStyles.Counter.Sized(28)));
        TxtSale.Stretch(0, 0, 0, 4);
        TxtDescription = Add(Label(TextStyles.Heading.Sized(38), 460, name: "GiftName"));
        ProgressBar = Add(new Widget("GiftBar") { SizeDelta = new Vector2(BarWidth + 12, 52) });
        var track = ProgressBar.Add(new Face(Palette.DarkWood, radius: 24) { Lip = 0 });
        track.Stretch();
        ProgressMask = ProgressBar.Add(new Face(Palette.Video, radius: 20, name: "GiftFill") { Lip = 4 });
        // Pivot and anchor sit on the left edge, 6 in from the track's end, so a wider fill grows
        // to the right only. With a centred pivot it would spread both ways.
        ProgressMask.Pivot = new Vector2(0, 0.5f);
        ProgressMask.Anchor(new Vector2(0, 0.5f), new Vector2(6, 0));
        TxtProgress = ProgressBar.Add(new Label("GiftProgress", style: TextStyles.Counter.Sized(30)));
        TxtProgress.Stretch(0, 0, 0, 4);
        Quota = Add(Column());
        Quota.Spacing = 0;
        Quota.Add(Text("free_gift_claims", "Claims today", TextStyles.Small, 220, 1, "GiftQuotaCaption"));
        TxtQuota = Quota.Add(Label(TextStyles.Heading.Sized(36), 220, name: "GiftQuota"));
        WatchAdsBtn = Add(VideoButton("free_gift_watch", "Watch", "GiftVideo"));
        ClaimBtn = Add(GoButton("BtnClaim", "Claim", "GiftClaim"));
        // Both buttons share a size and, in ArrangeChildren, a position, since one takes the
        // other's place when the bar fills.
        foreach (var button in new KitButton[] { WatchAdsBtn, ClaimBtn })
            button.SizeDelta = new Vector2(ButtonWidth, 100);
    }

    public Face Card { get; }
    public Face Badge { get; }
    public Image IconSprite { get; }
    public Label TxtQuantity { get; }
    public Face Sale { get; }
    public Label TxtSale { get; }
    public Label TxtDescription { get; }
    public Widget ProgressBar { get; }
    public Face ProgressMask { get; }
    public Label TxtProgress { get; }
    public Column Quota { get; }
    public Label TxtQuota { get; }
    public KitButton WatchAdsBtn { get; }
    public KitButton ClaimBtn { get; }

    /// <summary>
    /// Offsets run from the anchored edge to a part's centre, written as margin plus half the
    /// part's size. The badge, 130 wide, starts 30 in and so sits at 95. A changed size in the
    /// constructor needs its half changed here too.
    /// </summary>
    protected override void ArrangeChildren()
    {
        Card.Stretch();
        Badge.Anchor(new Vector2(0, 0.5f), new Vector2(30 + 65, 0));
        IconSprite.Anchor(new Vector2(0.5f), new Vector2(0, 10));
        TxtQuantity.Anchor(new Vector2(0.5f, 0), new Vector2(0, 4));
        Sale.Anchor(new Vector2(0, 1), new Vector2(30 + 50, -4));
        TxtDescription.Anchor(new Vector2(0, 0.5f), new Vector2(200 + 230, 36));
        // The bar starts at 200, level with the description: 200 + 413 / 2 = 406.5 for its centre.
        ProgressBar.Anchor(new Vector2(0, 0.5f), new Vector2(200 + (BarWidth + 12) / 2, -30));
        // Half of the 220-wide captions is 110, so the centre falls at 200 + 401 + 50 + 110 = 761,
        // and a change of BarWidth moves the column along.
        Quota.Anchor(new Vector2(0, 0.5f), new Vector2(200 + BarWidth + 50 + 110, -14));
        // Measured from the right edge: a margin of 36 plus half of 280 gives -176.
        var right = new Vector2(-36 - ButtonWidth / 2, 0);
        WatchAdsBtn.Anchor(new Vector2(1, 0.5f), right);
        ClaimBtn.Anchor(new Vector2(1, 0.5f), right);
    }
}
