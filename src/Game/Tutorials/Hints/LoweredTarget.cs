namespace PepperLagoon.Game;

/// <summary>A target's window moved down on the coach's canvas; it still points at the same thing.</summary>
public sealed class LoweredTarget(CoachTarget inner, float units) : CoachTarget
{
    public override Node? Thing => inner.Thing;

    public override (Vector2 Min, Vector2 Max)? BoundsIn(Widget coach) =>
        inner.BoundsIn(coach) is var (min, max) ? (min - new Vector2(0, units), max - new Vector2(0, units)) : null;
}
