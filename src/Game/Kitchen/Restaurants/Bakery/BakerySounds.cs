namespace PepperLagoon.Game;

public static partial class Sounds
{
    /// <summary>Dough slid into the brick hearth.</summary>
    public static readonly Sound OvenDoor = "Kitchen/oven-door";
}
