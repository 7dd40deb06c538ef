namespace PepperLagoon.Game;

public static partial class Tunes
{
    /// <summary>The coral cake parlour's own tune.</summary>
    public static readonly Sound CoralCakeParlour = "Tunes/coral-cake-parlour";
}
