namespace PepperLagoon.Game;

public static partial class Tunes
{
    /// <summary>The pizzeria on the pier's own tune.</summary>
    public static readonly Sound PepperoniPier = "Tunes/pepperoni-pier";
}
