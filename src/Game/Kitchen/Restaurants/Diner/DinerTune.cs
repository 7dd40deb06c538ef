namespace PepperLagoon.Game;

public static partial class Tunes
{
    /// <summary>The Brooklyn diner's own tune.</summary>
    public static readonly Sound BrooklynDiner = "Tunes/brooklyn-diner";
}
