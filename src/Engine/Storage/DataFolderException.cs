namespace PepperLagoon.Engine;

/// <summary>The data folder cannot be used. The message is one sentence that a player can act on.</summary>
public sealed class DataFolderException(string message, Exception? cause = null) : Exception(message, cause);
