/*
 * Builds the whole widget tree of the truck's panel in its constructor and exposes the parts that
 * change as get-only properties. It holds no game state and fills in no stock, level or wait, so
 * code outside sets the values and picks what shows. Alternatives share one spot: ClaimOn,
 * ClaimOff and Full in the left column, Upgrade and Max at the foot of the sheet. The only
 * behaviour wired here is the info button, which opens the card through its controller.
 */
namespace PepperLagoon.Game;

/// <summary>
/// The truck's panel. On the left the truck at work, the stock it has made against its cap, the wait, and one of
/// three buttons: claim the batch, skip the wait for rubies, or the full mark. On the right the level sheet: the
/// level on its bar, what this level gives against the next, and the upgrade's price, or the mark of the top level.
/// </summary>
public sealed class IceCreamPanelView : Dialog
{
    /// <summary>
    /// Names both the animator state and its clip. The animator rests in Idle, so the truck rocks
    /// only once this state is played by name.
    /// </summary>
    public const string Making = "Making";
    const float SideWidth = 560;
    /// <summary>
    /// With SideWidth and the 48 gap the two sides take 560 + 48 + 680 = 1288 across. The 600-wide
    /// rows leave 40 free at each edge of the sheet.
    /// </summary>
    const float SheetWidth = 680;

    public IceCreamPanelView()
        : base("icecream_title", "Ice-Cream Truck", name: "IceCreamPanel")
    {
        var sides = Body.Add(
            new Row
            {
                Spacing = 48,
                Fit = Fit.Both,
                Name = "Sides",
            }
        );
        var left = sides.Add(
            new Column
            {
                Spacing = 22,
                Fit = Fit.Both,
                Name = "Truck",
            }
        );
        var stage = left.Add(new Widget("Stage") { SizeDelta = new Vector2(SideWidth, 330) });
        var ground = stage.Add(new Face(Palette.Sand, radius: 50, name: "Ground") { Lip = 8, Shadow = true });
        ground.SizeDelta = new Vector2(500, 100);
        ground.Anchor(new Vector2(0.5f, 0), new Vector2(0, 55));
        var holder = stage.Add(new Widget("TruckHolder") { SizeDelta = new Vector2(420, 315), BlocksPointer = false });
        holder.Anchor(new Vector2(0.5f, 0), new Vector2(0, 165));
        Truck = holder.Add(Picture(IceCreamArt.Truck, 420, "TruckPicture"));
        Truck.Stretch();
        // The animator moves the holder, and the truck picture stretched inside it follows, so
        // changing the picture's art leaves the motion alone.
        IceCreamAnim = holder.AddComponent(new Animator { UnscaledTime = true, DefaultState = Moves.Idle });
        IceCreamAnim
            .AddState(Moves.Still())
            .AddState(
                Making,
                new Clip(Making, 0.6f)
                    .MoveY("", Ease.InOutSine, (0, 0f), (0.15f, 6f), (0.3f, 0f), (0.45f, 4f), (0.6f, 0f))
                    .Rotate("", Ease.InOutSine, (0, 0f), (0.15f, 1.5f), (0.45f, -1.5f), (0.6f, 0f)),
                loop: true
            );
        // An empty 90-unit slot with no art of its own. It hangs on the stage rather than the
        // holder, so it stays still while the truck rocks.
        MakerIcon = stage.Add(new Widget("MakerIcon") { SizeDelta = new Vector2(90), BlocksPointer = false });
        MakerIcon.Anchor(new Vector2(0.5f, 0), new Vector2(-40, 300));

        Stock = left.Add(new CounterPill("Stock", IceCreamArt.Cone, width: 320));
        // The same object as Stock.Icon, not a second picture; TimeDisplay below is likewise the
        // pill's own counter.
        StockIcon = Stock.Icon;
        TimeHolder = left.Add(new TimerPill("TimeHolder", Art.Clock, width: 320));
        TimeDisplay = TimeHolder.Counter;

        // The three choices are centred on one another and the constructor leaves them all active,
        // so whoever fills the panel must show one and hide the other two.
        var buttons = left.Add(new Widget("Buttons") { SizeDelta = new Vector2(SideWidth, 130) });
        ClaimOn = buttons.Add(GoButton("BtnClaim", "Claim", "BtnClaimOn"));
        ClaimOn.Icon.Art = IceCreamArt.Cone;
        ClaimOn.SizeDelta = new Vector2(380, 116);
        ClaimOn.Anchor(new Vector2(0.5f), Vector2.Zero);
        ClaimOff = buttons.Add(new Widget("BtnClaimOff") { SizeDelta = new Vector2(SideWidth, 130) });
        ClaimOff.Anchor(new Vector2(0.5f), Vector2.Zero);
        var skip = ClaimOff.Add(
            Text("icecream_claim_now", "Ready now", TextStyles.Small.Sized(30), 180, 2, "ClaimNowCaption")
        );
        skip.Anchor(new Vector2(0, 0.5f), new Vector2(90, 0));
        // The price of 0 is only a starting value, to be set before the button is shown.
        // IceCreamMilestones.ClaimNowPrice gives 14400 / 144 + 1 = 101 rubies for a full level 0
        // wait.
        ClaimNow = ClaimOff.Add(PriceButton(Currency.Ruby, 0, "BtnClaimNow"));
        ClaimNow.SizeDelta = new Vector2(330, 116);
        // Offsets run to the button's centre: half its 330 width plus a margin of 10. It spans 220
        // to 550 of the 560, clear of the caption, which ends at 180.
        ClaimNow.Anchor(new Vector2(1, 0.5f), new Vector2(-165 - 10, 0));
        Full = buttons.Add(new KitButton("BtnFull", ButtonKind.Wood, "Full", "Full"));
        Full.SizeDelta = new Vector2(380, 116);
        // Only a mark that the stock is full, so it takes no taps.
        Full.Interactable = false;
        Full.Anchor(new Vector2(0.5f), Vector2.Zero);

        var sheet = sides.Add(new Face(Palette.Sand, radius: 36, name: "LevelSheet") { Lip = 6 });
        sheet.SizeDelta = new Vector2(SheetWidth, 700);
        var column = sheet.Add(
            new Column
            {
                Spacing = 20,
                Fit = Fit.Both,
                Name = "Sheet",
            }
        );
        column.Anchor(new Vector2(0.5f), new Vector2(0, 6));
        LevelText = column.Add(Label(TextStyles.Heading, 600, name: "LevelText"));
        ProgressBar = column.Add(new ProgressBar("LevelProgress", width: 600) { Fill = Palette.Gold });
        // LevelText above already has the words, so the bar shows its fill alone.
        ProgressBar.Caption.SetActive(false);
        Amount = column.Add(new IceCreamSheetRow("AmountRow", IceCreamArt.Cone, "icecream_batch", "Batch"));
        Storage = column.Add(new IceCreamSheetRow("StorageRow", "emoji/package", "icecream_storage", "Storage"));
        TimeLimit = column.Add(new IceCreamSheetRow("TimeRow", Art.Clock, "icecream_wait", "Wait"));
        // Upgrade and Max both stretch over this foot, so only one of them should be active at a
        // time.
        var foot = column.Add(new Widget("Foot") { SizeDelta = new Vector2(600, 130) });
        Upgrade = foot.Add(new Widget("Panel1Upgrade") { SizeDelta = new Vector2(600, 130) });
        Upgrade.Stretch();
        var upgradeCaption = Upgrade.Add(
            Text("icecream_upgrade", "Upgrade", TextStyles.Heading.Sized(36), 220, 1, "UpgradeCaption")
        );
        upgradeCaption.Anchor(new Vector2(0, 0.5f), new Vector2(20 + 110, 0));
        UpgradeButton = Upgrade.Add(PriceButton(Currency.Ruby, 0, "BtnUpgrade"));
        UpgradeButton.SizeDelta = new Vector2(300, 116);
        UpgradeButton.Anchor(new Vector2(1, 0.5f), new Vector2(-20 - 150, 0));
        Max = foot.Add(new Widget("Panel1Max") { SizeDelta = new Vector2(600, 130) });
        Max.Stretch();
        var crown = Max.Add(Picture("emoji/crown", 96, "MaxCrown"));
        crown.Anchor(new Vector2(0, 0.5f), new Vector2(70, 0));
        var maxText = Max.Add(
            Text("icecream_max_level", "Top level reached!", TextStyles.Heading.Sized(38), 400, 1, "MaxText")
        );
        maxText.Anchor(new Vector2(0, 0.5f), new Vector2(140 + 200, 0));

        Info = stage.Add(new IconButton("BtnInfo", "emoji/information", Palette.Video, 96));
        Info.Anchor(new Vector2(0, 1), new Vector2(56, -56));
        InfoCard = Add(new IceCreamInfoCard());
        InfoCard.Stretch();
        // Needs InfoCard to exist, so the hookup comes after the card is built. Repeated taps do
        // no harm, since OnShow returns early while the card is shown.
        Info.Clicked += InfoCard.Controller.OnShow;

        Effect = Add(new IceCreamUpgradeEffect());
        Effect.Stretch();
        // Starts hidden because the effect blocks the pointer over its whole area; left active, it
        // would cover the panel's buttons.
        Effect.SetActive(false);
    }

    public Image Truck { get; }
    public Animator IceCreamAnim { get; }
    public Widget MakerIcon { get; }
    public CounterPill Stock { get; }
    public Image StockIcon { get; }
    public TimerPill TimeHolder { get; }
    public Label TimeDisplay { get; }
    public KitButton ClaimOn { get; }
    public Widget ClaimOff { get; }
    public PriceButton ClaimNow { get; }
    public KitButton Full { get; }
    public Label LevelText { get; }
    public ProgressBar ProgressBar { get; }
    public IceCreamSheetRow Amount { get; }
    public IceCreamSheetRow Storage { get; }
    public IceCreamSheetRow TimeLimit { get; }
    public Widget Upgrade { get; }
    public PriceButton UpgradeButton { get; }
    public Widget Max { get; }
    public IconButton Info { get; }
    public IceCreamInfoCard InfoCard { get; }
    public IceCreamUpgradeEffect Effect { get; }
}
