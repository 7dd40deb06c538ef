namespace PepperLagoon.Game;

public static partial class Sounds
{
    /// <summary>Chowder ladled into the bowls as a batch is done.</summary>
    public static readonly Sound Ladle = "Kitchen/ladle";
}
