/*
 * Turns LineGroup's line along x and adds the given children; LineGroup measures and places them.
 */
namespace PepperLagoon.Engine;

/// <summary>Children left to right.</summary>
public sealed class Row : LineGroup
{
    public Row(params ReadOnlySpan<Widget> children)
        : base("Row", across: true)
    {
        foreach (var child in children)
            Add(child);
    }
}
