namespace PepperLagoon.Game;

/// <summary>
/// One customer's card: the customer standing on a stripe of counter behind a cream window, its name, and a gold
/// frame while it is the one previewed. A shop card adds its price in invite coins, or the free mark; an owned
/// card adds its switch, a tick while the customer walks into levels, and the badge of a new customer.
/// </summary>
public sealed class CustomerCardView : Widget
{
    public static readonly Vector2 Extent = new(224, 362);
    const float ButtonHeight = 100;

    public CustomerCardView(CustomerLook look, bool forSale)
        : base((forSale ? "ShopCard" : "MyCard") + look.Id)
    {
        SizeDelta = Extent;
        Selected = Add(new Face(Palette.Gold, radius: 36, name: "GoSelected") { Lip = 0 });
        Selected.Stretch(-8, -8, -8, -8);
        Selected.BlocksPointer = false;
        Preview = Add(new Button("Preview") { Squashes = true });
        Preview.Stretch();
        var card = Preview.Add(new Face(Palette.Sand, radius: 30, name: "Card") { Lip = 6, Shadow = true });
        card.Stretch();
        card.BlocksPointer = false;
        // The window holds the customer in: the figure stands lower than the counter, and its legs would show
        // under the name beneath the window.
        var window = Preview.Add(
            new Face(Palette.Cream, radius: 24, name: "Window") { BlocksPointer = false, ClipsChildren = true }
        );
        window.SizeDelta = new Vector2(196, 190);
        window.Anchor(new Vector2(0.5f, 1), new Vector2(0, -14 - 95));
        var figure = window.Add(new FigureView(look, "Portrait", 0.56f) { BlocksPointer = false });
        figure.Anchor(new Vector2(0.5f, 0), new Vector2(0, figure.SizeDelta.Y / 2 - 30));
        var counter = window.Add(new Face(Palette.Wood, radius: 10, name: "Counter") { BlocksPointer = false });
        counter.SizeDelta = new Vector2(196, 30);
        counter.Anchor(new Vector2(0.5f, 0), new Vector2(0, 15));
        var name = Preview.Add(Label.Keyed(look.NameKey, look.Name, TextStyles.Small.Sized(26), "Name"));
        name.SizeDelta = new Vector2(204, 40);
        name.Anchor(new Vector2(0.5f, 1), new Vector2(0, -14 - 190 - 26));

        if (forSale)
        {
            Buy = Add(new KitButton("BtnBuy", ButtonKind.Gold, icon: CustomerShopArt.InviteCoin));
            Buy.SizeDelta = new Vector2(196, ButtonHeight);
            Buy.Anchor(new Vector2(0.5f, 0), new Vector2(0, 12 + ButtonHeight / 2));
            Cost = Buy.Text;
            Free = Add(new KitButton("GoFree", ButtonKind.Go, "common_free", "Free"));
            Free.SizeDelta = Buy.SizeDelta;
            Free.Anchor(new Vector2(0.5f, 0), new Vector2(0, 12 + ButtonHeight / 2));
            Free.SetActive(false);
        }
        else
        {
            Use = Add(new KitButton("BtnUse", ButtonKind.Wood, "customer_use", "Use"));
            Use.SizeDelta = new Vector2(196, ButtonHeight);
            Use.Anchor(new Vector2(0.5f, 0), new Vector2(0, 12 + ButtonHeight / 2));
            InUse = Add(new Image("GoUse", CustomerShopArt.InUse) { PreserveAspect = true, BlocksPointer = false });
            InUse.SizeDelta = new Vector2(64);
            InUse.Anchor(new Vector2(0, 1), new Vector2(34, -34));
            Badge = Add(new Face(Palette.Pepper, FaceShape.Circle, name: "GoNotification") { Lip = 4 });
            Badge.SizeDelta = new Vector2(52);
            Badge.Anchor(new Vector2(1, 1), new Vector2(-18, -18));
            Badge.BlocksPointer = false;
            var mark = Badge.Add(new Label("Mark", "!", TextStyles.Counter.Sized(36)));
            mark.Stretch(0, 0, 0, 4);
        }
    }

    public Face Selected { get; }
    public Button Preview { get; }
    public KitButton? Buy { get; }
    public Label? Cost { get; }
    public KitButton? Free { get; }
    public KitButton? Use { get; }
    public Image? InUse { get; }
    public Face? Badge { get; }
}
