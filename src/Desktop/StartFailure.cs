namespace PepperLagoon.Desktop;

/// <summary>The game cannot start on this system. The message is one sentence for the player.</summary>
sealed class StartFailure(string message) : Exception(message);
