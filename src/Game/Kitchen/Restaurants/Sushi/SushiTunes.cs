namespace PepperLagoon.Game;

public static partial class Tunes
{
    /// <summary>The sushi bar's calm tune.</summary>
    public static readonly Sound SakuraSushi = "Tunes/sakura-sushi";
}
