namespace PepperLagoon.Engine;

/// <summary>So many particles at once, at a time of the emitter's cycle.</summary>
public readonly record struct Burst(float Time, int Count);
