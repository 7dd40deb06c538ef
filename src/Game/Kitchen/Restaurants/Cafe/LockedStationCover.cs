namespace PepperLagoon.Game;

/// <summary>Shows its object exactly while a station is still to come: a dust sheet, padlocked, in its place.</summary>
public sealed class LockedStationCover : Component
{
    public int machineId;

    protected override void OnCreate() => Node.SetActive(!KitchenNumbers.IsMachineUnlocked(machineId, isEvent: false));
}
