/*
 * Builds the fixed widgets of one calendar day and exposes them through read-only properties,
 * holding no reward state of its own. DailyRewardView creates one per day of the page, and
 * DailyRewardController attaches a DailyBtnController to each day that has a reward. That
 * controller's Init then fills in the texts, picture, colours and visibility, so a day is not
 * ready to show before Init has run.
 */
namespace PepperLagoon.Game;

/// <summary>
/// One day of the calendar: a card with the day's title, its gift and amount. The day to claim stands in gold
/// with a glow and a pulse; days already taken are dimmed under a green tick.
/// </summary>
public sealed class DailyDayView : View
{
    public static readonly Vector2 Extent = new(250, 280);

    public DailyDayView(int day)
        : base(string.Create(System.Globalization.CultureInfo.InvariantCulture, $"Day{day}"))
    {
        SizeDelta = Extent;
        // Added before the card so that it lies behind it; at 330 against a card of 250 by 280,
        // the rays show around the edges.
        HighlightSprite = Add(Picture(Art.Rays, 330, "DayGlow"));
        HighlightSprite.Tint = Palette.Gold.Light;
        HighlightSprite.Anchor(new Vector2(0.5f), Vector2.Zero);
        Background = Add(new Face(Palette.Sand, radius: 28) { Name = "DayCard", Lip = 6 });
        Background.Stretch();
        Title = Add(new Face(Palette.Wood, radius: 22) { Name = "DayTitle", Lip = 4 });
        Title.SizeDelta = new Vector2(210, 56);
        Title.Anchor(new Vector2(0.5f, 1), new Vector2(0, -38));
        DayLabelText = Title.Add(new Label("DayLabel", style: TextStyles.Counter.Sized(32)));
        DayLabelText.Stretch(8, 8, 0, 6);
        ItemSprite = Add(Picture(Art.Coin, 120, "DayGift"));
        ItemSprite.Anchor(new Vector2(0.5f), new Vector2(0, -6));
        QuantityLabelText = Add(new Label("DayAmount", style: TextStyles.Amount.Sized(40)));
        QuantityLabelText.SizeDelta = new Vector2(230, 56);
        QuantityLabelText.Anchor(new Vector2(0.5f, 0), new Vector2(0, 44));
        // Groups veil and tick under one widget, so Init shows or hides both with a single
        // SetActive.
        ClaimedMode = Add(new Widget("DayClaimed") { BlocksPointer = false });
        ClaimedMode.Stretch();
        var veil = ClaimedMode.Add(new Face(Palette.Ink.Faded(0.35f), radius: 28) { Lip = 0, Strip = false });
        veil.Stretch();
        ClaimedMode.Add(Picture("emoji/check-mark-button", 110, "DayTick")).Anchor(new Vector2(0.5f), Vector2.Zero);
        Pulse = AddComponent(new Animator { UnscaledTime = true });
        // Only registers the state; Init plays it just for the day that can be claimed.
        Pulse.AddState(Moves.Pulsing(1.05f, 0.9f));
    }

    public Image HighlightSprite { get; }
    public Face Background { get; }
    public Face Title { get; }
    public Label DayLabelText { get; }
    public Image ItemSprite { get; }
    public Label QuantityLabelText { get; }
    public Widget ClaimedMode { get; }
    public Animator Pulse { get; }
}
