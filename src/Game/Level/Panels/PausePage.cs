namespace PepperLagoon.Game;

/// <summary>The pause dialog: the level's number, its goals as they stand, and the ways back into play and out of
/// the level.</summary>
public sealed class PausePage : Dialog
{
    public PausePage()
        : base("level_paused", "Paused", closable: false, name: "PausePage")
    {
        Message = Body.Add(Text("level_number", "Level {0}", TextStyles.Heading, width: 600, name: "Message"));
        Goals = Body.Add(new Column { Spacing = 16, Fit = Fit.Both });
        Objective = Goals.Add(new GoalRow("Objective"));
        Limit = Goals.Add(new GoalRow("Limit"));
        Condition = Goals.Add(new GoalRow("Condition"));
        Boosters = Body.Add(
            new Row
            {
                Spacing = 24,
                Fit = Fit.Both,
                Name = "Boosters",
            }
        );
        BoosterButtons =
        [
            .. BuyBoostController.PanelItems.Select(id =>
            {
                var button = Boosters.Add(
                    new KitButton("Buy" + id, ButtonKind.Wood, icon: BoosterArt.Of(id), size: new Vector2(120, 120))
                );
                return (id, button);
            }),
        ];
        Exit = Footer.Add(new KitButton("Exit", ButtonKind.Pepper, "pause_quit", "Quit"));
        Resume = Footer.Add(GoButton("pause_resume", "Resume"));
    }

    public Label Message { get; }
    public Column Goals { get; }
    public GoalRow Objective { get; }
    public GoalRow Limit { get; }
    public GoalRow Condition { get; }

    /// <summary>The boosters that may be bought for the rest of the level, each opening its shop.</summary>
    public Row Boosters { get; }

    public (int Id, KitButton Button)[] BoosterButtons { get; }

    public KitButton Exit { get; }
    public KitButton Resume { get; }
}
