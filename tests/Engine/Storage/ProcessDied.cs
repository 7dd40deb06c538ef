namespace PepperLagoon.Tests;

/// <summary>Thrown where a <see cref="FaultyDisk"/> stopped the world.</summary>
public sealed class ProcessDied : Exception;
