namespace PepperLagoon.Game;

/// <summary>
/// Shows an event kitchen's part by the event store's unlocks: a station standing alone while it is in the
/// kitchen, or the cover in its place while it is still to come. A tray's padlocked place is a
/// <see cref="LockedTrayCover"/>.
/// </summary>
public sealed class EventUnlockGate : Component
{
    public int machineId;

    /// <summary>The part is the cover: shown while what it stands for is locked.</summary>
    public bool isCover;

    protected override void OnCreate() =>
        Node.SetActive(KitchenNumbers.IsMachineUnlocked(machineId, isEvent: true) != isCover);
}
