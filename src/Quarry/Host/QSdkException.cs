namespace PepperLagoon.Quarry;

/// <summary>A failure of the library's own making.</summary>
public class QSdkException(string message, Exception? inner = null) : Exception(message, inner);
