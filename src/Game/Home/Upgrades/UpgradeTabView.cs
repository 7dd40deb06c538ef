namespace PepperLagoon.Game;

/// <summary>
/// An upgrade tab: the grid of items at the left, three to a row, and at the right the chosen item's name,
/// picture, what it does now and after the next upgrade, the experience it brings, and the one view that fits
/// its state: pay (with the delivery time in delivery mode), the delivery's progress with its ruby finish and
/// video speed-up, the claim of an arrived delivery, or the note that it is fully upgraded.
/// </summary>
public sealed class UpgradeTabView : View
{
    const float DetailWidth = 560;

    public UpgradeTabView(string name)
        : base(name)
    {
        // A restaurant with more than three rows of items scrolls them.
        ItemsScroll = Add(
            new ScrollView(
                "ItemsScroll",
                new Grid
                {
                    Spacing = new Vector2(26),
                    Columns = 3,
                    CellSize = new Vector2(UpgradeItemButton.Side),
                    Fit = Fit.Both,
                    Name = "Items",
                    Padding = new Padding(12),
                }
            )
        );
        Detail = Add(
            new Column
            {
                Spacing = 10,
                Fit = Fit.Both,
                Name = "Detail",
            }
        );
        ItemName = Detail.Add(Label(TextStyles.Heading, DetailWidth, name: "ItemName"));
        ItemImage = Detail.Add(Picture(Art.Gear, 110, "ItemImage"));
        // Wide enough for a long station such as a griddle, which a square box would draw as a thin strip.
        ItemImage.SizeDelta = new Vector2(260, 130);
        Current = Detail.Add(Label(TextStyles.Body, DetailWidth, name: "Current"));
        Next = Detail.Add(Label(TextStyles.Body with { Colour = Palette.Go.Dark }, DetailWidth, name: "Next"));
        RewardExp = Detail.Add(Label(TextStyles.Small, DetailWidth, name: "RewardExp"));

        Pay = Detail.Add(Column());
        Pay.Name = "PayView";
        DeliveredTimeTotal = Pay.Add(Label(TextStyles.Small, DetailWidth, name: "DeliveryTime"));
        UpgradeBtn = Pay.Add(PriceButton(Currency.Coin, name: "Upgrade"));

        PayNoDelivery = Detail.Add(Column());
        PayNoDelivery.Name = "PayNoDeliveryView";
        UpgradeNow = PayNoDelivery.Add(PriceButton(Currency.Coin, name: "Upgrade"));

        Upgrading = Detail.Add(Column());
        Upgrading.Name = "UpgradingView";
        Progress = Upgrading.Add(new ProgressBar("DeliveryProgress", Truck, width: 480));
        DeliveredTime = Upgrading.Add(
            Label(TextStyles.Timer.Sized(38) with { Colour = Palette.Ink, OutlineWidth = 0 }, 400, name: "TimeLeft")
        );
        var buttons = Upgrading.Add(Row());
        Finish = buttons.Add(PriceButton(Currency.Ruby, name: "Finish"));
        SpeedUp = buttons.Add(VideoButton("upgrade_speed_up", "Half", name: "SpeedUp"));
        SpeedUp.SizeDelta = new Vector2(220, KitButton.DefaultSize.Y);

        Claim = Detail.Add(GoButton("upgrade_claim", "Claim", "ClaimUpgrade"));
        Full = Detail.Add(Text("upgrade_full", "Fully upgraded", TextStyles.Heading, DetailWidth, name: "Full"));
        CoinTarget = Add(Picture(Art.Coin, 80, "CoinTarget"));
        CoinTarget.SetActive(false);
    }

    public static readonly Artwork Truck = "emoji/delivery-truck";

    public ScrollView ItemsScroll { get; }
    public Grid Items => (Grid)ItemsScroll.Content;
    public Column Detail { get; }
    public Label ItemName { get; }
    public Image ItemImage { get; }
    public Label Current { get; }
    public Label Next { get; }
    public Label RewardExp { get; }
    public Column Pay { get; }
    public Label DeliveredTimeTotal { get; }
    public PriceButton UpgradeBtn { get; }
    public Column PayNoDelivery { get; }
    public PriceButton UpgradeNow { get; }
    public Column Upgrading { get; }
    public ProgressBar Progress { get; }
    public Label DeliveredTime { get; }
    public PriceButton Finish { get; }
    public KitButton SpeedUp { get; }
    public KitButton Claim { get; }
    public Label Full { get; }

    /// <summary>Where the coins of a payment land: the price button that is shown.</summary>
    public Image CoinTarget { get; }

    protected override void ArrangeChildren()
    {
        var width = 3 * UpgradeItemButton.Side + 2 * 26 + 24;
        ItemsScroll.SizeDelta = new Vector2(width, Size.Y - 20);
        ItemsScroll.Anchor(new Vector2(0, 0.5f), new Vector2(10 + width / 2, 0));
        // The tallest state (the delivery under way) shrinks to fit a short tab rather than spill out of it.
        var height = LayoutGroup.SizeOf(Detail).Y;
        var scale = height > 0 ? MathF.Min(1, (Size.Y - 10) / height) : 1;
        Detail.LocalScale = new Vector3(scale, scale, 1);
        Detail.Anchor(new Vector2(1, 1), new Vector2(-DetailWidth * scale / 2 - 10, -height * scale / 2));
    }
}
