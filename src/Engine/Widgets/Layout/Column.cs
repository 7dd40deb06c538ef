/*
 * Sets LineGroup to run downwards and adds the children in the order given.
 */
namespace PepperLagoon.Engine;

/// <summary>Children top to bottom.</summary>
public sealed class Column : LineGroup
{
    public Column(params ReadOnlySpan<Widget> children)
        : base("Column", across: false)
    {
        foreach (var child in children)
            Add(child);
    }
}
