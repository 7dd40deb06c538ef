namespace PepperLagoon.Engine;

/// <summary>Room kept free inside a group's edges, in canvas units.</summary>
public readonly record struct Padding(float Left, float Right, float Top, float Bottom)
{
    public Padding(float all)
        : this(all, all, all, all) { }

    public Padding(float sides, float ends)
        : this(sides, sides, ends, ends) { }

    public float Width => Left + Right;
    public float Height => Top + Bottom;
}
