namespace PepperLagoon.Engine;

/// <summary>The property of a node that a track drives. Motion is relative to the node's rest pose: positions
/// and rotation add to it, scale and alpha multiply it, a tint multiplies its colour; visibility and art are
/// set outright.</summary>
[Flags]
public enum Channel
{
    None = 0,
    X = 1 << 0,
    Y = 1 << 1,
    Rotation = 1 << 2,
    ScaleX = 1 << 3,
    ScaleY = 1 << 4,
    Alpha = 1 << 5,
    Tint = 1 << 6,
    Visible = 1 << 7,
    Art = 1 << 8,
}
