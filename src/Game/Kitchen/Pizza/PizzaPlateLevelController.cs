namespace PepperLagoon.Game;

/// <summary>Shows as many pizza plates, and as many serving plates, as each kind's station count gives, and none
/// of either while the named station is locked.</summary>
public sealed class PizzaPlateLevelController : Component
{
    public int machineId = 200;
    public PizzaPlateController[] plates = [];
    public ServePlateController[] servePlates = [];
    public bool isEvent;

    protected override void OnCreate()
    {
        ShowPlates(machineId, plates, isEvent);
        var unlocked = KitchenNumbers.IsMachineUnlocked(machineId, isEvent);
        var count = servePlates.Length > 0 ? KitchenNumbers.MachineCount(servePlates[0].id, isEvent) : 0;
        new StationCount(count, unlocked).Show(servePlates, plate => plate.Node);
    }

    /// <summary>Pizza plate i shows exactly when i is below the count of the first plate's station.</summary>
    public static void ShowPlates(int machineId, PizzaPlateController[] plates, bool isEvent)
    {
        if (plates.Length == 0)
            return;
        var unlocked = KitchenNumbers.IsMachineUnlocked(machineId, isEvent);
        new StationCount(KitchenNumbers.MachineCount(plates[0].id, isEvent), unlocked).Show(plates, p => p.Node);
    }
}
