namespace PepperLagoon.Engine;

/// <summary>How much of an image shows, for bars, gauges and clock faces.</summary>
public enum FillMethod
{
    /// <summary>All of it.</summary>
    None,

    /// <summary>A share of its width, from the left or the right.</summary>
    Horizontal,

    /// <summary>A share of its height, from the bottom or the top.</summary>
    Vertical,

    /// <summary>A share of a full turn about its middle, from the top and clockwise unless told otherwise.</summary>
    Radial,
}

/// <summary>Where a fill starts. <see cref="Default"/> is the left for a horizontal fill, the bottom for a
/// vertical one and the top for a radial one.</summary>
public enum FillOrigin
{
    Default,
    Left,
    Right,
    Bottom,
    Top,
}
