namespace PepperLagoon.Game;

public static partial class Tunes
{
    /// <summary>The cheesecake shop's late-evening swing.</summary>
    public static readonly Sound ManhattanCheesecake = "Tunes/manhattan-cheesecake";
}
