/*
 * Builds a fixed sheet of interface pieces for looking at. The constructor hangs the top bar and
 * three cards, each filled by a static helper, under a single content widget. ArrangeChildren then
 * scales that widget as one when the view is narrower than the layout, so the pieces keep their
 * proportions. The counts and prices are samples written here, not taken from a player's data.
 */
namespace PepperLagoon.Playtest;

/// <summary>
/// Every piece of the interface kit on the lagoon: the top bar's pills and bar, every kind of button (one
/// disabled, one price the player cannot pay), the round buttons, stars, tabs, reward tiles in their three
/// sizes and the text styles. Look at it beside the reference pictures after changing a piece.
/// </summary>
sealed class KitSheet : View
{
    /// <summary>The width the sheet is laid out for; narrower screens see it scaled down whole.</summary>
    const float Width = 1860;

    readonly Widget content;

    public KitSheet()
        : base("KitSheet")
    {
        content = Add(new Widget("Content"));
        content.Add(TopBar()).Anchor(new Vector2(0.5f, 1), new Vector2(0, -74));
        var cards = content.Add(
            new Row(
                Card("kit_buttons", "Buttons", Buttons()),
                Card("kit_pieces", "Round buttons, stars and tabs", Pieces()),
                Card("kit_rewards", "Rewards and text", Rewards())
            )
            {
                // Three cards of 560 and two gaps of 30 make 1740, which leaves 60 free on each
                // side of the 1860 layout; a wider or a fourth card needs Width raised as well.
                Spacing = 30,
                Fit = Fit.Both,
                Align = new Vector2(0.5f, 1),
            }
        );
        cards.Anchor(new Vector2(0.5f), new Vector2(0, -60));
    }

    protected override void ArrangeChildren()
    {
        // Capped at 1, so a wide screen does not enlarge the pieces; a view 1395 wide gives 1395 /
        // 1860 = 0.75.
        var scale = MathF.Min(1, Size.X / Width);
        content.Stretch();
        // Adds what the scale takes away, so the content still covers the view: at 0.75 a view of
        // 1395 by 900 gets 465 by 300 more, and 1860 by 1200 scaled down is 1395 by 900 again.
        // Stretch comes first, since this size is counted on top of the stretched one.
        content.SizeDelta = Size / scale - Size;
        content.LocalScale = new Vector3(scale, scale, 1);
    }

    static Widget TopBar()
    {
        var energy = new CounterPill("Energy", Art.Energy, withPlus: true, width: 230) { Count = 5 };
        var timer = new TimerPill { Remaining = TimeSpan.FromSeconds(48) };
        var goal = new ProgressBar("Goal", Art.Coin, width: 480);
        goal.Show(85, 130);
        var coins = new CounterPill("Coins", Art.Coin, withPlus: true, width: 290) { Count = 12500 };
        var rubies = new CounterPill("Rubies", Art.Ruby, withPlus: true, width: 230) { Count = 40 };
        return new Row(energy, timer, goal, coins, rubies, IconButton.Pause()) { Spacing = 44, Fit = Fit.Both };
    }

    static Widget Card(string key, string fallback, Widget body)
    {
        var card = new Widget(fallback) { SizeDelta = new Vector2(560, 760) };
        card.Add(new Face(Palette.Cream, radius: 40) { Lip = 14, Shadow = true }).Stretch();
        // The heading's 520 is the card's 560 less the padding of 20 on either side, so these
        // numbers go together.
        card.Add(
                new Column(Text(key, fallback, TextStyles.Heading.Sized(36), width: 520), body)
                {
                    Spacing = 20,
                    Padding = new Padding(20, 20, 24, 30),
                    Align = new Vector2(0.5f, 1),
                }
            )
            .Stretch();
        return card;
    }

    static Widget Buttons()
    {
        var disabled = GoButton("kit_claim", "Claim", name: "Disabled");
        disabled.Interactable = false;
        // Marked through CanAfford and not Interactable, to show a price out of reach apart from a
        // disabled button.
        var broke = PriceButton(Currency.Coin, 900, name: "TooDear");
        broke.CanAfford = false;
        // Ten buttons in two columns make five rows: 2 x 250 + 18 = 518 wide, just inside the
        // card's 520, and 5 x 100 + 4 x 20 = 580 high.
        var grid = new Grid
        {
            Columns = 2,
            CellSize = new Vector2(250, 100),
            Spacing = new Vector2(18, 20),
            Fit = Fit.Both,
        };
        grid.AddAll(
            GoButton("kit_claim", "Claim"),
            VideoButton("kit_double", "Double"),
            new KitButton("Buy", ButtonKind.Gold, "kit_buy", "Buy"),
            new KitButton("Start", ButtonKind.Pepper, "kit_start", "Start"),
            new KitButton("Later", ButtonKind.Wood, "kit_later", "Later"),
            disabled,
            PriceButton(Currency.Ruby, 40),
            broke,
            new KitButton("Gift", ButtonKind.Go, "kit_open", "Open", Art.Gift),
            new KitButton("Heart", ButtonKind.Pepper, icon: Art.Heart)
        );
        return grid;
    }

    static Widget Pieces()
    {
        var gold = new Stars(size: 96) { Count = 3 };
        var some = new Stars(size: 96) { Count = 1 };
        var tabs = new TabBar(tabWidth: 160);
        tabs.Add("kit_dishes", "Dishes");
        tabs.Add("kit_stoves", "Stoves");
        tabs.Add("kit_decor", "Décor");
        tabs.Selected = 1;
        return Column(
            Row(CloseButton(), IconButton.Pause(), IconButton.Plus(diameter: 100), IconButton.Settings()),
            gold,
            some,
            tabs
        );
    }

    /// <summary>
    /// The energy cell names no size and so shows the default, beside the Small and Large ones.
    /// </summary>
    static Widget Rewards() =>
        Column(
            Row(
                new RewardCell(Art.Coin, "+130", CellSize.Small),
                new RewardCell(Art.Ruby, "x3", CellSize.Small),
                new RewardCell(Art.Clock, "15m", CellSize.Small)
            ),
            Row(new RewardCell(Art.Energy, "+5"), new RewardCell(Art.Gift, "x1", CellSize.Large)),
            Text("kit_heading", "Heading on cream", TextStyles.Heading, width: 520),
            Text("kit_body", "Body text wraps onto a second line when it runs long.", TextStyles.Body, 520, 2),
            Text("kit_small", "Small notes, never under 22 units", TextStyles.Small, width: 520)
        );
}
