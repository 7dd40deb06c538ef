namespace PepperLagoon.Engine;

/// <summary>One live particle, in the space of its system's simulation.</summary>
struct Particle
{
    public Vector2 Position;
    public Vector2 Velocity;
    public float Age;
    public float Life;
    public float Size;
    public float Rotation;
    public float Spin;

    /// <summary>Where a piece of confetti is in its tumble, so pieces turn out of step.</summary>
    public float Phase;

    public Colour Colour;
}
