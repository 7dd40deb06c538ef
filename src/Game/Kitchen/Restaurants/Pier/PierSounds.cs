namespace PepperLagoon.Game;

public static partial class Sounds
{
    /// <summary>A pizza baked in the stone oven, or burned there.</summary>
    public static readonly Sound OvenBell = "Kitchen/oven-bell";
}
