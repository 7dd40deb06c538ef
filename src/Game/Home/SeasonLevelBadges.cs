namespace PepperLagoon.Game;

/// <summary>
/// What a play of the chosen level brings the season, on the Play button's right end, clear of its label: the
/// pass's points ("x5", "x10" or "x15") while the pass can still gain them, and the season ranking's medal under
/// them while its leaderboard runs. Taps fall through to the Play button.
/// </summary>
public sealed class SeasonLevelBadges : View
{
    public static readonly Vector2 Extent = new(140, 130);
    static readonly Vector2 PillSize = new(140, 58);
    static readonly Vector2 RankingSize = new(84, 58);

    public SeasonLevelBadges()
        : base("SeasonLevelBadges")
    {
        BlocksPointer = false;
        SizeDelta = Extent;
        PassPoints = Pill("SSPassPoints", LevelArt.Ticket, Palette.Lagoon, PillSize, new Vector2(34, 2));
        PassAmount = PassPoints.Add(new Label("Amount", "", TextStyles.Amount.Sized(30)) { SizeDelta = new(80, 46) });
        PassAmount.Anchor(new Vector2(1, 0.5f), new Vector2(-44, 0));
        Ranking = Pill("SSRanking", LevelArt.Medal, Palette.Pepper, RankingSize, new Vector2(RankingSize.X / 2, 2));
    }

    /// <summary>The pass's points badge and its amount.</summary>
    public Widget PassPoints { get; }
    public Label PassAmount { get; }

    /// <summary>The season ranking's badge.</summary>
    public Widget Ranking { get; }

    /// <summary>Shows the badges of a level: its pass points when the pass gains, the medal when ranked.</summary>
    public void Show(int passPoints, bool passGains, bool ranked)
    {
        PassPoints.SetActive(passGains);
        PassAmount.Text = "x" + passPoints.ToString(System.Globalization.CultureInfo.InvariantCulture);
        Ranking.SetActive(ranked);
        SetActive(passGains || ranked);
    }

    Widget Pill(string name, Artwork art, Colour colour, Vector2 size, Vector2 pictureAt)
    {
        var pill = Add(new Widget(name) { SizeDelta = size, BlocksPointer = false });
        pill.Add(new Face(colour, radius: size.Y / 2) { Lip = 4, BlocksPointer = false }).Stretch();
        pill.Add(Picture(art, 50)).Anchor(new Vector2(0, 0.5f), pictureAt);
        return pill;
    }

    protected override void ArrangeChildren()
    {
        // One badge stands in the middle of the button's end, two stand one above the other.
        var both = PassPoints.ActiveSelf && Ranking.ActiveSelf;
        var rise = both ? (Extent.Y - PillSize.Y) / 2 - 4 : 0;
        PassPoints.Anchor(new Vector2(0.5f), new Vector2(0, rise));
        Ranking.Anchor(new Vector2(0.5f), new Vector2(0, -rise));
    }
}
