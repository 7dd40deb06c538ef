namespace PepperLagoon.Game;

/// <summary>
/// The patisserie's lesson: the one-dish lesson, then a second guest and a second dish from a station that needs
/// no tray. The first tray and the second station take no taps of their own until the lesson is over, so the
/// player cannot start a dish that nobody has asked for.
/// </summary>
public sealed class MachineTutorialRestaurant6 : MachineTutorialController
{
    /// <summary>Scaled seconds for the second guest to walk in and order.</summary>
    public const float SecondGuestWait = 4;

    public const float SecondStationGap = 0.2f;
    public const float SecondStationMargin = 0.3f;

    /// <summary>The second phase's marks: the new order, the second station and its plate.</summary>
    public List<CoachMark> tutorialPanels_2 = [];

    public Machine? mousseMachine;
    public ServePlateController? mouseServePlate;

    /// <summary>The second guest, kept out of the scene until the second phase.</summary>
    public CustomerController? customerController;

    /// <summary>The second phase's three sentences.</summary>
    public TutorialLine[] lines_2 = [];

    protected override void LayMarks()
    {
        base.LayMarks();
        var order = Mark("OrderTut_2", GuestTarget(customerController), lines_2[0], OnClickOrderTut_2);
        order.Taps = CoachTaps.Anywhere;
        tutorialPanels_2 =
        [
            order,
            Mark("MachineTut_2", Target(mousseMachine), lines_2[1], OnClickMachineTut_2),
            Mark("FoodTut_2", Target(mouseServePlate), lines_2[2], OnClickFoodTut_2),
        ];
    }

    public override void OnClickHolderTut()
    {
        SetTaps(ingredientHolder, false);
        base.OnClickHolderTut();
    }

    public override void OnClickFoodTut()
    {
        HoldLock();
        servePlate?.ServeFood();
        Resume();
        Remove(tutorialPanels[4]);
        customerController?.Node.SetActive(true);
        Next(SecondGuestWait, () => Show(tutorialPanels_2[0]));
    }

    public void OnClickOrderTut_2()
    {
        Resume();
        Remove(tutorialPanels_2[0]);
        Next(SecondStationGap, () => Show(tutorialPanels_2[1]));
    }

    public void OnClickMachineTut_2()
    {
        Resume();
        mousseMachine?.FillIngredent();
        Remove(tutorialPanels_2[1]);
        Next(StationWait(mousseMachine?.id ?? 0, SecondStationMargin), () => Show(tutorialPanels_2[2]));
    }

    public void OnClickFoodTut_2()
    {
        mouseServePlate?.ServeFood();
        SetTaps(mousseMachine, true);
        SetTaps(ingredientHolder, true);
        Finish(tutorialPanels_2[2]);
    }

    /// <summary>Switches a kitchen part's own tap area; a part without one has nothing to switch.</summary>
    public static void SetTaps(Component? part, bool on)
    {
        if (part?.Node.Get<TapArea>() is { } area)
            area.Enabled = on;
    }

    protected override void OnDestroy()
    {
        // Leaving midway gives the kitchen its taps back too.
        SetTaps(mousseMachine, true);
        SetTaps(ingredientHolder, true);
        base.OnDestroy();
    }
}
