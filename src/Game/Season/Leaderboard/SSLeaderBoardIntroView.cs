/*
 * Builds the static content of the season leaderboard's intro dialog and exposes the three widgets
 * its controller drives. SSLeaderBoardIntro.Open creates the view, attaches click handlers to Info
 * and Go, and then sets whether the rules show; nothing here reacts to a tap.
 */
namespace PepperLagoon.Game;

/// <summary>The season leaderboard's invitation: the frosty banner with its cup, a line on what it is, the rules
/// on request, and a button to go and score.</summary>
public sealed class SSLeaderBoardIntroView : Dialog
{
    /// <summary>
    /// The title key and fallback repeat SeasonBoardLook.TitleKey and Title, so a rename has to be
    /// made in both places.
    /// </summary>
    public SSLeaderBoardIntroView()
        : base("season_lb_title", "Winter Cup", name: "SSLeaderBoardIntro")
    {
        Ribbon.Colour = SeasonHomeArt.Frost;
        var banner = Body.Add(new Widget("Banner") { SizeDelta = new Vector2(900, 180) });
        banner.Add(new Image("Frost", SeasonHomeArt.Board) { BlocksPointer = false }).Stretch();
        banner.Add(Picture(SeasonHomeArt.Ranking, 150, "Cup")).Anchor(new Vector2(0.5f, 0.55f));
        Body.Add(
            Text(
                "season_lb_intro",
                "Every week of the season, cooks race for the Winter Cup. Each level you win scores a point!",
                TextStyles.Body,
                860,
                3,
                "IntroText"
            )
        );
        // Card and text share this one parent, so a single SetActive on it switches the whole
        // rules block.
        inforPanel = Body.Add(new Widget("Rules") { SizeDelta = new Vector2(860, 200) });
        var card = inforPanel.Add(new Face(Palette.Sand, FaceShape.Block) { Lip = 6, BlocksPointer = false });
        card.Stretch();
        var rules = inforPanel.Add(
            Text(
                "season_lb_rules",
                "1. Win levels to score.\n2. The best 20 cooks of the week win gifts.\n3. A new cup starts every Monday.",
                TextStyles.Small.Sized(30),
                800,
                3,
                "RulesText"
            )
        );
        rules.Anchor(new Vector2(0.5f));
        Info = Footer.Add(new KitButton("Info", ButtonKind.Wood, "season_lb_info", "Rules"));
        Go = Footer.Add(GoButton("season_lb_go", "Play", "Go"));
    }

    /// <summary>
    /// Init sets its state from showInfo; each Info tap then inverts ActiveSelf.
    /// </summary>
    public Widget inforPanel { get; }
    public KitButton Info { get; }
    public KitButton Go { get; }
}
