namespace PepperLagoon.Game;

/// <summary>
/// Two cooks side by side: the asparagus roasts while the stew is cooked and topped, then the asparagus joins the
/// stew on its plate and the finished dish is served.
/// </summary>
public class AsparagusMachineTutorialController : PanelSteps
{
    public IngredientHolder ingredientHolder = null!;
    public Machine machine = null!;
    public Machine asparagusMachine = null!;
    public ToppingIngredient ingredientTopping = null!;
    public ServePlateController FoodservePlate = null!;
    public ServePlateController asparagusServePlate = null!;

    /// <summary>The scaled game clock when the asparagus went in.</summary>
    public float startTime;

    protected override string Words => "tut_asparagus";

    protected override void ShowFirst() => ShowPanel(0, null, "order", OnClickOrderTut);

    public void OnClickOrderTut()
    {
        Done(0);
        Next(0.1f, () => ShowPanel(1, asparagusMachine.Node, "oven", OnclickAsparagusMachine));
    }

    public void OnclickAsparagusMachine()
    {
        Done(1);
        startTime = (float)Clock.Time;
        asparagusMachine.FillIngredent();
        Next(0.25f, () => ShowPanel(2, ingredientHolder.Node, "tray", OnClickHolderTut));
    }

    public virtual void OnClickHolderTut()
    {
        Done(2);
        ingredientHolder.AddIngredient();
        Next(StationWait(machine.id, 0.5f), () => ShowPanel(3, machine.Node, "station", OnClickChickenMachineTut));
    }

    public void OnClickChickenMachineTut()
    {
        Done(3);
        machine.ServeFood();
        Next(0.25f, () => ShowPanel(4, ingredientTopping.Node, "topping", OnClickIngredientTut));
    }

    public void OnClickIngredientTut()
    {
        Done(4);
        ingredientTopping.AddIngredient();
        // What is left of the roast, or how long it has been ready; the clock stood still while play was frozen.
        var left = Math.Abs(
            (float)Clock.Time - (DataController.Instance.GetMachineWorkTime(asparagusMachine.id) + startTime)
        );
        var rest = LevelDataController.Instance.CheckItemActive((int)ItemType.Instant_Cook) ? 0.1f : left + 0.2f;
        Next(0.1f + rest, () => ShowPanel(5, asparagusServePlate.Node, "asparagus", OnClickAsparagusFood));
    }

    public void OnClickAsparagusFood()
    {
        Done(5);
        asparagusServePlate.ServeFood();
        Next(0.1f, () => ShowPanel(6, FoodservePlate.Node, "serve", OnClickFoodTut));
    }

    public virtual void OnClickFoodTut()
    {
        FoodservePlate.ServeFood();
        Finish(Panel(6));
    }
}
