namespace PepperLagoon.Game;

/// <summary>
/// The first pizza ordered in an event restaurant: its dish hint walks through the flour box, the tomato and the
/// peel step by step. The kitchen parts are found in the level, so the trigger record needs no scene of its own.
/// </summary>
public sealed class EventPizzaFoodTutorial : FoodTutorialPanel
{
    public const string DoughBoxName = "DoughBox";
    public const string ToppingName = "TomatoTray";

    public override void Spawn(Vector3 maskPos)
    {
        var dough = First<BunMachine>(box => box.Node.Name == DoughBoxName);
        var topping = First<ToppingIngredient>(tray => tray.Node.Name == ToppingName);
        if (dough is null || topping is null || dough.Node.Scene is not { } scene)
        {
            App.Log.Warning("The pizza hint found no flour box or tomato tray in this kitchen; it is skipped.");
            return;
        }
        PizzaPlate[] plates = [.. App.FindAll<PizzaPlate>().Where(plate => plate.IsAlive)];
        EventPizzaTutorialController.Spawn(scene, dough, topping, plates);
    }

    protected override void OnClick() { }
}
