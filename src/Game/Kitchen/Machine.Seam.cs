namespace PepperLagoon.Game;

/// <summary>Stand-in for the base of every cooking station until it lands.</summary>
public abstract class Machine : Component
{
    public MachineStates state;
    public float timeRemain;

    public void ResetTimeRemain() => timeRemain = 0;
}
