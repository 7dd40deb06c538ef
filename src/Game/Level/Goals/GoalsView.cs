namespace PepperLagoon.Game;

/// <summary>
/// The goals of a level at its start, in the middle of the screen: a cream panel under a ribbon with the level's
/// number, and a line each for the objective, the limit and, when there is one, the condition, with thin rules
/// between them.
/// </summary>
public sealed class GoalsView : View
{
    public static readonly Vector2 PanelSize = new(820, 600);

    public GoalsView()
        : base("GoalsTarget")
    {
        Window = Add(new FadeLayer("Window"));
        Back = Window.Add(new FadeLayer("Back"));
        Back.Add(new PanelFrame()).Stretch();
        Ribbon = Back.Add(new Ribbon(name: "Ribbon"));
        Rows = Window.Add(
            new Column
            {
                Spacing = 18,
                Fit = Fit.Both,
                Name = "Rows",
            }
        );
        Objective = Rows.Add(new GoalRow("Objective"));
        Line1 = Rows.Add(Rule("Line1"));
        Limit = Rows.Add(new GoalRow("Limit"));
        Line2 = Rows.Add(Rule("Line2"));
        Condition = Rows.Add(new GoalRow("Condition"));
    }

    public FadeLayer Window { get; }

    /// <summary>The panel and its ribbon, which go before the icons leave.</summary>
    public FadeLayer Back { get; }
    public Ribbon Ribbon { get; }
    public Column Rows { get; }
    public GoalRow Objective { get; }
    public Image Line1 { get; }
    public GoalRow Limit { get; }
    public Image Line2 { get; }
    public GoalRow Condition { get; }

    /// <summary>The panel goes, and the icons stay where they are for their flight.</summary>
    public static Clip Hiding(float seconds = 0.3f)
    {
        var clip = new Clip(LevelMoves.GoalPanelHide, seconds)
            .Scale("Window/Back", Keys.At(0, 1f), Keys.At(seconds, 0.85f, Ease.InQuad))
            .Fade("Window/Back", Keys.At(0, 1f), Keys.At(seconds, 0f, Ease.InQuad));
        foreach (var fading in new[] { "Objective/Fade", "Limit/Fade", "Condition/Fade", "Line1", "Line2" })
            clip.Fade("Window/Rows/" + fading, Keys.At(0, 1f), Keys.At(seconds, 0f, Ease.InQuad));
        return clip;
    }

    static Image Rule(string name) =>
        new(name)
        {
            Tint = Palette.Sand,
            SizeDelta = new Vector2(620, 6),
            CornerRadius = 3,
            BlocksPointer = false,
        };

    protected override void ArrangeChildren()
    {
        Window.Anchor(new Vector2(0.5f), new Vector2(0, -30));
        // As tall as its lines, with room for the ribbon above and a margin below.
        Window.SizeDelta = new Vector2(PanelSize.X, LayoutGroup.SizeOf(Rows).Y + 220);
        Back.Stretch();
        Ribbon.Anchor(new Vector2(0.5f, 1), new Vector2(0, -6));
        Ribbon.SizeDelta = new Vector2(480, 112);
        Rows.Anchor(new Vector2(0.5f), new Vector2(0, -24));
    }
}
