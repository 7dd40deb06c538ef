namespace PepperLagoon.Game;

/// <summary>
/// A restaurant's detail panel over the map: a cream panel under the restaurant's name, the scrolling grid of its
/// level tiles up to the current block's end with the key box after them, and at the right the chosen level's
/// goals, its boosters and the Play button, which costs one energy. The screen behind dims and takes no taps.
/// </summary>
public sealed class RestaurantPanel : View
{
    public const int Columns = 5;
    public const float Gap = 22;
    public const float ListPadding = 20;
    static readonly Vector2 PanelSize = new(1440, 780);

    /// <summary>How far the ribbon and the tab strip reach past the window's top and bottom together.</summary>
    const float Overhang = 96;

    const float Margin = 10;

    /// <summary>Three whole rows and their padding: a row scrolled to the middle then fills the list from edge to
    /// edge, with no sliver of the rows beyond showing at the top or bottom.</summary>
    public static readonly Vector2 ListSize = new(
        Columns * LevelButton.Side + (Columns - 1) * Gap + 40,
        3 * LevelButton.Side + 2 * Gap + 2 * ListPadding
    );

    public RestaurantPanel()
        : base("RestaurantPanel")
    {
        Backdrop = Add(new Image("Backdrop") { Tint = Palette.Dusk, BlocksPointer = true });
        Window = Add(new Widget("Window"));
        Window.Add(new PanelFrame()).Stretch();
        Ribbon = Window.Add(new Ribbon(name: "Ribbon"));
        Grid = new Grid
        {
            Spacing = new Vector2(Gap),
            Columns = Columns,
            CellSize = new Vector2(LevelButton.Side),
            Fit = Fit.Both,
            Padding = new Padding(ListPadding),
            Name = "Levels",
        };
        List = Window.Add(new ScrollView("LevelList", Grid) { SizeDelta = ListSize });
        KeyBox = Grid.Add(new KeyBoxButton());
        Detail = Window.Add(
            new Column
            {
                Spacing = 18,
                Fit = Fit.Both,
                Name = "Detail",
            }
        );
        Title = Detail.Add(Label(TextStyles.Heading, width: 460, name: "Chosen"));
        ExtraJob = Title.Add(Picture(RestaurantLooks.ExtraJob, 60, "ExtraJobDone"));
        ExtraJob.SetActive(false);
        Objective = Detail.Add(new GoalRow("Objective", 460));
        Limit = Detail.Add(new GoalRow("Limit", 460));
        Condition = Detail.Add(new GoalRow("Condition", 460));
        Boosters = Detail.Add(
            new KitButton(
                "Boosters",
                ButtonKind.Wood,
                "home_boosters",
                "Boosters",
                Art.Lightning,
                new Vector2(400, 100)
            )
        );
        Play = Detail.Add(new KitButton("Play", ButtonKind.Go, "home_play", "Play", Art.Energy, new Vector2(400, 130)));
        SeasonBadges = Play.Add(new SeasonLevelBadges());
        Done = Detail.Add(Text("level_done", "All stars won! Pick another level.", TextStyles.Body, 460, 2));
        Closer = Window.Add(IconButton.Close());
    }

    public Image Backdrop { get; }
    public Widget Window { get; }
    public Ribbon Ribbon { get; }
    public ScrollView List { get; }
    public Grid Grid { get; }
    public List<LevelButton> Buttons { get; } = [];
    public KeyBoxButton KeyBox { get; }
    public Column Detail { get; }
    public Label Title { get; }

    /// <summary>Beside the chosen level's title when its extra job is done.</summary>
    public Image ExtraJob { get; }
    public GoalRow Objective { get; }
    public GoalRow Limit { get; }
    public GoalRow Condition { get; }

    /// <summary>Opens the boosters to take into the chosen level.</summary>
    public KitButton Boosters { get; }

    public KitButton Play { get; }
    public SeasonLevelBadges SeasonBadges { get; }
    public Label Done { get; }
    public IconButton Closer { get; }

    /// <summary>Lays out tiles for levels 1 to the count, reusing those it has, and the key box after them when
    /// asked.</summary>
    public void SetLevels(int count, bool withKeyBox, Action<int> select)
    {
        while (Buttons.Count < count)
        {
            var button = Grid.Add(new LevelButton(Buttons.Count + 1));
            var id = button.Id;
            button.Clicked += () => select(id);
            Buttons.Add(button);
        }
        for (var i = 0; i < Buttons.Count; i++)
            Buttons[i].SetActive(i < count);
        Grid.Add(KeyBox);
        KeyBox.SetActive(withKeyBox);
    }

    protected override void ArrangeChildren()
    {
        Backdrop.Stretch(top: -HomeTopBar.Height);
        // The window, the ribbon over its top and the tab strip hanging from its lower edge shrink together on
        // a screen too short for them.
        var scale = MathF.Min(1, (Size.Y - 2 * Margin) / (PanelSize.Y + Overhang));
        Window.LocalScale = new Vector3(scale, scale, 1);
        Window.Anchor(new Vector2(0.5f), new Vector2(0, -2 * scale));
        Window.SizeDelta = PanelSize;
        Ribbon.Anchor(new Vector2(0.5f, 1), new Vector2(0, -6));
        Ribbon.SizeDelta = new Vector2(560, 112);
        List.Anchor(new Vector2(0, 0.5f), new Vector2(70 + ListSize.X / 2, -40));
        Detail.Anchor(new Vector2(1, 0.5f), new Vector2(-80 - 230, -30));
        Closer.Anchor(Vector2.One, new Vector2(-14, -14));
        ExtraJob.Anchor(new Vector2(0, 0.5f), new Vector2(90, 0));
        SeasonBadges.Anchor(new Vector2(1, 0.5f), new Vector2(0, 0));
    }
}
