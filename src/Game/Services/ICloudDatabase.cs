namespace PepperLagoon.Game;

/// <summary>The cloud services' database: JSON texts at named nodes.</summary>
public interface ICloudDatabase
{
    /// <summary>The node's JSON text; null when the node holds nothing. Faults when the read fails.</summary>
    Task<string?> ReadAsync(string node);

    /// <summary>Replaces the node's content with the JSON text.</summary>
    Task WriteAsync(string node, string json);
}
