namespace PepperLagoon.Game;

/// <summary>Shows its objects exactly while an ingredient is in the kitchen: the topping trays of later levels.</summary>
public sealed class ToppingUnlockController : Component
{
    public int foodId = 10;
    public bool isEvent;
    public Node[] goToppings = [];

    protected override void OnCreate()
    {
        var unlocked = KitchenNumbers.IsIngredientUnlocked(foodId, isEvent);
        foreach (var topping in goToppings)
            topping.SetActive(unlocked);
    }
}
