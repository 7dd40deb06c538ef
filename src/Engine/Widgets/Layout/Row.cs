namespace PepperLagoon.Engine;

/// <summary>Children left to right.</summary>
public sealed class Row : LineGroup
{
    public Row(string name = "Row", float spacing = 0, params ReadOnlySpan<Widget> children)
        : base(name, across: true)
    {
        Spacing = spacing;
        foreach (var child in children)
            Add(child);
    }
}
