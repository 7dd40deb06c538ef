namespace PepperLagoon.Game;

/// <summary>
/// The level's top bar, laid along the top 150 units of the screen: the booster button at the left, the limit
/// pill, the objective bar with its icon and count, the condition badge and the pause button at the right; under
/// the objective, room for the combo bar; and the shop's "closed" sign, hidden until the level ends.
/// </summary>
public sealed class TopBar : View
{
    public const float Height = 150;
    const float Middle = -Height / 2;

    public TopBar()
        : base("TopBar")
    {
        Boost = Add(new KitButton("Boost", ButtonKind.Gold, icon: Art.Lightning, size: new Vector2(112, 112)));
        Limit = Add(new CounterPill("Limit", LevelArt.Seconds, width: 240));
        Limit.Counter.Style = TextStyles.Timer;
        Objective = Add(new ProgressBar("Objective", LevelArt.Gold, width: 560));
        Objective.Icon.Name = "ObjectiveIcon";
        Done = Objective.Add(
            new Image("Done", "emoji/check-mark-button") { PreserveAspect = true, BlocksPointer = false }
        );
        Done.SetActive(false);
        Condition = Add(new Image("Condition", LevelArt.NoBurn) { PreserveAspect = true, BlocksPointer = false });
        Pause = Add(IconButton.Pause());
        Combo = Add(new Widget("Combo"));
        Closed = Add(new Widget("Closed"));
        Closed.Add(new Image("Board", LevelArt.ClosedSign) { PreserveAspect = true, BlocksPointer = false }).Stretch();
        Closed
            .Add(new Label("Text", style: TextStyles.Title.Sized(46)) { Key = "level_closed", Fallback = "Closed" })
            .Stretch(36, 36, 96, 30);
        Closed.SetActive(false);
        SpeedUp = Add(new KitButton("SpeedUp", ButtonKind.Wood, fallback: "x2", size: new Vector2(130, 96)));
        QuickPlay = Add(new KitButton("QuickPlay", ButtonKind.Pepper, fallback: "Win", size: new Vector2(130, 96)));
    }

    public KitButton Boost { get; }
    public CounterPill Limit { get; }
    public ProgressBar Objective { get; }

    /// <summary>The tick over the end of the objective bar, shown once the objective is met.</summary>
    public Image Done { get; }

    public Image Condition { get; }
    public IconButton Pause { get; }

    /// <summary>Where the combo bar shows its links, under the objective.</summary>
    public Widget Combo { get; }

    /// <summary>The sign that swings down over the top bar when the shop closes.</summary>
    public Widget Closed { get; }

    /// <summary>The testers' buttons.</summary>
    public KitButton SpeedUp { get; }

    public KitButton QuickPlay { get; }

    protected override void ArrangeChildren()
    {
        Boost.Anchor(new Vector2(0, 1), new Vector2(90, Middle));
        Limit.Anchor(new Vector2(0.5f, 1), new Vector2(-420, Middle));
        Objective.Anchor(new Vector2(0.5f, 1), new Vector2(20, Middle));
        Done.Anchor(new Vector2(1, 0.5f), new Vector2(-4, 4));
        Done.SizeDelta = new Vector2(62);
        Condition.Anchor(new Vector2(0.5f, 1), new Vector2(390, Middle));
        Condition.SizeDelta = new Vector2(100);
        Pause.Anchor(new Vector2(1, 1), new Vector2(-90, Middle));
        Combo.Anchor(new Vector2(1, 1), new Vector2(-272, Middle));
        Combo.SizeDelta = new Vector2(ComboBar.Width, ComboBar.Height);
        Closed.Anchor(new Vector2(0.5f, 1), new Vector2(0, -Height - 90));
        Closed.SizeDelta = new Vector2(380, 238);
        SpeedUp.Anchor(new Vector2(0, 1), new Vector2(90, -Height - 60));
        QuickPlay.Anchor(new Vector2(0, 1), new Vector2(90, -Height - 170));
    }
}
