namespace PepperLagoon.Game;

/// <summary>Shows as many pizza plates as their station's count gives, and none while it is locked.</summary>
public sealed class PizzaController : Component
{
    public int machineId = 200;
    public PizzaPlateController[] plates = [];
    public bool isEvent;

    protected override void OnCreate() => PizzaPlateLevelController.ShowPlates(machineId, plates, isEvent);
}
