namespace PepperLagoon.Game;

/// <summary>Opens the chicken slots by the station's count.</summary>
public sealed class MultiMachineChickenController : LineLevel
{
    public HauChickenMachineController[] machines = [];

    protected override IReadOnlyList<LineSlot> Slots => machines;
}
