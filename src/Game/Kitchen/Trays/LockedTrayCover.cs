namespace PepperLagoon.Game;

/// <summary>Shows its object exactly while an ingredient is still to come: an empty, padlocked tray in its place.</summary>
public sealed class LockedTrayCover : Component
{
    public int foodId;
    public bool isEvent;

    protected override void OnCreate() => Node.SetActive(!KitchenNumbers.IsIngredientUnlocked(foodId, isEvent));
}
