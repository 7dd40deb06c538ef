namespace PepperLagoon.Engine;

/// <summary>Children top to bottom.</summary>
public sealed class Column : LineGroup
{
    public Column(string name = "Column", float spacing = 0, params ReadOnlySpan<Widget> children)
        : base(name, across: false)
    {
        Spacing = spacing;
        foreach (var child in children)
            Add(child);
    }
}
