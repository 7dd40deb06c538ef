namespace PepperLagoon.Game;

/// <summary>One tap target in front of several copies of a station: as many work as the station count allows, and
/// a tap goes to the first copy that takes it.</summary>
public class MultiMachineController : Component, IPointerDownHandler
{
    public Machine[] machines = [];

    /// <summary>One tap area per station level.</summary>
    public Node[] machineColliders = [];
    public int machineLevel;
    public bool isEvent;
    public bool isMachineUnlock;
    public int machineCount;

    protected override void OnCreate() => SetUp();

    /// <summary>Before the copies set themselves up.</summary>
    protected virtual void SetUp()
    {
        if (machines.Length == 0)
            return;
        var station = machines[0].id;
        isMachineUnlock = KitchenNumbers.IsMachineUnlocked(station, isEvent);
        machineLevel = KitchenNumbers.MachineLevel(station, isEvent);
        machineCount = KitchenNumbers.MachineCount(station, isEvent);
        for (var i = 0; i < machines.Length; i++)
            machines[i].Node.SetActive(isMachineUnlock && i < machineCount);
        if (machineColliders.Length > 0)
            machineColliders[Math.Clamp(machineLevel - 1, 0, machineColliders.Length - 1)].SetActive(true);
    }

    public void OnPointerDown(PointerEvent pointer) => OnSelect();

    public void OnSelect()
    {
        for (var i = 0; i < Math.Min(machineLevel, machines.Length); i++)
            if (machines[i].ServeFood())
                return;
    }
}
