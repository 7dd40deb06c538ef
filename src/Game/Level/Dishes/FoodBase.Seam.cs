namespace PepperLagoon.Game;

/// <summary>Stand-in for a dish definition until the dishes land: its id and the ingredients it is made of.</summary>
public sealed class FoodBase
{
    public int foodId;
    public int[] ingredientIds = [];
}
