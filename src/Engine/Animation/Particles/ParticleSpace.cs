namespace PepperLagoon.Engine;

/// <summary>Where particles live once emitted.</summary>
public enum ParticleSpace
{
    /// <summary>In the emitter's own units: they move with it.</summary>
    Local,

    /// <summary>In the world: they stay where they were let go as the emitter moves on.</summary>
    World,
}
