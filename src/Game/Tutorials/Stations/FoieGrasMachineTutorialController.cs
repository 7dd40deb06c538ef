namespace PepperLagoon.Game;

/// <summary>One dish from tray to plate: the tray starts the station, a tap on the station plates the dish, a tap on
/// the plate serves it.</summary>
public class FoieGrasMachineTutorialController : PanelSteps
{
    public IngredientHolder ingredientHolder = null!;
    public Machine machine = null!;
    public ServePlateController servePlate = null!;

    protected override string Words => "tut_croissant";

    protected override void ShowFirst() => ShowPanel(0, null, "order", OnClickOrderTut);

    public void OnClickOrderTut()
    {
        Done(0);
        Next(0.25f, () => ShowPanel(1, ingredientHolder.Node, "tray", OnClickHolderTut));
    }

    public virtual void OnClickHolderTut()
    {
        Done(1);
        ingredientHolder.AddIngredient();
        Next(StationWait(machine.id, 0.1f), () => ShowPanel(2, machine.Node, "station", OnClickMachineTut));
    }

    public void OnClickMachineTut()
    {
        Done(2);
        machine.ServeFood();
        Next(0.2f, () => ShowPanel(3, servePlate.Node, "serve", OnClickFoodTut));
    }

    public virtual void OnClickFoodTut()
    {
        servePlate.ServeFood();
        Finish(Panel(3));
    }
}
