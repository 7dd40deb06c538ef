namespace PepperLagoon.Game;

public static partial class Tunes
{
    /// <summary>The soup house's easy evening swing.</summary>
    public static readonly Sound SoupHouse = "Tunes/soup-house";
}
