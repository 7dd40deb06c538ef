namespace PepperLagoon.Game;

/// <summary>
/// The pizza line: the sauce onto the dough on the board, the board's pizza into an oven, the baked pizza from the
/// oven straight to the customer.
/// </summary>
public class PizzaMachineTutorialController : PanelSteps
{
    /// <summary>The oven whose work time the bake is waited by, whichever oven the scene points at.</summary>
    public const int OvenId = 1700;

    public ToppingIngredientPizza ingredientTopping = null!;
    public PizzaMachineController pizzaMachine = null!;
    public PizzaPlateController pizzaPlate = null!;
    public IngredientsPizzaHolder pizzaHolder = null!;

    protected override string Words => "tut_pizza";

    protected override bool BlocksBackAtStart => true;

    protected override void ShowFirst() => ShowPanel(0, null, "order", OnClickOrderTut);

    public void OnClickOrderTut()
    {
        Done(0);
        Next(0.25f, () => ShowPanel(1, ingredientTopping.Node, "topping", OnClickToppingTut));
    }

    public void OnClickToppingTut()
    {
        Done(1);
        ingredientTopping.AddIngredient();
        // A board left empty gets its dough at once, so the next step always has a pizza to send.
        pizzaHolder.PizzaHolderTut();
        Next(0.25f, () => ShowPanel(2, pizzaPlate.Node, "board", OnClickHolderTut));
    }

    public virtual void OnClickHolderTut()
    {
        Done(2);
        pizzaPlate.PizzaTut();
        Next(StationWait(OvenId, 0.1f) + 0.1f, () => ShowPanel(3, pizzaMachine.Node, "oven", OnClickMachineTut));
    }

    public virtual void OnClickMachineTut()
    {
        pizzaMachine.ServeFood();
        Finish(Panel(3));
    }
}
