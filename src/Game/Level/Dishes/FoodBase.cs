namespace PepperLagoon.Game;

/// <summary>
/// What a dish is made of. A dish reached by merging has the sum of its ingredient ids as its id and lists every
/// one of them; the merge lookup relies on both.
/// </summary>
public sealed class FoodBase(int foodId, params int[] ingredientIds)
{
    public int foodId = foodId;
    public int[] ingredientIds = ingredientIds;

    public override string ToString() => $"dish {foodId} [{string.Join(", ", ingredientIds)}]";
}
