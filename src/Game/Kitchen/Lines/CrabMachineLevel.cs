namespace PepperLagoon.Game;

/// <summary>Opens the crab slots by the station's count.</summary>
public sealed class CrabMachineLevel : LineLevel
{
    public CrabMachineLevelController[] machines = [];

    protected override IReadOnlyList<LineSlot> Slots => machines;
}
