namespace PepperLagoon.StandIns;

/// <summary>A stand-in failed, because a test told it to or because the network is switched off.</summary>
public sealed class StandInException(string message) : Exception(message);
