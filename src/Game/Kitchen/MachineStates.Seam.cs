namespace PepperLagoon.Game;

/// <summary>Stand-in for the stations' states until the station base lands.</summary>
public enum MachineStates
{
    Standby = 0,
    Working = 1,
    Completed = 2,
    Burned = 3,
}
