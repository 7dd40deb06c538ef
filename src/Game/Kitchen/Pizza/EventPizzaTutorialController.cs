namespace PepperLagoon.Game;

/// <summary>
/// The first pizza of an event restaurant, shown step by step while the level stands still: a base from the
/// flour box, its tomato and mozzarella, then the peel into the oven. Each tap does the step and plays on for a
/// moment; the last one gives back the back key. Where no peel holds the pizza at the end, the hint closes
/// instead of waiting for ever.
/// </summary>
public sealed class EventPizzaTutorialController : Component
{
    const float StepGap = 0.5f;

    public BunMachine? doughBox;
    public ToppingIngredient? topping;
    public PizzaPlate[] plates = [];
    public CoachMark? goTut1;
    public CoachMark? goTut2;
    public CoachMark? goTut3;

    /// <summary>Starts the hint over the level's canvas.</summary>
    public static EventPizzaTutorialController? Spawn(
        Scene scene,
        BunMachine doughBox,
        ToppingIngredient topping,
        PizzaPlate[] plates
    )
    {
        if (scene.Find(LevelScene.CanvasName) is not Widget canvas)
            return null;
        var hint = canvas.AddComponent(
            new EventPizzaTutorialController
            {
                doughBox = doughBox,
                topping = topping,
                plates = plates,
            }
        );
        hint.Begin(canvas);
        return hint;
    }

    Widget Canvas => (Widget)Node;

    void Begin(Widget canvas)
    {
        goTut1 = CoachMark.On(
            canvas,
            "EventPizzaHint1",
            CoachTarget.Of(doughBox!.Node),
            "tut_event_pizza_base",
            "Tap the flour box for a pizza base!"
        );
        goTut1.Tapped += OnClickStep1;
        Freeze(goTut1);
    }

    void Freeze(CoachMark mark)
    {
        if (UIController.Instance is { } panels)
            panels.CanBack = false;
        Clock.TimeScale = 0;
        mark.Show();
    }

    static void Resume(CoachMark? mark)
    {
        mark?.SetActive(false);
        if (Application.Current is { } app)
            app.Clock.TimeScale = 1;
    }

    public void OnClickStep1()
    {
        Resume(goTut1);
        doughBox?.ServeFood();
        StartRoutine(
            Then(() =>
            {
                goTut2 = CoachMark.On(
                    Canvas,
                    "EventPizzaHint2",
                    CoachTarget.Of(topping!.Node),
                    "tut_event_pizza_topping",
                    "Top the base with tomato and mozzarella!"
                );
                goTut2.Tapped += OnClickStep2;
                Freeze(goTut2);
            })
        );
    }

    public void OnClickStep2()
    {
        Resume(goTut2);
        topping?.AddIngredient();
        StartRoutine(
            Then(() =>
            {
                if (Pizza() is not { } peel)
                {
                    Finish();
                    return;
                }
                goTut3 = CoachMark.On(
                    Canvas,
                    "EventPizzaHint3",
                    CoachTarget.Of(peel.Node),
                    "tut_event_pizza_oven",
                    "Tap the pizza to bake it in the oven!"
                );
                goTut3.Tapped += OnClickStep3;
                Freeze(goTut3);
            })
        );
    }

    public void OnClickStep3()
    {
        Resume(goTut3);
        Pizza()?.OnTutorial();
        Finish();
    }

    PizzaPlate? Pizza() =>
        plates.FirstOrDefault(plate =>
            plate.IsAlive && plate.activeFood?.FoodId == PizzaPlate.Base + PizzaPlate.HintTopping
        );

    void Finish()
    {
        if (UIController.Instance is { } panels)
            panels.CanBack = true;
        Clock.TimeScale = 1;
        foreach (var mark in new[] { goTut1, goTut2, goTut3 })
            mark?.Destroy();
        Enabled = false;
    }

    IEnumerable<Wait> Then(Action next)
    {
        yield return Wait.Scaled(StepGap);
        next();
    }
}
