namespace PepperLagoon.Game;

/// <summary>Until the save record lands: one station's upgrade level.</summary>
public sealed class MachineState
{
    public int id;
    public int level;
}
