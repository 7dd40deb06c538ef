namespace PepperLagoon.Quarry;

/// <summary>Where another platform reads its vendor id; it has nothing to do here.</summary>
public sealed class UUIDiOS : Component;
