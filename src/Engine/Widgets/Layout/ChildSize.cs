namespace PepperLagoon.Engine;

/// <summary>What a layout group does with the size of its children.</summary>
public enum ChildSize
{
    /// <summary>Each child keeps the size it was given.</summary>
    Keep,

    /// <summary>Each child fills the room across the group: the height of a row, the width of a column, a
    /// grid's whole cell.</summary>
    Stretch,
}
