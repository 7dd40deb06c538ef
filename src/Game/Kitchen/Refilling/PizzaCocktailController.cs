namespace PepperLagoon.Game;

/// <summary>Shows as many cocktail glasses as the station's count gives, and none while it is locked.</summary>
public sealed class PizzaCocktailController : Component
{
    public bool isEvent;
    public int machineId = 200;
    public ServePlateController[] plates = [];

    protected override void OnCreate()
    {
        var count = plates.Length > 0 ? KitchenNumbers.MachineCount(plates[0].id, isEvent) : 0;
        new StationCount(count, KitchenNumbers.IsMachineUnlocked(machineId, isEvent)).Show(plates, p => p.Node);
    }
}
