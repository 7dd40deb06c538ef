namespace PepperLagoon.Engine;

/// <summary>What draws the game: the graphics device and the interface spoken to it. The window fills them in
/// once its context exists; without a window the game draws in software.</summary>
public sealed class GraphicsFacts
{
    public string DeviceName { get; set; } = "Software";
    public string Api { get; set; } = "Skia";
}
