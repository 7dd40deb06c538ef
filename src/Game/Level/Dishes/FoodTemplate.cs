namespace PepperLagoon.Game;

/// <summary>
/// A dish as a kitchen offers it: its recipe, whether a double tap may throw it away, which bin takes it, and how
/// it looks. The same look makes its order icon, so a customer's bubble shows exactly the dish on the plate.
/// </summary>
public sealed class FoodTemplate(FoodBase foodBase, Func<FoodBase, Node> look)
{
    public FoodBase foodBase = foodBase;

    /// <summary>The dish is never thrown away by a double tap.</summary>
    public bool isToss;

    /// <summary>A thrown dish goes to the apple-pie bin rather than the common one.</summary>
    public bool isApplePie;

    public int FoodId => foodBase.foodId;

    public int[] IngredientIds => foodBase.ingredientIds;

    /// <summary>A fresh picture of the dish, centred on its node.</summary>
    public Node Look() => look(foodBase);
}
