using System.Globalization;

namespace PepperLagoon.Game;

/// <summary>
/// The top bar's rules: it shows the level's objective, limit and condition, opens the in-level boosters, and
/// shows the testers' speed-up and quick-win buttons to testers only. Props fly from the world to its icons, so it
/// tells where they stand in the world.
/// </summary>
public sealed class ToppanelController : Component
{
    /// <summary>The shop's sign; its animator plays "CloseShop" as the level ends.</summary>
    public Widget CloseIcon = null!;

    /// <summary>The booster button, read by the in-level booster panel.</summary>
    public Button BoostBtn = null!;

    /// <summary>The leaderboard and World Cuisine counters; none until live events run in levels.</summary>
    public Widget? TfLBPoint;
    public Widget? TfWCPoint;

    public Button speedUpButton = null!;
    public Button quickPlayButton = null!;
    public Label objectiveProgressText = null!;
    public Label limitText = null!;
    public Artwork[] objectiveSprites = LevelArt.Objectives;
    public Artwork[] limitSprites = LevelArt.Limits;
    public Artwork[] conditionSprites = LevelArt.Conditions;
    public Image objectiveIcon = null!;
    public ProgressBar objectiveProgress = null!;
    public Image limitIcon = null!;
    public Image conditionIcon = null!;

    /// <summary>Shown over the end of the objective bar once the objective is met.</summary>
    public Widget objectiveDone = null!;

    /// <summary>The level's top bar, if the scene has one.</summary>
    public static ToppanelController? Instance => Application.Current?.Find<ToppanelController>();

    public static ToppanelController For(TopBar bar)
    {
        var controller = new ToppanelController
        {
            CloseIcon = bar.Closed,
            BoostBtn = bar.Boost,
            speedUpButton = bar.SpeedUp,
            quickPlayButton = bar.QuickPlay,
            objectiveProgressText = bar.Objective.Caption,
            limitText = bar.Limit.Counter,
            objectiveIcon = bar.Objective.Icon,
            objectiveProgress = bar.Objective,
            limitIcon = bar.Limit.Icon,
            conditionIcon = bar.Condition,
            objectiveDone = bar.Done,
        };
        bar.AddComponent(controller);
        bar.Boost.Clicked += controller.OnClickBoostBtn;
        bar.SpeedUp.Clicked += controller.OnClickSpeedUp;
        bar.QuickPlay.Clicked += () => GameController.Instance?.OnClickCompleteLevel();
        bar.Pause.Clicked += () => GameController.Instance?.OnClickPause();
        Animate(bar);
        return controller;
    }

    static void Animate(TopBar bar)
    {
        bar.Objective.Icon.AddComponent(new Animator())
            .AddState(LevelMoves.Swelling(), next: Moves.Idle)
            .AddState(Moves.Still());
        bar.Condition.AddComponent(new Animator())
            .AddState(LevelMoves.Swelling(), next: Moves.Idle)
            .AddState(Moves.Still());
        bar.Limit.Icon.AddComponent(new Animator())
            .AddState(LevelMoves.Swelling(), next: Moves.Idle)
            .AddState(Moves.Still());
        bar.Limit.Counter.AddComponent(new Animator())
            .AddState(Moves.Flickering(0.5f, 1, 0.2f), loop: true)
            .AddState(Moves.Still());
        bar.Closed.AddComponent(new Animator())
            .AddState(
                new Clip(LevelMoves.CloseShop, 0.7f)
                    .Show("", (0, true))
                    .MoveY("", Keys.At(0, 260f), Keys.At(0.45f, -12f, Ease.OutQuad), Keys.At(0.7f, 0f, Ease.InOutSine))
                    .Rotate("", Keys.At(0, -8f), Keys.At(0.45f, 5f, Ease.OutQuad), Keys.At(0.7f, 0f, Ease.InOutSine))
            );
    }

    protected override void OnStart()
    {
        var tester = DataController.Instance.IsTester;
        speedUpButton.SetActive(tester);
        quickPlayButton.SetActive(tester);
        SetTopPanel();
    }

    /// <summary>Fills the bar from the current level's stage.</summary>
    public void SetTopPanel()
    {
        objectiveSprites = ResourceController.Instance.objectiveSprites;
        var level = LevelDataController.Instance.currentLevel;
        objectiveIcon.Art = LevelArt.ByCode(objectiveSprites, level.ObjectiveType());
        objectiveProgress.SetFraction(0, glides: false);
        objectiveDone.SetActive(false);
        objectiveProgressText.Text = "0/" + level.Objective().ToString(CultureInfo.InvariantCulture);
        limitIcon.Art = LevelArt.ByCode(limitSprites, level.LimitType());
        limitText.Text = level.Limit().ToString(CultureInfo.InvariantCulture);
        var condition = level.ConditionType();
        conditionIcon.SetActive(condition > 0);
        if (condition > 0)
            conditionIcon.Art = LevelArt.ByCode(conditionSprites, condition);
    }

    /// <summary>Opens the in-level booster panel.</summary>
    public void OnClickBoostBtn() => App.Find<BuyBoostController>()?.Init();

    /// <summary>The testers' button: twice as fast, up to the clock's limit.</summary>
    public void OnClickSpeedUp() => Clock.TimeScale = Math.Min(2 * Clock.TimeScale, FrameClock.MaxTimeScale);

    /// <summary>Where a widget of the bar stands in the world, so that props can fly to it.</summary>
    public Vector3 WorldPositionOf(Widget widget) =>
        App.Stage.ScreenPointOf(widget) is { } pixel ? App.Stage.ScreenToWorld(pixel) : Vector3.Zero;

    /// <summary>The world position of the objective icon, where coins, hearts and dishes land.</summary>
    public Vector3 ObjectivePosition => WorldPositionOf(objectiveIcon);
}
