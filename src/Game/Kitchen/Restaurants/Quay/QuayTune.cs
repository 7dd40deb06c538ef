namespace PepperLagoon.Game;

public static partial class Tunes
{
    /// <summary>The lobster quay's own tune.</summary>
    public static readonly Sound LobsterQuay = "Tunes/lobster-quay";
}
