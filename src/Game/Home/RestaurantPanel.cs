namespace PepperLagoon.Game;

/// <summary>
/// A restaurant's levels on the home screen: a cream panel under the restaurant's name, the grid of level tiles
/// at the left, and at the right the chosen level's goals, its boosters and the Play button, which costs one energy.
/// </summary>
public sealed class RestaurantPanel : View
{
    public const int Columns = 5;
    static readonly Vector2 PanelSize = new(1440, 780);

    public RestaurantPanel(int levels)
        : base("RestaurantPanel")
    {
        Window = Add(new Widget("Window"));
        Window.Add(new PanelFrame()).Stretch();
        Ribbon = Window.Add(new Ribbon(name: "Ribbon"));
        Grid = Window.Add(
            new Grid
            {
                Spacing = new Vector2(22),
                Columns = Columns,
                CellSize = new Vector2(LevelButton.Side),
                Fit = Fit.Both,
                Name = "Levels",
            }
        );
        Buttons = [.. Enumerable.Range(1, levels).Select(id => Grid.Add(new LevelButton(id)))];
        Detail = Window.Add(
            new Column
            {
                Spacing = 18,
                Fit = Fit.Both,
                Name = "Detail",
            }
        );
        Title = Detail.Add(Label(TextStyles.Heading, width: 460, name: "Chosen"));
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
    }

    public Widget Window { get; }
    public Ribbon Ribbon { get; }
    public Grid Grid { get; }
    public LevelButton[] Buttons { get; }
    public Column Detail { get; }
    public Label Title { get; }
    public GoalRow Objective { get; }
    public GoalRow Limit { get; }
    public GoalRow Condition { get; }

    /// <summary>Opens the boosters to take into the chosen level.</summary>
    public KitButton Boosters { get; }

    public KitButton Play { get; }

    protected override void ArrangeChildren()
    {
        Window.Anchor(new Vector2(0.5f), new Vector2(0, -60));
        Window.SizeDelta = PanelSize;
        Ribbon.Anchor(new Vector2(0.5f, 1), new Vector2(0, -6));
        Ribbon.SizeDelta = new Vector2(560, 112);
        Grid.Anchor(new Vector2(0, 0.5f), new Vector2(90 + LayoutGroup.SizeOf(Grid).X / 2, -30));
        Detail.Anchor(new Vector2(1, 0.5f), new Vector2(-80 - 230, -30));
    }
}
