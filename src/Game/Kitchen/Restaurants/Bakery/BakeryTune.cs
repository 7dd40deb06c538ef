namespace PepperLagoon.Game;

public static partial class Tunes
{
    /// <summary>The Montmartre bakery's own tune.</summary>
    public static readonly Sound MontmartreBakery = "Tunes/montmartre-bakery";
}
