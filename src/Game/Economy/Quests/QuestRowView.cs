/*
 * Makes the card of one quest and exposes its parts to the QuestElementController that the panel
 * attaches to the row. The constructor creates and sizes the widgets, and ArrangeChildren places
 * them from the same constants. The view does not choose between the three buttons and the tick:
 * all four are made and put on one spot, so the code that drives the row has to leave just one of
 * them active.
 */
namespace PepperLagoon.Game;

/// <summary>
/// One quest of the panel on a sand card: a picture of what it counts, its title, what to do and a bar of the
/// progress; at the right the gold it pays over the one button that fits: claim, swap by video, swap for rubies,
/// or the tick of a claimed quest.
/// </summary>
public sealed class QuestRowView : View
{
    public static readonly Vector2 Extent = new(1360, 180);
    const float TextWidth = 640;
    const float ButtonWidth = 260;

    public QuestRowView(string name)
        : base(name)
    {
        SizeDelta = Extent;
        Card = Add(new Face(Palette.Sand, radius: 30) { Name = "Card", Lip = 6 });
        Badge = Add(new Face(Palette.Cream, FaceShape.Circle) { Name = "IconBack", Lip = 5 });
        Badge.SizeDelta = new Vector2(130);
        Icon = Badge.Add(Picture(Art.Gift, 92, "Icon"));
        Texts = Add(
            new Column
            {
                Spacing = 6,
                Fit = Fit.Both,
                Name = "Texts",
            }
        );
        Tittle = Texts.Add(Label(TextStyles.Heading.Sized(40), TextWidth, name: "Title"));
        Description = Texts.Add(Label(TextStyles.Small.Sized(28), TextWidth, name: "Description"));
        ProgressBar = Texts.Add(new ProgressBar("QuestProgress", width: TextWidth) { Fill = Palette.Lagoon });
        ProgressBar.SizeDelta = new Vector2(TextWidth, 52);
        Reward = Add(Row());
        Reward.Name = "Reward";
        Reward.Spacing = 10;
        Reward.Add(Picture(Art.Coin, 52, "CoinIcon"));
        RewardText = Reward.Add(Label(TextStyles.Heading with { Colour = Palette.DarkWood }, 150, name: "RewardText"));
        ClaimBtn = Add(GoButton("quest_claim", "Claim", "ClaimQuest"));
        AdsRefreshBtn = Add(VideoButton("quest_swap", "Swap", "SwapByVideo"));
        RubyRefreshBtn = Add(new PriceButton(Currency.Ruby, QuestElementController.RefreshRubies, "SwapForRubies"));
        // One size for all three, since they take turns on a spot that ArrangeChildren works out
        // from ButtonWidth.
        foreach (var button in new KitButton[] { ClaimBtn, AdsRefreshBtn, RubyRefreshBtn })
            button.SizeDelta = new Vector2(ButtonWidth, 100);
        TickIcon = Add(Picture(QuestArt.Done, 96, "Tick"));
    }

    public Face Card { get; }
    public Face Badge { get; }
    public Image Icon { get; }
    public Column Texts { get; }
    public Label Tittle { get; }
    public Label Description { get; }
    public ProgressBar ProgressBar { get; }
    public Row Reward { get; }
    public Label RewardText { get; }
    public KitButton ClaimBtn { get; }
    public KitButton AdsRefreshBtn { get; }
    public PriceButton RubyRefreshBtn { get; }
    public Image TickIcon { get; }

    protected override void ArrangeChildren()
    {
        Card.Stretch();
        Badge.Anchor(new Vector2(0, 0.5f), new Vector2(30 + 65, 0));
        Icon.Anchor(new Vector2(0.5f), Vector2.Zero);
        // The badge spans 30 to 160 from the left edge, so the texts start at 190, 30 clear of it;
        // with a width of 640 their centre is at 190 + 320 = 510.
        Texts.Anchor(new Vector2(0, 0.5f), new Vector2(190 + TextWidth / 2, 0));
        // The centre of a 260 wide button that ends 36 from the right edge: -36 - 130 = -166.
        var right = new Vector2(-36 - ButtonWidth / 2, 0);
        // The 52 high coin centred at 52 spans 26 to 78 and the 100 high button centred at -24
        // spans -74 to 26, so the two meet without overlapping.
        Reward.Anchor(new Vector2(1, 0.5f), right + new Vector2(0, 52));
        foreach (var button in new Widget[] { ClaimBtn, AdsRefreshBtn, RubyRefreshBtn, TickIcon })
            button.Anchor(new Vector2(1, 0.5f), right + new Vector2(0, -24));
    }
}
