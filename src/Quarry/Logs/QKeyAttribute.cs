namespace PepperLagoon.Quarry;

/// <summary>How a log field becomes a key: under another name, never, or not when it is null.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class QKeyAttribute : Attribute
{
    public string? Name { get; init; }
    public bool Ignore { get; init; }
    public bool RemoveIfNull { get; init; }
}

// Marks of the warehouse's key kinds. The key's own suffix does the work; these only document it.

[AttributeUsage(AttributeTargets.Field)]
public sealed class QAllKeyAttribute : Attribute;

[AttributeUsage(AttributeTargets.Field)]
public sealed class QDistKeyAttribute : Attribute;

[AttributeUsage(AttributeTargets.Field)]
public sealed class QSortKeyAttribute : Attribute;
