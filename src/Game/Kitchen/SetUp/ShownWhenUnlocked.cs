namespace PepperLagoon.Game;

/// <summary>Hides a station that stands alone until the level it comes into the kitchen.</summary>
public sealed class ShownWhenUnlocked : Component
{
    public int machineId;

    protected override void OnCreate() => Node.SetActive(KitchenNumbers.IsMachineUnlocked(machineId, isEvent: false));
}
