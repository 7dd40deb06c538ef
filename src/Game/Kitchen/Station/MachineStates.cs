namespace PepperLagoon.Game;

/// <summary>Where a station is in its cycle.</summary>
public enum MachineStates
{
    /// <summary>Empty, waiting for an ingredient.</summary>
    Standby = 0,

    /// <summary>Cooking.</summary>
    Working = 1,

    /// <summary>The dish is ready; a burnable station counts down to burning it.</summary>
    Completed = 2,

    /// <summary>The dish is burned and must be thrown away.</summary>
    Burned = 3,
}
