namespace PepperLagoon.Playtest;

/// <summary>
/// Marks a <c>static void Show(TestGame game)</c> that brings the game to one screen or panel by taps,
/// for <c>Playtest screens</c> to take its picture.
/// </summary>
[AttributeUsage(AttributeTargets.Method)]
public sealed class ScreenAttribute(string name) : Attribute
{
    public string Name => name;

    /// <summary>The screen size to show it at, in real pixels.</summary>
    public int Width { get; init; } = 1920;
    public int Height { get; init; } = 1080;
}
