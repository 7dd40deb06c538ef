namespace PepperLagoon.Game;

/// <summary>Shows as many plates as their own station's count, while the station that fills them is unlocked.</summary>
public sealed class CheesePlateController : Component
{
    public int machineId = 200;
    public ServePlateController[] servePlates = [];
    public bool isEvent;

    protected override void OnCreate()
    {
        var unlocked = KitchenNumbers.IsMachineUnlocked(machineId, isEvent);
        if (servePlates.Length == 0)
            return;
        var count = new StationCount(KitchenNumbers.MachineCount(servePlates[0].id, isEvent), unlocked);
        count.Show(servePlates, plate => plate.Node);
    }
}
