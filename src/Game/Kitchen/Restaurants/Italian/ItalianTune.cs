namespace PepperLagoon.Game;

public static partial class Tunes
{
    /// <summary>The Italian trattoria's own tune.</summary>
    public static readonly Sound TrattoriaTarantella = "Tunes/trattoria-tarantella";
}
