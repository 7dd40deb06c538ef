/*
 * Drives a three-mark lesson for a scene that supplies the station, the plate and the prefix of
 * the texts. Each tap handler removes the mark held in its field and uses Next to bring up the
 * following one; the plate's handler calls Finish instead.
 */
namespace PepperLagoon.Game;

/// <summary>A station started with one tap that fills its own plate: start it, then serve the plate.</summary>
public sealed class OrangeMachineTutorial : StationTutorial
{
    public Machine Machine = null!;
    public ServePlateController servePlate = null!;

    /// <summary>The texts' prefix of this scene.</summary>
    public string words = "";

    CoachMark? orderTutPanel;
    CoachMark? MachineTutPanel;
    CoachMark? FoodTutPanel;

    protected override void ShowFirst()
    {
        // The prefix is read whenever a mark is made, so it must be set before this first step and
        // stay the same until the last.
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
        Resume();
        Next(0.1f, ShowMachine);
    }

    void ShowMachine()
    {
        MachineTutPanel = MarkOn(
            nameof(MachineTutPanel),
            Machine.Node,
            StationWords.Key(words, "station"),
            "",
            OnClickMachineTut
        );
        ShowStep(MachineTutPanel);
    }

    public void OnClickMachineTut()
    {
        Resume();
        Machine.FillIngredent();
        Remove(MachineTutPanel);
        // The plate fills without a further tap, so this wait, looked up by the station's id,
        // stands between starting it and asking for the serve.
        Next(StationWait(Machine.id, 0.25f), ShowFood);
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
        Finish(FoodTutPanel);
    }
}
