namespace PepperLagoon.Game;

/// <summary>The relax corner's panel: a pool-side lounge in the afternoon sun, and along its deck a row of
/// loungers, one per step shown, the current one first, an arrow leading on to each next.</summary>
public sealed class RelaxCornerPanelView : LadderDialog
{
    public static readonly Vector2 SceneSize = new(1460, 600);
    public const int Loungers = 4;

    public RelaxCornerPanelView()
        : base("relax_title", "Relax Corner", "RelaxCornerPanel")
    {
        Stage = Body.Add(new Mask("Scene") { SizeDelta = SceneSize, CornerRadius = 36 });
        Stage.Add(new Image("LoungeArt", LadderArt.Lounge) { BlocksPointer = false }).Stretch();
        var row = Stage.Add(
            new Row
            {
                Spacing = 80,
                Fit = Fit.Both,
                Name = "Steps",
            }
        );
        row.Anchor(new Vector2(0.5f), new Vector2(0, -40));
        var steps = new List<RelaxStepView>();
        for (var i = 0; i < Loungers; i++)
            steps.Add(row.Add(new RelaxStepView(i)));
        StepViews = steps;
        Finish();
    }

    public Mask Stage { get; }
    public IReadOnlyList<RelaxStepView> StepViews { get; }
}
