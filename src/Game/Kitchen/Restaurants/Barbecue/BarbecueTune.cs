namespace PepperLagoon.Game;

public static partial class Tunes
{
    /// <summary>The backyard barbecue's own tune.</summary>
    public static readonly Sound BackyardBarbecue = "Tunes/backyard-barbecue";
}
