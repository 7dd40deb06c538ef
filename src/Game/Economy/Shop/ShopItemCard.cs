namespace PepperLagoon.Game;

/// <summary>
/// One booster of the shop on a sand card: its name, its picture with the bundle's "x3", and the gold button
/// that buys it, priced in rubies or marked free. A locked booster shows its picture greyed under a padlock.
/// </summary>
public sealed class ShopItemCard : View
{
    public static readonly Vector2 Extent = new(260, 330);

    /// <summary>A locked booster's picture, greyed.</summary>
    public static readonly Colour Greyed = Colour.Rgb(0x9C9C9C);

    public ShopItemCard(int itemId)
        : base(string.Create(System.Globalization.CultureInfo.InvariantCulture, $"ShopItem{itemId}"))
    {
        ItemId = itemId;
        SizeDelta = Extent;
        Card = Add(new Face(Palette.Sand, radius: 28) { Name = "Card", Lip = 6 });
        Card.Stretch();
        Title = Add(Label(TextStyles.Small.Sized(26), 230, 2, "ItemName"));
        Title.Anchor(new Vector2(0.5f, 1), new Vector2(0, -44));
        ItemIcon = Add(new Button("ItemIcon") { SizeDelta = new Vector2(130) });
        ItemIcon.Anchor(new Vector2(0.5f), new Vector2(0, 26));
        ItemPicture = ItemIcon.Add(Picture(BoosterArt.Of(itemId) ?? Art.Gift, 130, "ItemPicture"));
        ItemPicture.Stretch();
        Lock = ItemIcon.Add(Picture(ShopArt.Lock, 70, "ItemLock"));
        Lock.Anchor(new Vector2(0.5f), new Vector2(0, -6));
        Bundle = Add(Label(TextStyles.Amount.Sized(38), 120, name: "Bundle"));
        Bundle.Anchor(new Vector2(1, 0.5f), new Vector2(-56, -18));
        Bundle.Text = "x" + ShopItemBtnController.BundleSize;
        BuyBtn = Add(new KitButton("Buy", ButtonKind.Gold, icon: Art.Ruby, size: new Vector2(220, 100)));
        BuyBtn.Anchor(new Vector2(0.5f, 0), new Vector2(0, 66));
    }

    public int ItemId { get; }
    public Face Card { get; }
    public Label Title { get; }
    public Button ItemIcon { get; }
    public Image ItemPicture { get; }
    public Image Lock { get; }
    public Label Bundle { get; }
    public KitButton BuyBtn { get; }
}
