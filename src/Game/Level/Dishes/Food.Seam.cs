namespace PepperLagoon.Game;

/// <summary>Stand-in for one dish on a plate until the dishes land: its definition, its value and its return to the
/// pool.</summary>
public abstract class Food : Component
{
    public FoodBase foodBase = new();

    public int FoodId => foodBase.foodId;

    public int[] IngredientIds => foodBase.ingredientIds;

    /// <summary>The coins the dish is worth, before boosters.</summary>
    public int GetFoodValue(bool isEvent) =>
        isEvent
            ? EventDataController.Instance?.GetFoodValue(IngredientIds) ?? 0
            : DataController.Instance.GetFoodValue(IngredientIds);

    public virtual void DisposeFood() => Node.SetActive(false);
}
