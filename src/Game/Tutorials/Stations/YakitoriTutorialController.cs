/*
 * Runs a three-tap lesson for a station that needs no tap of its own: the order, the tray, then
 * the plate. Each step shows a mark, and its tap handler does the real kitchen action and
 * schedules the next mark through Next. The scene's setup must fill the public fields before
 * ShowFirst runs, since they are used without null checks.
 */
namespace PepperLagoon.Game;

/// <summary>A station that puts its dish on its own plates when it is done: tap the tray, then serve the plate.</summary>
public sealed class YakitoriTutorialController : StationTutorial
{
    public int machineId;
    public IngredientHolder ingredientHolder = null!;
    public ServePlateController servePlate = null!;

    /// <summary>The texts' prefix of this scene.</summary>
    public string words = "";

    CoachMark? orderTutPanel;
    CoachMark? IngredientHolderTutPanel;
    CoachMark? FoodTutPanel;

    protected override void ShowFirst()
    {
        // The mark is named after its field through nameof, so renaming the field renames the mark
        // too.
        orderTutPanel = OrderMark(
            nameof(orderTutPanel),
            tutorialCustomer,
            StationWords.Key(words, "order"),
            "",
            OnClickOrderTut
        );
        ShowStep(orderTutPanel);
    }

    public void OnClickOrderTut()
    {
        Remove(orderTutPanel);
        // Play resumes before the next step is scheduled, so the 0.1 wait runs with the kitchen
        // moving.
        Resume();
        Next(0.1f, ShowHolder);
    }

    void ShowHolder()
    {
        IngredientHolderTutPanel = MarkOn(
            nameof(IngredientHolderTutPanel),
            ingredientHolder.Node,
            StationWords.Key(words, "tray"),
            "",
            OnClickHolderTut
        );
        ShowStep(IngredientHolderTutPanel);
    }

    public void OnClickHolderTut()
    {
        Resume();
        ingredientHolder.AddIngredient();
        Remove(IngredientHolderTutPanel);
        // The plate's mark waits for the station's cooking plus a margin of 0.25, because the dish
        // reaches the plate without another tap.
        Next(StationWait(machineId, 0.25f), ShowFood);
    }

    void ShowFood()
    {
        FoodTutPanel = MarkOn(
            nameof(FoodTutPanel),
            servePlate.Node,
            StationWords.Key(words, "serve"),
            "",
            OnClickFoodTut
        );
        ShowStep(FoodTutPanel);
    }

    public void OnClickFoodTut()
    {
        servePlate.ServeFood();
        // The last step passes its mark to Finish instead of removing it and scheduling another.
        Finish(FoodTutPanel);
    }
}
