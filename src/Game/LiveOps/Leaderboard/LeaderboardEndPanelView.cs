/*
 * Lays out the end dialog and leaves its contents to LeaderboardEndPanelController. The
 * constructor builds one theme per LBTheme banner, three podium places, the reward row, the
 * no-gift note and the claim button, and exposes them as properties. The controller then picks a
 * theme, fills in names, pictures and rank, and either adds cards to goReward or swaps it for
 * goNoReward. The dialog is not closable, so Claim is the way out it offers.
 */
namespace PepperLagoon.Game;

/// <summary>
/// The end of a championship week: the week's banner, the three best cooks on the podium, the player's final
/// rank, and the gift of that rank with its claim, or a note that this week brought none.
/// </summary>
public sealed class LeaderboardEndPanelView : Dialog
{
    public LeaderboardEndPanelView()
        : base("lb_end_title", "Championship over!", closable: false, name: "LeaderboardEndPanel")
    {
        var banner = Body.Add(new Widget("Banner") { SizeDelta = new Vector2(1000, 110) });
        var themes = new List<Widget>();
        // The order must stay that of LBTheme, because LBThemeController shows the theme whose
        // index matches the score type; Emblems needs an entry for each banner.
        for (var i = 0; i < LBTheme.Banners.Count; i++)
        {
            var theme = banner.Add(new Widget($"Theme{i}"));
            theme.Stretch();
            theme.Add(new Image("Banner", LBTheme.Banners[i]) { BlocksPointer = false }).Stretch();
            theme.Add(Picture(LBTheme.Emblems[i], 86, "Emblem")).Anchor(new Vector2(0.5f), new Vector2(0, 4));
            themes.Add(theme);
        }
        Themes = themes;

        var podium = Body.Add(new Widget("Podium") { SizeDelta = new Vector2(760, 400) });
        var stand = podium.Add(new Image("Stand", "Boards/podium") { PreserveAspect = true, BlocksPointer = false });
        stand.SizeDelta = new Vector2(720, 264);
        // 132 is half of the stand's height of 264, which sets its lower edge on the podium's.
        stand.Anchor(new Vector2(0.5f, 0), new Vector2(0, 132));
        // Silver stands left, gold in the middle, bronze right, each on its step.
        (float X, float Y)[] places = [(0.5f, 330), (0.18f, 268), (0.82f, 236)];
        var names = new List<Label>();
        var pictures = new List<Image>();
        // The index is the rank minus one, and X is a share of the podium's width of 760: gold
        // stands at 380, silver at about 137, bronze at about 623.
        for (var i = 0; i < 3; i++)
        {
            var spot = podium.Add(new Widget($"Top{i + 1}") { SizeDelta = new Vector2(230, 150) });
            spot.Anchor(new Vector2(places[i].X, 0), new Vector2(0, places[i].Y));
            var frame = spot.Add(
                new Face(Palette.Cream, FaceShape.Circle)
                {
                    Lip = 5,
                    Shadow = true,
                    BlocksPointer = false,
                }
            );
            frame.SizeDelta = new Vector2(96);
            // Half of the frame's 96 down, so the circle's upper edge meets that of the spot.
            frame.Anchor(new Vector2(0.5f, 1), new Vector2(0, -48));
            var picture = frame.Add(new Image("Avatar") { PreserveAspect = true, BlocksPointer = false });
            picture.Stretch(10, 10, 10, 12);
            pictures.Add(picture);
            var name = spot.Add(new Label("Name", style: TextStyles.Small.Sized(28) with { Colour = Palette.Ink }));
            name.SizeDelta = new Vector2(230, 40);
            name.Anchor(new Vector2(0.5f, 0), new Vector2(0, 20));
            names.Add(name);
        }
        // Both lists run from first to third place, and the controller fills them by one shared
        // index.
        txtTop = names;
        imgTop = pictures;

        txtRank = Body.Add(Label(TextStyles.Heading, 800, name: "Rank"));
        goReward = Body.Add(
            new Row
            {
                Spacing = 20,
                Fit = Fit.Both,
                Name = "Rewards",
            }
        );
        goNoReward = Body.Add(
            Text(
                "lb_end_none",
                "No gift this week. Climb into the top 20 next time!",
                TextStyles.Body,
                800,
                2,
                "NoReward"
            )
        );
        // Hidden until the controller finds no gift in the record and shows it in place of
        // goReward.
        goNoReward.SetActive(false);
        Claim = Footer.Add(GoButton("lb_end_claim", "Claim", "Claim"));
    }

    public IReadOnlyList<Widget> Themes { get; }
    public IReadOnlyList<Label> txtTop { get; }
    public IReadOnlyList<Image> imgTop { get; }
    public Label txtRank { get; }
    public Row goReward { get; }
    public Label goNoReward { get; }
    public KitButton Claim { get; }
}
