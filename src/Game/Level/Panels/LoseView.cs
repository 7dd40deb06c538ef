namespace PepperLagoon.Game;

/// <summary>
/// The lost level's result: a grey ribbon, the restaurant and level, how far the objective came and, when the
/// condition broke, its badge crossed; then the ways on: upgrade the kitchen or play again for one energy.
/// </summary>
public sealed class LoseView : Dialog
{
    public LoseView()
        : base("lose_title", "Level failed", closable: true, name: "LosePanel")
    {
        Ribbon.Colour = Colour.Rgb(0x8E7F86);
        Where = Body.Add(Text("level_where", "{0} · Level {1}", TextStyles.Heading, width: 640, name: "Where"));
        Middle = Body.Add(new FadeLayer("Middle") { SizeDelta = new Vector2(560, 230) });
        EndPanelFrame = Middle.Add(new Widget("EndPanelFrame"));
        EndPanelFrame.Stretch();
        Objective = EndPanelFrame.Add(new RewardCell(LevelArt.Gold, "", CellSize.Large, "Objective"));
        Condition = EndPanelFrame.Add(new RewardCell(LevelArt.NoBurn, "", CellSize.Large, "Condition"));
        Cross = Condition.Add(new Image("Cross", "emoji/cross-mark") { PreserveAspect = true, BlocksPointer = false });
        Upgrade = Footer.Add(new KitButton("Upgrade", ButtonKind.Gold, "lose_upgrade", "Upgrade", LevelArt.Upgrade));
        Replay = Footer.Add(new KitButton("Replay", ButtonKind.Go, "lose_replay", "Replay", Art.Energy));
    }

    public Label Where { get; }

    /// <summary>The block that pops in after the ribbon: the objective and the condition.</summary>
    public FadeLayer Middle { get; }

    public Widget EndPanelFrame { get; }
    public RewardCell Objective { get; }
    public RewardCell Condition { get; }
    public Image Cross { get; }
    public KitButton Upgrade { get; }
    public KitButton Replay { get; }

    /// <summary>Lays out the objective alone in the middle, or beside the broken condition.</summary>
    public bool ShowsCondition { get; set; }

    protected override void ArrangeChildren()
    {
        base.ArrangeChildren();
        var gap = ShowsCondition ? 140 : 0;
        Objective.Anchor(new Vector2(0.5f), new Vector2(-gap, 0));
        Condition.Anchor(new Vector2(0.5f), new Vector2(gap, 0));
        Cross.Anchor(new Vector2(1, 1), new Vector2(-30, -30));
        Cross.SizeDelta = new Vector2(70);
    }
}
