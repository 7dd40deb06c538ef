namespace PepperLagoon.Orbit;

public enum OrbitDurationMode
{
    /// <summary>Several keys run side by side.</summary>
    MultipleKey = 1,

    /// <summary>Starting a key drops all others.</summary>
    SingleKey = 2,
}
