namespace PepperLagoon.Game;

/// <summary>
/// Shows an event kitchen's part by the event store's unlocks: a station standing alone while it is in the
/// kitchen, or the cover in its place while it is still to come; likewise for a tray's padlocked place by its
/// ingredient.
/// </summary>
public sealed class EventUnlockGate : Component
{
    public int machineId;

    /// <summary>An ingredient to follow instead of a station, when set.</summary>
    public int ingredientId;

    /// <summary>The part is the cover: shown while what it stands for is locked.</summary>
    public bool isCover;

    protected override void OnCreate()
    {
        var unlocked =
            ingredientId != 0
                ? KitchenNumbers.IsIngredientUnlocked(ingredientId, isEvent: true)
                : KitchenNumbers.IsMachineUnlocked(machineId, isEvent: true);
        Node.SetActive(unlocked != isCover);
    }
}
