namespace PepperLagoon.Engine;

/// <summary>A recipe is missing or malformed; the message names the file, the line and what is wrong.</summary>
public sealed class RecipeException(string message) : Exception(message);
