namespace PepperLagoon.Game;

/// <summary>The king crab: the tray starts a steamer, the crab goes onto a platter, gets its seasoning and is
/// served. The seasoning step always shows; without a seasoning tray its tap only moves on.</summary>
public class KingCrabTutController : PanelSteps
{
    public IngredientKingCrabController ingredientHolder = null!;
    public CrabMachineLevelController machine = null!;
    public ToppingIngredient? ingredientTopping;
    public IServePlate servePlate = null!;

    protected override string Words => "tut_kingcrab";

    protected override bool BlocksBackAtStart => true;

    protected override void ShowFirst() => ShowPanel(0, null, "order", OnClickOrderTut);

    public void OnClickOrderTut()
    {
        Done(0);
        Next(0.25f, () => ShowPanel(1, ingredientHolder.Node, "tray", OnClickKingCrabHolderTut));
    }

    public virtual void OnClickKingCrabHolderTut()
    {
        Done(1);
        ingredientHolder.AddIngredient();
        Next(StationWait(machine.id, 0.1f), () => ShowPanel(2, machine.Node, "station", OnClickMachineTut));
    }

    public void OnClickMachineTut()
    {
        Done(2);
        machine.ServeFood();
        Next(
            0.25f,
            () =>
                ShowPanel(
                    3,
                    ingredientTopping is { IsAlive: true } topping ? topping.Node : servePlate.Node,
                    "topping",
                    OnClickGiaViTut
                )
        );
    }

    public void OnClickGiaViTut()
    {
        Done(3);
        ingredientTopping?.AddIngredient();
        Next(0.1f, () => ShowPanel(4, servePlate.Node, "serve", OnClickFoodTut));
    }

    public void OnClickFoodTut()
    {
        servePlate.ServeFood();
        Finish(Panel(4));
    }
}
