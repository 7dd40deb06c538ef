namespace PepperLagoon.Game;

/// <summary>The look of the booster shop: the booster, what it does, "x3" and the ruby price.</summary>
public sealed class BoosterShopDialog : Dialog
{
    public const string NodeName = "BoosterShop";

    public BoosterShopDialog()
        : base(title: "", name: NodeName)
    {
        // The close button goes through the shop, which may have a callback to run.
        Closer!.Clicked -= Close;
        ItemIcon = Picture(BoosterArt.AntiOverCook, 230, "ItemIcon");
        Amount = new Label("Amount", "x" + GamePlayBuyItemPanelController.Amount, TextStyles.Amount.Sized(56))
        {
            SizeDelta = new Vector2(140, 80),
        };
        Detail = Label(TextStyles.Body, width: 640, lines: 2, name: "Detail");
        Owned = Label(TextStyles.Small, width: 640, name: "Owned");
        Body.Add(Column(Row(ItemIcon, Amount), Detail, Owned));
        Footer.Add(Buy = PriceButton(Currency.Ruby, 0, "Buy"));
    }

    public Image ItemIcon { get; }
    public Label Amount { get; }
    public Label Detail { get; }
    public Label Owned { get; }
    public PriceButton Buy { get; }
}
