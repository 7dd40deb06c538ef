namespace PepperLagoon.Game;

/// <summary>
/// A one-dish lesson as a scene states it: the kitchen parts by name, the dish the guest orders and the five
/// sentences. <see cref="Stage"/> puts the guest and the controller into the scene.
/// </summary>
public sealed record OneDishLesson(
    string Tray,
    string Station,
    string? Topping,
    string Plate,
    int Dish,
    TutorialLine[] Lines,
    string? StationFocus = null,
    string? FirstTopping = null,
    int StockedDish = 0
)
{
    /// <summary>The seat of the lesson's guest, in the middle of the counter.</summary>
    public const int Seat = 1;

    /// <summary>The five sentences of a lesson, under keys "tut_{scene}_{step}".</summary>
    public static TutorialLine[] Say(
        string scene,
        string order,
        string tray,
        string station,
        string topping,
        string plate
    ) =>
        [
            new($"tut_{scene}_order", order),
            new($"tut_{scene}_tray", tray),
            new($"tut_{scene}_station", station),
            new($"tut_{scene}_topping", topping),
            new($"tut_{scene}_plate", plate),
        ];

    public void Stage(Scene scene) => Stage(scene, new MachineTutorialController());

    /// <summary>Marks the level as a tutorial, seats the guest and wires the controller to the kitchen.</summary>
    public T Stage<T>(Scene scene, T tutorial)
        where T : MachineTutorialController
    {
        TutorialStage.MarkTutorial(scene);
        var guest = TutorialStage.PlaceCustomer(scene, Seat, [Dish]);
        tutorial.customer = guest;
        tutorial.ingredientHolder = TutorialStage.Part<IngredientHolder>(scene, Tray);
        tutorial.machine = TutorialStage.Part<Machine>(scene, Station);
        tutorial.machineFocus = StationFocus is null ? null : TutorialStage.Thing(scene, StationFocus);
        tutorial.ingredientTopping = Topping is null ? null : TutorialStage.Part<ToppingIngredient>(scene, Topping);
        tutorial.firstTopping = FirstTopping is null
            ? null
            : TutorialStage.Part<ToppingIngredient>(scene, FirstTopping);
        tutorial.servePlate = TutorialStage.Part<ServePlateController>(scene, Plate);
        tutorial.lines = Lines;
        if (StockedDish != 0)
            TutorialStage.StockPlate(tutorial.servePlate, StockedDish);
        scene.Add(new Node("Tutorial")).AddComponent(tutorial);
        return tutorial;
    }
}
