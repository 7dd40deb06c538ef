namespace PepperLagoon.Game;

/// <summary>
/// The apple-pie oven's front: as many slots work as the station count gives, the oven body of the station level
/// shows, and it remembers which slot started baking last, whose end switches the shared oven off.
/// </summary>
public sealed class ApplePieMachineLevel : Component
{
    public ApplePieMachineController[] machine = [];
    public int id;
    public Node[] bodyMachine = [];
    public bool isMachineUnlock;
    public int machineCount = -1;

    /// <summary>The slot that started baking last, -1 when none is pending.</summary>
    public int machineIndex = -1;

    protected override void OnCreate()
    {
        isMachineUnlock = KitchenNumbers.IsMachineUnlocked(id, isEvent: false);
        machineCount = KitchenNumbers.MachineCount(id, isEvent: false);
        new StationCount(machineCount, isMachineUnlock).Show(machine, slot => slot.Node);
        var level = KitchenNumbers.MachineLevel(id, isEvent: false);
        for (var i = 0; i < bodyMachine.Length; i++)
            bodyMachine[i].SetActive(i == level - 1);
    }
}
