namespace PepperLagoon.Game;

public static partial class Tunes
{
    /// <summary>The Paris bistro's own tune.</summary>
    public static readonly Sound RiveGaucheBistro = "Tunes/rive-gauche-bistro";
}
