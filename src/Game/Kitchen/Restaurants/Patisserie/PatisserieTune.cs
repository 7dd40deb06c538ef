namespace PepperLagoon.Game;

public static partial class Tunes
{
    /// <summary>Patisserie Rose's own tune.</summary>
    public static readonly Sound PatisserieRose = "Tunes/patisserie-rose";
}
