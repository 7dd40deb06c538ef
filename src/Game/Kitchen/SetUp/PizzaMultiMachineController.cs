namespace PepperLagoon.Game;

/// <summary>A record of an oven's slots and their tap areas, kept with the oven; the slots set themselves up.</summary>
public sealed class PizzaMultiMachineController : Component
{
    public PizzaMachineController[] machines = [];
    public TapArea[] tapBoxes = [];
    public int machineLevel;
    public bool isEvent;
}
