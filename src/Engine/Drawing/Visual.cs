namespace PepperLagoon.Engine;

/// <summary>
/// A node drawn in the world. Visuals are drawn back to front by sorting layer, then order, then the larger
/// z first; equal ones keep the order of the scene tree.
/// </summary>
public abstract class Visual : Node, ITinted
{
    protected Visual(string name)
        : base(name) { }

    public int SortingLayer { get; set; }
    public int SortingOrder { get; set; }
    public Colour Tint { get; set; } = Colour.White;

    /// <summary>Drawn by a visual above it (a rig draws its parts) rather than sorted into the world.</summary>
    internal virtual bool DrawnByOwner => false;

    /// <summary>Draws in local units, y down, origin at the node.</summary>
    protected internal abstract void Draw(DrawContext context);
}
