namespace PepperLagoon.Desktop;

/// <summary>The arguments cannot be read. The message is one sentence for the player.</summary>
sealed class CommandLineException(string message) : Exception(message);
