namespace PepperLagoon.Game;

public static partial class Sounds
{
    /// <summary>Skewers laid on the coals.</summary>
    public static readonly Sound Charcoal = "Kitchen/charcoal";

    /// <summary>A bun taken from the bamboo steamer.</summary>
    public static readonly Sound Steamer = "Kitchen/steamer";
}
