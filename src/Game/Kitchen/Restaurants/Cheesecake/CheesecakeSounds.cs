namespace PepperLagoon.Game;

public static partial class Sounds
{
    /// <summary>The chiller shut on a setting cheesecake.</summary>
    public static readonly Sound Chiller = "Kitchen/chiller";
}
