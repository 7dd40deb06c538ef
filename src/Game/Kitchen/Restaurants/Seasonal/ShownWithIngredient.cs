namespace PepperLagoon.Game;

/// <summary>Hides a part of an event kitchen until the ingredient it serves comes into the kitchen.</summary>
public sealed class ShownWithIngredient : Component
{
    public int ingredientId;

    protected override void OnCreate() =>
        Node.SetActive(KitchenNumbers.IsIngredientUnlocked(ingredientId, isEvent: true));
}
