namespace PepperLagoon.Game;

/// <summary>
/// One dish from tray to guest: the order, the tray, the station, the topping when there is one, and the plate.
/// Every mark freezes play; each tap does the real thing, so the dish served is an ordinary dish of the level.
/// </summary>
public class MachineTutorialController : StepTutorial
{
    /// <summary>Scaled seconds between a step and the next mark, the station's own wait aside.</summary>
    public const float StepGap = 0.25f;

    /// <summary>What a station's cook is given on top of its work time before its mark shows.</summary>
    public const float StationMargin = 0.1f;

    /// <summary>From the station's serve or the topping to the plate's mark.</summary>
    public const float PlateGap = 0.1f;

    /// <summary>The marks in their order: the order, the tray, the station, the topping and the plate.</summary>
    public List<CoachMark> tutorialPanels = [];

    public IngredientHolder? ingredientHolder;
    public Machine? machine;

    /// <summary>None leaves the topping step out.</summary>
    public ToppingIngredient? ingredientTopping;

    public ServePlateController? servePlate;

    /// <summary>A topping the dish needs under the one taught, tapped at a mark of its own before it; none for
    /// a dish of one topping.</summary>
    public ToppingIngredient? firstTopping;

    /// <summary>The guest whose order the first mark shows.</summary>
    public CustomerController? customer;

    /// <summary>Where the station's mark points, when its tap area is not on the station itself.</summary>
    public Node? machineFocus;

    /// <summary>The five sentences, in the marks' order, and a sixth for the first topping when there is one.</summary>
    public TutorialLine[] lines = [];

    protected override float StartDelay => 1.5f;

    protected override bool BlocksBackAtStart => true;

    protected override void ShowFirst()
    {
        LayMarks();
        Show(tutorialPanels[0]);
    }

    /// <summary>Puts up every mark of the lesson, hidden; a second phase adds its own.</summary>
    protected virtual void LayMarks()
    {
        var order = Mark("OrderTut", GuestTarget(customer), lines[0], OnClickOrderTut);
        order.Taps = CoachTaps.Anywhere;
        tutorialPanels =
        [
            order,
            Mark("HolderTut", Target(ingredientHolder), lines[1], OnClickHolderTut),
            Mark(
                "MachineTut",
                machineFocus is null ? Target(machine) : Target(TakingTaps(machineFocus)),
                lines[2],
                OnClickMachineTut
            ),
            Mark("IngredientTut", Target(ingredientTopping), lines[3], OnClickIngredientTut),
            Mark("FoodTut", Target(servePlate), lines[4], OnClickFoodTut),
        ];
        if (firstTopping is not null)
            tutorialPanels.Add(Mark("FirstIngredientTut", Target(firstTopping), lines[5], OnClickFirstIngredient));
    }

    protected CoachMark Mark(string name, CoachTarget? target, TutorialLine line, Action onTap) =>
        Mark(name, target, line.Key, line.Text, onTap);

    protected static CoachTarget? Target(Component? part) => part is null ? null : CoachTarget.Of(part.Node);

    protected static CoachTarget? Target(Node? thing) => thing is null ? null : CoachTarget.Of(thing);

    /// <summary>
    /// A station that grows has a tap area for each of its levels and shows only the one of its level now, so a
    /// focus named for the first level stands for whichever of its siblings takes the taps once it was upgraded;
    /// a hidden focus would leave its mark no window to tap.
    /// </summary>
    static Node TakingTaps(Node focus) =>
        focus.ActiveInHierarchy || focus.Parent is not { } parent
            ? focus
            : parent.Children.FirstOrDefault(sibling => sibling.ActiveSelf && sibling.Get<TapArea>() is not null)
                ?? focus;

    /// <summary>The guest and the order over their head.</summary>
    protected static CoachTarget? GuestTarget(CustomerController? guest) =>
        guest?.Node.Find(TutorialStage.OrderFocus) is { } focus
            ? CoachTarget.Of(focus, TutorialStage.OrderFocusSize)
            : null;

    public void OnClickOrderTut()
    {
        BlockBack();
        Resume();
        Remove(tutorialPanels[0]);
        Next(StepGap, () => Show(tutorialPanels[1]));
    }

    public virtual void OnClickHolderTut()
    {
        Resume();
        ingredientHolder?.AddIngredient();
        Remove(tutorialPanels[1]);
        Next(StationWait(machine?.id ?? 0, StationMargin), () => Show(tutorialPanels[2]));
    }

    public void OnClickMachineTut()
    {
        Resume();
        machine?.ServeFood();
        Remove(tutorialPanels[2]);
        if (firstTopping is not null)
            Next(StepGap, () => Show(tutorialPanels[5]));
        else if (ingredientTopping is not null)
            Next(StepGap, () => Show(tutorialPanels[3]));
        else
        {
            Remove(tutorialPanels[3]);
            Next(PlateGap, () => Show(tutorialPanels[4]));
        }
    }

    void OnClickFirstIngredient()
    {
        firstTopping?.AddIngredient();
        Remove(tutorialPanels[5]);
        Resume();
        Next(StepGap, () => Show(tutorialPanels[3]));
    }

    public void OnClickIngredientTut()
    {
        ingredientTopping?.AddIngredient();
        Remove(tutorialPanels[3]);
        Resume();
        Next(PlateGap, () => Show(tutorialPanels[4]));
    }

    public virtual void OnClickFoodTut()
    {
        servePlate?.ServeFood();
        Finish(tutorialPanels[4]);
    }
}
