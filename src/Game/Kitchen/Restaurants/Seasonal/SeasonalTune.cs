namespace PepperLagoon.Game;

public static partial class Tunes
{
    /// <summary>The Christmas village's own tune.</summary>
    public static readonly Sound ChristmasVillage = "Tunes/christmas-village";
}
