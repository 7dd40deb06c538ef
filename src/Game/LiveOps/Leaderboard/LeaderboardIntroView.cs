/*
 * Builds the invitation's banner themes, text and Go button, which LeaderboardIntroPanel then
 * brings to life.
 */
namespace PepperLagoon.Game;

/// <summary>The invitation to the week's championship, in the week's look: what it is and a button to the list.</summary>
public sealed class LeaderboardIntroView : Dialog
{
    public LeaderboardIntroView()
        : base("lb_title", "World Championship", name: "LeaderboardIntro")
    {
        var banner = Body.Add(new Widget("Banner") { SizeDelta = new Vector2(900, 200) });
        var themes = new List<Widget>();
        // Theme order must match LBTheme's, since LBThemeController picks one by index; the trophy
        // is repeated inside each theme so that it shows with whichever is picked.
        for (var i = 0; i < LBTheme.Banners.Count; i++)
        {
            var theme = banner.Add(new Widget($"Theme{i}"));
            theme.Stretch();
            theme.Add(new Image("Banner", LBTheme.Banners[i]) { BlocksPointer = false }).Stretch();
            // On the banner's width of 900, 0.3 and 0.7 put the centres at 270 and 630, leaving
            // 230 between the two pictures of 130.
            theme.Add(Picture(LBTheme.Emblems[i], 130, "Emblem")).Anchor(new Vector2(0.3f, 0.5f));
            theme.Add(Picture(Art.Trophy, 130, "Trophy")).Anchor(new Vector2(0.7f, 0.5f));
            themes.Add(theme);
        }
        Themes = themes;
        Body.Add(
            Text(
                "lb_intro",
                "Cooks from all over the world are racing for the top this week. Win levels to score points and climb the board!",
                TextStyles.Body,
                860,
                3,
                "IntroText"
            )
        );
        // Does nothing by itself; LeaderboardIntroPanel.Open attaches the action.
        Go = Footer.Add(GoButton("lb_intro_go", "Let's go!", "Go"));
    }

    public IReadOnlyList<Widget> Themes { get; }
    public KitButton Go { get; }
}
