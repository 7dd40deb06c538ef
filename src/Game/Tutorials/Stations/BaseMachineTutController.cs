namespace PepperLagoon.Game;

/// <summary>
/// The first phase of the chicken line: a piece from the tray into a fryer well, and the fried chicken from the
/// well straight to the customer. On its own it stops there; <see cref="OnFinishTut"/> is where a second phase
/// follows.
/// </summary>
public class BaseMachineTutController : PanelSteps
{
    public IngredientHauChicken ingredientHolderChicken = null!;
    public HauChickenMachineController machineChicken = null!;

    protected override string Words => "tut_chicken";

    protected override bool BlocksBackAtStart => true;

    protected override void ShowFirst() => ShowPanel(0, null, "order", OnClickOrderTut);

    public void OnClickOrderTut()
    {
        BlockBack();
        Done(0);
        Next(0.25f, () => ShowPanel(1, ingredientHolderChicken.Node, "tray", OnClickHolderTut));
    }

    public virtual void OnClickHolderTut()
    {
        Done(1);
        ingredientHolderChicken.AddIngredient();
        Next(
            StationWait(machineChicken.id, 0.1f),
            () => ShowPanel(2, machineChicken.Node, "station", OnClickMachineTut)
        );
    }

    public void OnClickMachineTut()
    {
        ClearLock();
        Done(2);
        machineChicken.ServeFood();
        OnFinishTut();
    }

    /// <summary>What follows the first serve: nothing here.</summary>
    public virtual void OnFinishTut() { }
}
