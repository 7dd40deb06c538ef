namespace PepperLagoon.Game;

/// <summary>
/// The side menu on the home screen's right edge: a round button that folds out a column of entries (the daily
/// reward, the owned boosters and the settings), each popping in after the one before it. A dot on the button
/// and on an entry says something waits there.
/// </summary>
public sealed class SideMenu : Widget
{
    public const string DailyRewardEntry = "DailyReward";
    public const float Diameter = 130;

    public SideMenu()
        : base("SideMenu")
    {
        SizeDelta = new Vector2(Diameter, Diameter * 4 + 3 * Spacing);
        Toggle = Add(new IconButton("SideMenuButton", "emoji/backpack", Palette.Wood, Diameter));
        Badge = Toggle.Add(Dot("SideMenuDot"));
        Entries = Add(new Widget("Entries"));
        DailyReward = Entry(DailyRewardEntry, "emoji/wrapped-gift", Palette.Pepper);
        DailyBadge = DailyReward.Add(Dot("DailyRewardDot"));
        Boosters = Entry("Boosters", "emoji/high-voltage", Palette.Go);
        Settings = Entry("Settings", Art.Gear, Palette.Wood);
        SettingsBadge = Settings.Add(Dot("SettingsDot"));
    }

    const float Spacing = 24;

    public IconButton Toggle { get; }
    public Face Badge { get; }

    /// <summary>The parent of the entries, in order from the button outward.</summary>
    public Widget Entries { get; }

    public IconButton DailyReward { get; }
    public Face DailyBadge { get; }
    public IconButton Boosters { get; }
    public IconButton Settings { get; }
    public Face SettingsBadge { get; }

    IconButton Entry(string name, Artwork glyph, Colour colour) =>
        Entries.Add(new IconButton(name, glyph, colour, Diameter - 10));

    static Face Dot(string name)
    {
        var dot = new Face(Palette.Pepper, radius: 18)
        {
            Name = name,
            Lip = 3,
            BlocksPointer = false,
        };
        dot.SetActive(false);
        return dot;
    }

    protected override void ArrangeChildren()
    {
        Toggle.Anchor(new Vector2(0.5f, 1), new Vector2(0, -Diameter / 2));
        Entries.Stretch(top: Diameter + Spacing);
        var y = 0f;
        foreach (var entry in Entries.Children.OfType<Widget>())
        {
            entry.Anchor(new Vector2(0.5f, 1), new Vector2(0, -(y + Diameter / 2)));
            y += Diameter + Spacing;
        }
        foreach (var dot in new[] { Badge, DailyBadge, SettingsBadge })
        {
            dot.Anchor(Vector2.One, new Vector2(-18, -18));
            dot.SizeDelta = new Vector2(36);
        }
    }
}
