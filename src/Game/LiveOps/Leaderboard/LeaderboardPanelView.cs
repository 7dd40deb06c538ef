/*
 * Builds the championship dialog's widget tree once, in the constructor, and exposes its parts as
 * properties for other code to drive. No scores, ranks or times are set here: the list asks for
 * cells through RowMade and BindRow, and everything else is changed through the exposed widgets.
 * Banner, list area and footer are separate branches. The pinned rows, moving row, loading state,
 * block and info card all share the list area and start hidden.
 */
namespace PepperLagoon.Game;

/// <summary>
/// The world championship: the week's banner with the time left, the list of cooks five rows high with the
/// player's row pinned at its top or bottom edge while scrolled away, the copy of that row that flies to its
/// new rank, the loading state, the info card, and Play.
/// </summary>
public sealed class LeaderboardPanelView : Dialog
{
    public const int VisibleRows = 5;
    public const float RowSpacing = 10;
    /// <summary>
    /// Height of one row plus the gap after it: 104 + 10 = 114.
    /// </summary>
    public static readonly float Pitch = LeaderboardRowView.RowSize.Y + RowSpacing;
    /// <summary>
    /// Five pitches less the gap after the last row: 5 * 114 - 10 = 560 high. The extra 40 of width
    /// leaves 20 on each side of a centred row, enough for the 14 its glow sticks out. Static
    /// fields initialise in textual order, so this must stay below Pitch.
    /// </summary>
    public static readonly Vector2 ListSize = new(LeaderboardRowView.RowSize.X + 40, VisibleRows * Pitch - RowSpacing);

    public LeaderboardPanelView()
        : base("lb_title", "World Championship", name: "LeaderboardPanel")
    {
        var banner = Body.Add(new Widget("Banner") { SizeDelta = new Vector2(ListSize.X + 40, 130) });
        var themes = new List<Widget>();
        string[] names = ["Lagoon Cup", "French Week", "American Week", "Japanese Week"];
        // One index picks banner, emblem and name, so the emblems and names need at least as many
        // entries as LBTheme.Banners. The themes lie on top of one another and are all left
        // active; choosing one is up to the code that uses Themes.
        for (var i = 0; i < LBTheme.Banners.Count; i++)
        {
            var theme = banner.Add(new Widget($"Theme{i}"));
            theme.Stretch();
            theme.Add(new Image("Banner", LBTheme.Banners[i]) { BlocksPointer = false }).Stretch();
            var emblem = theme.Add(Picture(LBTheme.Emblems[i], 96, "Emblem"));
            emblem.Anchor(new Vector2(0, 0.5f), new Vector2(220, 4));
            var title = theme.Add(Text($"lb_theme_{i}", names[i], TextStyles.Title.Sized(48), 500, name: "ThemeName"));
            // Half the title's 500 width is added to its left edge, so it spans 290 to 790. The
            // timer starts at 840 on the 1160-wide banner, which leaves 50 between them.
            title.Anchor(new Vector2(0, 0.5f), new Vector2(290 + 250, 4));
            themes.Add(theme);
        }
        Themes = themes;
        CountDown = banner.Add(new TimerPill("CountDown", width: 280));
        CountDown.Anchor(new Vector2(1, 0.5f), new Vector2(-40 - 140, 0));
        Info = banner.Add(new IconButton("Info", BoardArt.Info, Palette.Lagoon, 96));
        Info.Anchor(new Vector2(0, 0.5f), new Vector2(40 + 48, 0));

        Area = Body.Add(new Widget("ListArea") { SizeDelta = ListSize });
        Area.Add(new Face(Palette.Sand, radius: 36) { Lip = 0, Strip = false }).Stretch(-12, -12, -12, -12);
        // Both callbacks are read when the list calls them, so they can be assigned after
        // construction. A cell made while RowMade is null gets no later setup from here. The cast
        // holds because the list's factory makes only LeaderboardRowView cells.
        List = Area.Add(
            new RecyclingList(
                made =>
                {
                    var row = new LeaderboardRowView($"Cell{made}");
                    RowMade?.Invoke(row);
                    return row;
                },
                (row, index) => BindRow?.Invoke((LeaderboardRowView)row, index),
                LeaderboardRowView.RowSize.Y
            )
        );
        List.Spacing = RowSpacing;
        List.Stretch();
        // The pinned rows are separate widgets, not list cells, so BindRow does not fill them.
        // Offsetting the centre by half a row, 52, puts the outer edge flush with the area's edge,
        // where a fully visible first or last row would sit.
        KeepCellUp = Area.Add(new LeaderboardRowView("KeepCellUp"));
        KeepCellUp.Anchor(new Vector2(0.5f, 1), new Vector2(0, -LeaderboardRowView.RowSize.Y / 2));
        KeepCellUp.SetActive(false);
        KeepCellDown = Area.Add(new LeaderboardRowView("KeepCellDown"));
        KeepCellDown.Anchor(new Vector2(0.5f, 0), new Vector2(0, LeaderboardRowView.RowSize.Y / 2));
        KeepCellDown.SetActive(false);
        ChangeTop = Area.Add(new LeaderboardRowView("PlayerChangeTop"));
        ChangeTop.Anchor(new Vector2(0.5f));
        ChangeTop.SetActive(false);

        Loading = Area.Add(new Widget("Loading"));
        Loading.Stretch();
        var glass = Loading.Add(Picture("emoji/hourglass-not-done", 120, "Hourglass"));
        glass.Anchor(new Vector2(0.5f, 0.5f), new Vector2(0, 50));
        Loading
            .Add(Text("lb_loading", "Finding the other cooks…", TextStyles.Body, 700, name: "LoadingText"))
            .Anchor(new Vector2(0.5f, 0.5f), new Vector2(0, -60));
        Loading.SetActive(false);

        // Added after the list and rows so that, while active, it takes the pointer ahead of them.
        // It covers the list area only, so the banner's Info button and the footer stay outside
        // it, and the info card, added later, lies above it.
        Block = Area.Add(new Widget("Block") { BlocksPointer = true });
        Block.Stretch();
        Block.SetActive(false);

        InfoPanel = Area.Add(new Widget("InfoPanel") { SizeDelta = new Vector2(960, 340), BlocksPointer = true });
        InfoPanel.Anchor(new Vector2(0.5f));
        InfoPanel.Add(new Face(Palette.Cream, radius: 36) { Lip = 8, Shadow = true }).Stretch();
        InfoPanel
            .Add(
                Text(
                    "lb_info",
                    "Win levels to score points for the week's championship. When the week ends, the top 20 cooks win prizes: the higher your rank, the bigger the gift!",
                    TextStyles.Small.Sized(30),
                    860,
                    5,
                    "InfoText"
                )
            )
            .Anchor(new Vector2(0.5f));
        InfoPanel.SetActive(false);

        Play = Footer.Add(GoButton("lb_play", "Play", "Play"));
        Cheat = Footer.Add(
            new KitButton("Cheat", ButtonKind.Wood, "cheat_add_score", "+100", size: new Vector2(180, 100))
        );
    }

    /// <summary>Sets up a cell of the list as it is made.</summary>
    public Action<LeaderboardRowView>? RowMade;

    /// <summary>Fills a cell of the list for a row's index.</summary>
    public Action<LeaderboardRowView, int>? BindRow;

    public IReadOnlyList<Widget> Themes { get; }
    public TimerPill CountDown { get; }
    public IconButton Info { get; }
    public Widget Area { get; }
    public RecyclingList List { get; }
    public LeaderboardRowView KeepCellUp { get; }
    public LeaderboardRowView KeepCellDown { get; }
    public LeaderboardRowView ChangeTop { get; }
    public Widget Loading { get; }
    public Widget Block { get; }
    public Widget InfoPanel { get; }
    public KitButton Play { get; }

    /// <summary>The tester's button, shown on tester devices only.</summary>
    public KitButton Cheat { get; }
}
