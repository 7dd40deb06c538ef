namespace PepperLagoon.Game;

/// <summary>The cheesecake: the tray starts the cheese station, which plates its cake by itself; a tap on the plate
/// serves it.</summary>
public class CheeseCakeTutController : PanelSteps
{
    /// <summary>The cheese station plates its cake a moment after it is done; the wait covers that.</summary>
    const float PlatingMargin = 0.3f;

    public IngredientHolder ingredientHolder = null!;
    public CheeseMachineController machine = null!;
    public ServePlateController servePlate = null!;

    protected override string Words => "tut_cheesecake";

    protected override bool BlocksBackAtStart => true;

    protected override void ShowFirst() => ShowPanel(0, null, "order", OnClickOrderTut);

    public void OnClickOrderTut()
    {
        BlockBack();
        Done(0);
        Next(0.25f, () => ShowPanel(1, ingredientHolder.Node, "tray", OnClickHolderTut));
    }

    public virtual void OnClickHolderTut()
    {
        Done(1);
        ingredientHolder.AddIngredient();
        Next(
            StationWait(machine.id, 0.1f) + PlatingMargin,
            () => ShowPanel(2, servePlate.Node, "serve", OnClickFoodTut)
        );
    }

    public virtual void OnClickFoodTut()
    {
        servePlate.ServeFood();
        Finish(Panel(2));
    }
}
