/*
 * Walks one pie through a chain of taps: each handler before the last clears its mark, does any
 * kitchen action the tap stands for, and schedules the next mark with Next. The last one serves
 * the plate and ends the chain with Finish.
 */
namespace PepperLagoon.Game;

/// <summary>The apple pie from tray to plate, with a topping step when the scene gives the pie one.</summary>
public class ApplePieTutController : PanelSteps
{
    public IngredientHolder ingredientHolder = null!;
    public ApplePieMachineController machine = null!;
    public ToppingIngredient? ingredientTopping;
    public ServePlateController servePlate = null!;

    protected override string Words => "tut_applepie";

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
        Next(StationWait(machine.id, 0.1f), () => ShowPanel(2, machine.Node, "station", OnClickMachineTut));
    }

    public void OnClickMachineTut()
    {
        Done(2);
        machine.ServeFood();
        // The topping is checked at the tap, so one destroyed during play is skipped like one
        // never set.
        if (ingredientTopping is { IsAlive: true } topping)
            Next(0.25f, () => ShowPanel(3, topping.Node, "topping", OnClickToppingTut));
        else
            Next(0.1f, ShowPlate);
    }

    public void OnClickToppingTut()
    {
        Done(3);
        ingredientTopping?.AddIngredient();
        Next(0.1f, ShowPlate);
    }

    /// <summary>
    /// Index 4 holds on both paths: with step 3 skipped the list has 3 entries, and ShowPanel pads
    /// slots 3 and 4 with this mark.
    /// </summary>
    void ShowPlate() => ShowPanel(4, servePlate.Node, "serve", OnClickIngredientTut);

    public void OnClickIngredientTut()
    {
        servePlate.ServeFood();
        Finish(Panel(4));
    }
}
