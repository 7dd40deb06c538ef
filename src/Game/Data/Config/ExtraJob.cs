namespace PepperLagoon.Game;

/// <summary>A level that pays an extra reward.</summary>
public sealed class ExtraJob
{
    public int chapter;

    /// <summary>The level's number.</summary>
    public int id;

    public int reward;
}
