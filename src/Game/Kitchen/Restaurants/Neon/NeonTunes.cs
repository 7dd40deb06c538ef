namespace PepperLagoon.Game;

public static partial class Tunes
{
    /// <summary>The neon hot-dog stand's synth tune.</summary>
    public static readonly Sound NeonDogs = "Tunes/neon-dogs";
}
