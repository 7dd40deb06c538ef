namespace PepperLagoon.Game;

/// <summary>
/// The hint a pizza plate calls up when a bare base is tapped again and again: first it points at the base and
/// tops it with tomato and mozzarella, then it points at the plate and slides the pizza into an oven. The level
/// runs on meanwhile. Where no plate takes the topping the hint closes at once, so it never waits for ever.
/// </summary>
public sealed class PizzaPassiveTutorialController : Component
{
    public PizzaPlate[] plates = [];
    public PizzaPlate? currentPlate;
    public CoachMark? goTut1;
    public CoachMark? goTut2;

    public bool IsShowing => goTut1 is { ActiveSelf: true } || goTut2 is { ActiveSelf: true };

    public void Init()
    {
        if (IsShowing || Canvas() is not { } canvas)
            return;
        var first = plates.FirstOrDefault(plate =>
            plate.IsAlive && plate.Node.ActiveInHierarchy && plate.activeFood is not null
        );
        goTut1 ??= Mark(canvas, "PizzaHint1", "tut_event_pizza_topping", "Top the base with tomato and mozzarella!");
        goTut1.Target = first is null ? null : CoachTarget.Of(first.Node);
        goTut1.Tapped -= OnClickStep1;
        goTut1.Tapped += OnClickStep1;
        goTut2?.SetActive(false);
        goTut1.Show();
    }

    /// <summary>The first plate that takes the topping gets it, and the hand moves onto that plate.</summary>
    public void OnClickStep1()
    {
        goTut1?.SetActive(false);
        currentPlate = plates.FirstOrDefault(plate =>
            plate.IsAlive && plate.Node.ActiveInHierarchy && plate.AddIngredient(PizzaPlate.HintTopping)
        );
        if (currentPlate is null || Canvas() is not { } canvas)
            return;
        goTut2 ??= Mark(canvas, "PizzaHint2", "tut_event_pizza_oven", "Tap the pizza to bake it in the oven!");
        goTut2.Target = CoachTarget.Of(currentPlate.Node);
        goTut2.Tapped -= OnClickStep2;
        goTut2.Tapped += OnClickStep2;
        goTut2.Show();
    }

    public void OnClickStep2()
    {
        goTut2?.SetActive(false);
        currentPlate?.OnTutorial();
        currentPlate = null;
    }

    static CoachMark Mark(Widget canvas, string name, string key, string fallback) =>
        CoachMark.On(canvas, name, null, key, fallback);

    Widget? Canvas() => Node.Scene?.Find(LevelScene.CanvasName) as Widget;
}
