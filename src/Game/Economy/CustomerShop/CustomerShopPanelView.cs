/*
 * Lays out the whole shop in its constructor and exposes the widgets that
 * CustomerShopPanelController fills, toggles or listens to; which tab, customer or message shows
 * is decided there. The window is designed at one fixed size, and positions inside it are in those
 * units. ArrangeChildren then scales the wrapper named Fit to the screen. Later children lie over
 * earlier ones, so the order of the Add calls matters, for the counter in front of the customer
 * and the information card over everything else.
 */
namespace PepperLagoon.Game;

/// <summary>
/// The special-customer shop: on the left a stage where the chosen customer stands at a counter under turning
/// rays and shows off when tapped; on the right the two tabs, the player's invite coins, and a scrolling grid of
/// cards, the customers for sale or those owned. An information card explains how special customers work. The
/// panel stays on the home screen once made and is only shown and hidden.
/// </summary>
public sealed class CustomerShopPanelView : Widget
{
    public const string NodeName = "CustomerShopPanel";
    static readonly Vector2 WindowSize = new(1760, 940);
    static readonly Vector2 ListSize = new(1010, 640);
    const float Gap = 22;
    const float ScreenMargin = 24;

    public CustomerShopPanelView()
        : base(NodeName)
    {
        Stretch();
        // Added beside the wrapper, not inside it, so it covers the full screen however small the
        // window gets, and keeps taps from the home screen behind.
        Add(new Image("Backdrop") { Tint = Palette.Dusk, BlocksPointer = true }).Stretch();
        // Two nested widgets of the same size: this one carries the screen-fitting scale and
        // ShopPanel the animator, so neither overwrites the other.
        fit = Add(new Widget("Fit") { SizeDelta = WindowSize });
        fit.Anchor(new Vector2(0.5f), new Vector2(0, -30));
        ShopPanel = fit.Add(new Widget("ShopPanel") { SizeDelta = WindowSize });
        ShopPanel.Stretch();
        ShopPanel.Add(new PanelFrame()).Stretch();
        var ribbon = ShopPanel.Add(
            new Ribbon("customer_shop_title", "Special Customers") { SizeDelta = new Vector2(760, 112) }
        );
        ribbon.Anchor(new Vector2(0.5f, 1), new Vector2(0, 0));
        Close = ShopPanel.Add(IconButton.Close());
        Close.Anchor(new Vector2(1, 1), new Vector2(-14, -14));

        var stage = ShopPanel.Add(new Face(Colour.Rgb(0xBFEFF2), radius: 40, name: "Stage") { Lip = 6 });
        stage.SizeDelta = new Vector2(600, 760);
        // Half the stage's size plus 60, which puts its left and bottom edges 60 from the
        // window's.
        stage.Anchor(new Vector2(0, 0), new Vector2(60 + 300, 60 + 380));
        var rays = stage.Add(
            new Image("Rays", Art.Rays)
            {
                SizeDelta = new Vector2(760),
                Tint = Colour.White.Faded(0.7f),
                BlocksPointer = false,
            }
        );
        rays.Anchor(new Vector2(0.5f), new Vector2(0, 80));
        // One full turn every 30 seconds, without end. The linear ease hides the seam: the rays
        // neither slow down nor jump where one turn meets the next.
        rays.RotateTo(-360, 30).Ease(Ease.Linear).Loop(-1).Real();
        Models = stage.Add(new Button("GoCustomers") { Squashes = false, SizeDelta = new Vector2(420, 600) });
        Models.Anchor(new Vector2(0.5f, 0), new Vector2(0, 120 + 300));
        // Added after Models so that it hides the customer's legs: Models begins 120 above the
        // stage's foot, and the counter covers 110 to 190.
        var counter = stage.Add(new Face(Palette.Wood, radius: 18, name: "Counter") { Shadow = true });
        counter.SizeDelta = new Vector2(520, 80);
        counter.Anchor(new Vector2(0.5f, 0), new Vector2(0, 110 + 40));
        // Taps on the counter go through to the customer's button behind it.
        counter.BlocksPointer = false;
        ModelName = stage.Add(new Label("ModelName", "", TextStyles.Title.Sized(48)) { BlocksPointer = false });
        ModelName.SizeDelta = new Vector2(540, 70);
        ModelName.Anchor(new Vector2(0.5f, 0), new Vector2(0, 20 + 35));
        var hint = stage.Add(
            View.Text("customer_tap_hint", "Tap to see a trick!", TextStyles.Small.Sized(28), 400, 1, "TapHint")
        );
        hint.Anchor(new Vector2(0.5f, 1), new Vector2(0, -40));
        Info = stage.Add(new IconButton("BtnInfo", CustomerShopArt.Info, Palette.Video, 100));
        Info.Anchor(new Vector2(0, 1), new Vector2(66, -66));

        Tabs = ShopPanel.Add(new TabBar("CustomerTabs", 300));
        ShopTab = Tabs.Add("customer_tab_shop", "Shop", CustomerShopArt.Shop, "TabCustomerShop");
        MineTab = Tabs.Add("customer_tab_mine", "My Customers", CustomerShopArt.Mine, "TabMyCustomer");
        // The twin of the home button's badge; CustomerShopController.ShowPanelBadge switches both
        // together.
        NewCustomerNoti = MineTab.Add(new Face(Palette.Pepper, FaceShape.Circle, name: "NewCustomerNoti") { Lip = 4 });
        NewCustomerNoti.SizeDelta = new Vector2(48);
        NewCustomerNoti.Anchor(new Vector2(1, 1), new Vector2(-6, -6));
        NewCustomerNoti.BlocksPointer = false;
        NewCustomerNoti.Add(new Label("Mark", "!", TextStyles.Counter.Sized(34))).Stretch(0, 0, 0, 4);
        NewCustomerNoti.SetActive(false);
        // The bar's left edge lies at 700, which is 40 past the stage's right edge at 60 + 600.
        Tabs.Anchor(new Vector2(0, 1), new Vector2(700 + Tabs.SizeDelta.X / 2, -130 - TabBar.TabHeight / 2));
        Coins = ShopPanel.Add(new CounterPill("TxtInviteCoin", CustomerShopArt.InviteCoin, width: 260));
        // 130 is half the pill's width of 260, so its right edge stays 60 from the window's; a new
        // width needs a new offset.
        Coins.Anchor(new Vector2(1, 1), new Vector2(-60 - 130, -130 - TabBar.TabHeight / 2));

        var lists = ShopPanel.Add(new Face(Palette.Sand, radius: 36, name: "Lists") { Lip = 6 });
        lists.SizeDelta = ListSize + new Vector2(20);
        // The extra 10 is half of the 20 added to the size. The box is 1030 wide and ends 60 from
        // the window's right edge, so it starts at 670, 10 past the stage; its foot is level with
        // the stage's.
        lists.Anchor(new Vector2(1, 0), new Vector2(-60 - ListSize.X / 2 - 10, 60 + ListSize.Y / 2 + 10));
        // The two tabs' contents lie in the same place, and the controller shows one of them at a
        // time.
        GoCustomerShop = lists.Add(new ScrollView("GoCustomerShop", CardGrid("ShopCards")) { SizeDelta = ListSize });
        GoMyCustomer = lists.Add(new Widget("GoMyCustomer") { SizeDelta = ListSize });
        SrMyCustomer = GoMyCustomer.Add(new ScrollView("SrMyCustomer", CardGrid("MyCards")) { SizeDelta = ListSize });
        // A sibling of the scroll view within GoMyCustomer, so it disappears with the tab and can
        // be shown while the list is empty.
        GoNoMyCustomer = GoMyCustomer.Add(
            View.Text(
                "customer_none_owned",
                "No special customers yet. Buy one in the shop!",
                TextStyles.Heading.Sized(38),
                700,
                2,
                "GoNoMyCustomer"
            )
        );

        // The button covers the whole window and the card on it lets the pointer through, so a tap
        // anywhere, card included, closes the information.
        InfoPanel = ShopPanel.Add(new Button("InfoPanel") { Squashes = false });
        InfoPanel.Stretch();
        var note = InfoPanel.Add(new Face(Palette.Cream, radius: 40, name: "InfoCard") { Lip = 8, Shadow = true });
        note.SizeDelta = new Vector2(900, 420);
        note.BlocksPointer = false;
        var noteTitle = note.Add(
            View.Text("customer_info_title", "Special customers", TextStyles.Heading, 800, 1, "InfoTitle")
        );
        noteTitle.Anchor(new Vector2(0.5f, 1), new Vector2(0, -70));
        var noteText = note.Add(
            View.Text(
                "customer_info_text",
                "Special customers visit your restaurants in their costumes. Buy them with invite coins, then switch up to 11 of them on in My Customers.",
                TextStyles.Body,
                800,
                4,
                "InfoText"
            )
        );
        noteText.Anchor(new Vector2(0.5f), new Vector2(0, -30));
        InfoPanel.SetActive(false);

        // Unscaled time lets the window open and close even while game time is stopped.
        Animator = ShopPanel.AddComponent(new Animator { UnscaledTime = true });
        Animator
            .AddState(Moves.Appearing(0.36f, 1.06f), next: Moves.Idle)
            .AddState(Moves.Still())
            .AddState(Moves.Disappearing(0.15f));
    }

    readonly Widget fit;

    /// <summary>On a screen too small for it the panel shrinks as a whole, its ribbon and close button kept in view.</summary>
    protected override void ArrangeChildren()
    {
        // The further 60 makes up for the window sitting 30 below centre: a shift of 30 costs that
        // much on both sides of a centred fit.
        var room = new Vector2(Size.X - 2 * ScreenMargin, Size.Y - 2 * ScreenMargin - 60);
        // The tighter direction decides, and 1 caps it so the window never grows. At 1280 x 720
        // the room is 1232 x 612, giving 0.70 across and 0.65 down, so 0.65 is used.
        var scale = MathF.Min(1, MathF.Min(room.X / WindowSize.X, room.Y / WindowSize.Y));
        fit.LocalScale = new Vector3(scale, scale, 1);
        base.ArrangeChildren();
    }

    /// <summary>
    /// Four columns just fit the list: 4 x 224 for cards, 3 x 22 for gaps and 2 x 20 for padding
    /// make 1002 of its 1010. A wider card or gap needs a wider list or fewer columns.
    /// </summary>
    static Grid CardGrid(string name) =>
        new()
        {
            Name = name,
            Columns = 4,
            CellSize = CustomerCardView.Extent,
            Spacing = new Vector2(Gap),
            Fit = Fit.Both,
            Padding = new Padding(20),
            // A short last line starts at the left, as a shelf fills.
            Align = new Vector2(0, 1),
        };

    public Widget ShopPanel { get; }
    public IconButton Close { get; }
    public Button Models { get; }
    public Label ModelName { get; }
    public IconButton Info { get; }
    public TabBar Tabs { get; }
    public Tab ShopTab { get; }
    public Tab MineTab { get; }
    public Face NewCustomerNoti { get; }
    public CounterPill Coins { get; }
    public ScrollView GoCustomerShop { get; }
    public Widget GoMyCustomer { get; }
    public ScrollView SrMyCustomer { get; }
    public Label GoNoMyCustomer { get; }
    public Button InfoPanel { get; }
    public Animator Animator { get; }

    /// <summary>
    /// The cast holds because both scroll views are built around a CardGrid; wrapping that grid in
    /// another widget would make it throw.
    /// </summary>
    public Grid ShopCards => (Grid)GoCustomerShop.Content;
    public Grid MyCards => (Grid)SrMyCustomer.Content;
}
