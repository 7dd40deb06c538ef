namespace PepperLagoon.Engine;

/// <summary>One moment of the pointer: the mouse, which stands for the finger.</summary>
public sealed class PointerEvent
{
    /// <summary>Real pixels from the top left of the window.</summary>
    public Vector2 Position { get; internal set; }

    public Vector2 PressPosition { get; internal set; }

    /// <summary>Pixels moved since the previous event of this press.</summary>
    public Vector2 Delta { get; internal set; }

    /// <summary>Wheel steps, positive up and right.</summary>
    public Vector2 Scroll { get; internal set; }

    /// <summary>The node that was hit when the press began.</summary>
    public Node? PressTarget { get; internal set; }

    /// <summary>The node under the pointer now.</summary>
    public Node? Target { get; internal set; }

    public bool IsDragging { get; internal set; }
}
