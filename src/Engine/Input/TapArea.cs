namespace PepperLagoon.Engine;

/// <summary>
/// Where the world can be tapped: a box, or a circle when <see cref="Radius"/> is set, in the node's own units.
/// Of the enabled areas under the pointer the nearest (smallest z) wins; a widget over it wins first.
/// Its node's handlers receive the events.
/// </summary>
public sealed class TapArea : Component
{
    public Vector2 Size { get; set; } = Vector2.One;
    public Vector2 Offset { get; set; }
    public float Radius { get; set; }

    public bool Contains(Vector2 world)
    {
        var local = Node.FromWorld(world) - Offset;
        return Radius > 0
            ? local.LengthSquared() <= Radius * Radius
            : MathF.Abs(local.X) <= Size.X / 2 && MathF.Abs(local.Y) <= Size.Y / 2;
    }

    /// <summary>The middle of the area, in world space.</summary>
    public Vector2 Centre => Node.ToWorld(Offset);
}
