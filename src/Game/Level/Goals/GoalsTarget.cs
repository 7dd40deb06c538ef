namespace PepperLagoon.Game;

/// <summary>
/// The goals intro: at a level's start it states the objective, the limit and the condition in the middle of the
/// screen; then each icon turns, the panel shrinks away and copies of the icons fly to their places on the top
/// bar, which stays empty until each copy lands. While it exists the level waits longer before its first
/// customers, and neither the pause button nor the application pause opens the pause panel.
/// </summary>
public sealed class GoalsTarget : Component
{
    /// <summary>Canvas units the flying copies grow to.</summary>
    const float FlyingSide = 90;

    const float FlyingConditionSide = 80;

    public Animator limitIconAnim = null!;
    public Image objectiveIcon = null!;
    public Image limitIcon = null!;
    public Image conditionIcon = null!;
    public Label objectiveText = null!;
    public Label limitText = null!;
    public Artwork[] objectiveSprites = LevelArt.Objectives;
    public Artwork[] limitSprites = LevelArt.Limits;
    public Artwork[] conditionSprites = LevelArt.Conditions;
    public GameController? gameController;
    public Widget? objectiveTopBar;
    public Widget? limitTopBar;
    public Widget? conditionTopBar;
    public LevelData levelData = new();
    public Animator anim = null!;
    public Label conditionTxt = null!;
    public Widget line1 = null!;
    public Widget line2 = null!;

    GoalsView view = null!;

    public static readonly string[] ObjectiveKeys = ["objective_coins", "objective_hearts", "objective_dishes"];
    public static readonly string[] LimitKeys = ["limit_time", "limit_customers"];
    public static readonly string[] ConditionKeys = ["condition_burn", "condition_trash", "condition_angry"];

    /// <summary>Puts the goals intro on the canvas.</summary>
    public static GoalsTarget Show(Canvas canvas)
    {
        var view = canvas.Add(new GoalsView());
        view.Stretch();
        var goals = new GoalsTarget
        {
            view = view,
            objectiveIcon = view.Objective.Icon,
            limitIcon = view.Limit.Icon,
            conditionIcon = view.Condition.Icon,
            objectiveText = view.Objective.Text,
            limitText = view.Limit.Text,
            conditionTxt = view.Condition.Text,
            line1 = view.Line1,
            line2 = view.Line2,
        };
        foreach (var icon in new[] { view.Objective.Icon, view.Limit.Icon, view.Condition.Icon })
            icon.AddComponent(new Animator()).AddState(LevelMoves.Turning(), next: Moves.Idle).AddState(Moves.Still());
        goals.limitIconAnim = view.Limit.Icon.Get<Animator>()!;
        goals.anim = view.AddComponent(new Animator { UnscaledTime = false });
        goals
            .anim.AddState(Moves.Appearing(0.4f, 1.06f, "Window", Moves.Appear), next: Moves.Idle)
            .AddState(Moves.Still())
            .AddState(GoalsView.Hiding());
        view.AddComponent(goals);
        return goals;
    }

    protected override void OnStart()
    {
        if (UIController.Instance is { } panels)
            panels.CanBack = false;
        gameController = GameController.Instance;
        if (ToppanelController.Instance is { } bar)
        {
            objectiveTopBar = bar.objectiveIcon;
            limitTopBar = bar.limitIcon;
            conditionTopBar = bar.conditionIcon;
        }
        levelData = LevelDataController.Instance.currentLevel;
        view.Ribbon.Title.Show("level_number", "Level {0}", levelData.id);

        var objective = levelData.ObjectiveType();
        objectiveIcon.Art = LevelArt.ByCode(objectiveSprites, objective);
        if (objective is >= 1 and <= 3)
            objectiveText.Show(ObjectiveKeys[objective - 1], null, levelData.Objective());

        var limit = levelData.LimitType();
        limitIcon.Art = LevelArt.ByCode(limitSprites, limit);
        if (limit is >= 1 and <= 2)
            limitText.Show(LimitKeys[limit - 1], null, levelData.Limit());

        var condition = levelData.ConditionType();
        var hasCondition = condition > 0;
        line2.SetActive(hasCondition);
        view.Condition.SetActive(hasCondition);
        if (hasCondition)
        {
            conditionIcon.Art = LevelArt.ByCode(conditionSprites, condition);
            if (condition <= 3)
                conditionTxt.Show(ConditionKeys[condition - 1]);
        }
        anim.Play(Moves.Appear);
        StartRoutine(Intro(hasCondition));
    }

    IEnumerable<Wait> Intro(bool hasCondition)
    {
        yield return Wait.Scaled(0.01);
        // Lays the screen out while the top bar's icons still show, so their places are known for the flights.
        App.Stage.ScreenPointOf(view);
        objectiveTopBar?.SetActive(false);
        limitTopBar?.SetActive(false);
        conditionTopBar?.SetActive(false);
        objectiveTopBar?.Get<Animator>()?.Play(LevelMoves.ObjectScale);
        conditionTopBar?.Get<Animator>()?.Play(LevelMoves.ObjectScale);

        yield return Wait.Scaled(1.5);
        objectiveIcon.Get<Animator>()?.Play(LevelMoves.ObjectRotate);
        yield return Wait.Scaled(0.4);
        limitIconAnim.Play(LevelMoves.ObjectRotate);
        yield return Wait.Scaled(0.4);
        conditionIcon.Get<Animator>()?.Play(LevelMoves.ObjectRotate);
        anim.Play(LevelMoves.GoalPanelHide);
        yield return Wait.Scaled(0.4);

        Fly(objectiveIcon, objectiveTopBar, FlyingSide);
        Fly(limitIcon, limitTopBar, FlyingSide);
        if (hasCondition)
            Fly(conditionIcon, conditionTopBar, FlyingConditionSide);
        foreach (var hidden in new Widget[] { objectiveText, limitText, conditionTxt, line1, line2 })
            hidden.SetActive(false);

        yield return Wait.Scaled(0.5);
        view.Destroy();
    }

    /// <summary>A copy of the icon leaves the panel for its place on the top bar, which shows once it lands.</summary>
    void Fly(Image icon, Widget? target, float side)
    {
        var parent = (Widget)view.Parent!;
        // Asking where things show brings the layout up to date, so the positions below are this frame's.
        App.Stage.ScreenPointOf(icon);
        var copy = parent.Add(
            new Image(icon.Name + "Flying", icon.Art)
            {
                PreserveAspect = true,
                BlocksPointer = false,
                SizeDelta = icon.Size,
            }
        );
        copy.Position = icon.Position;
        icon.SetActive(false);
        App.Tweens.Value(copy, copy.SizeDelta.X, side, 0.5f, value => copy.SizeDelta = new Vector2(value)).Real();
        if (target is null)
        {
            copy.Destroy();
            return;
        }
        var end = target.Position;
        copy.AddComponent(new BezierFollow())
            .Init1Curve(
                copy.Position,
                end,
                2,
                () =>
                    copy.ScaleTo(1.3f, 0.1f)
                        .Real()
                        .Then(() => copy.ScaleTo(1, 0.1f).Real())
                        .OnComplete(() =>
                        {
                            target.SetActive(true);
                            copy.SetActive(false);
                        })
            );
    }
}
