namespace PepperLagoon.Game;

/// <summary>The front of a station of several cookers: its picture shows how many there are, and so many work.</summary>
public sealed class DonutMachine : Component
{
    public int machineID;
    public Machine[] donut = [];
    public Artwork[] sprMachines = [];
    public Sprite? machineSprite;

    protected override void OnCreate()
    {
        var unlocked = KitchenNumbers.IsMachineUnlocked(machineID, isEvent: false);
        var count = KitchenNumbers.MachineCount(machineID, isEvent: false);
        if (machineSprite is not null && sprMachines.Length > 0)
            machineSprite.Art = KitchenNumbers.ByLevel(sprMachines, count);
        for (var i = 0; i < donut.Length; i++)
            donut[i].Node.SetActive(unlocked && i < count);
    }
}
