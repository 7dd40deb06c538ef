namespace PepperLagoon.Game;

/// <summary>
/// The set-up of a line of slots: as the level starts it opens slot i exactly when the station is unlocked and i is
/// below its count. Each line names its slots.
/// </summary>
public abstract class LineLevel : Component
{
    public int machineId = 1;
    public int machineLevel;
    public bool isEvent;

    protected abstract IReadOnlyList<LineSlot> Slots { get; }

    protected override void OnCreate()
    {
        var unlocked = DataController.Instance.IsMachineUnlocked(machineId, KitchenNumbers.CurrentLevelId);
        machineLevel = DataController.Instance.GetMachineLevel(machineId);
        var count = DataController.Instance.GetMachineCount(machineId);
        for (var i = 0; i < Slots.Count; i++)
            Slots[i].Open(unlocked && i < count);
    }
}
