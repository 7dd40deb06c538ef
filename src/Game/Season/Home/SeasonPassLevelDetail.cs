namespace PepperLagoon.Game;

/// <summary>
/// The season's two buttons on the level detail panel, on its frame's top edge beside the close button: the pass
/// while the season runs, and its leaderboard while that runs. Each time the panel opens they follow the season.
/// </summary>
public sealed class SeasonPassLevelDetail : Component
{
    const float Diameter = 100;

    public IconButton passButton = null!;
    public IconButton leaderboardButton = null!;

    /// <summary>Puts the buttons on the panel's window.</summary>
    public static SeasonPassLevelDetail Add(RestaurantPanel panel)
    {
        var row = panel.Window.Add(
            new Row
            {
                Spacing = 20,
                Fit = Fit.Both,
                Name = "SeasonLevelBtns",
            }
        );
        row.Anchor(Vector2.One, new Vector2(-240, -10));
        IconButton Button(string name, SeasonPassIcon icon, Colour colour)
        {
            var button = row.Add(new IconButton(name, SeasonHomeArt.Pass, colour, Diameter));
            button.AddComponent(new LoadIconSeasonPass { iconImage = button.Glyph, iconSpriteType = icon });
            return button;
        }
        return panel.AddComponent(
            new SeasonPassLevelDetail
            {
                passButton = Button("SSLevelPassBtn", SeasonPassIcon.IconBattlePassBtn, SeasonHomeArt.Frost),
                leaderboardButton = Button("SSLevelLBBtn", SeasonPassIcon.IconRankingBtn, SeasonHomeArt.Holly),
            }
        );
    }

    protected override void OnCreate()
    {
        passButton.Clicked += OnClickSSBtn;
        leaderboardButton.Clicked += OnClickSSLBBtn;
    }

    protected override void OnEnable()
    {
        passButton.SetActive(SSEventDataController.Instance.IsInSSEvent);
        leaderboardButton.SetActive(EventSystemSSEvent.Instance is { IsInLBSSEvent: true });
    }

    public void OnClickSSLBBtn() => EventSystemSSEvent.Instance?.OnClickSSEventLeaderboardBtn();

    public void OnClickSSBtn() => BattlePassController.Instance?.OnClickXmasBtn();
}
