namespace PepperLagoon.Game;

/// <summary>Shows as many serving plates as the level of their station allows, and none while it is locked.</summary>
public sealed class PlateLevelController : Component
{
    public int machineId = 200;
    public ServePlateController[] plates = [];
    public bool isEvent;

    protected override void OnCreate()
    {
        var unlocked = KitchenNumbers.IsMachineUnlocked(machineId, isEvent);
        var count = plates.Length > 0 ? KitchenNumbers.MachineCount(plates[0].id, isEvent) : 0;
        for (var i = 0; i < plates.Length; i++)
            plates[i].Node.SetActive(unlocked && i < count);
    }
}
