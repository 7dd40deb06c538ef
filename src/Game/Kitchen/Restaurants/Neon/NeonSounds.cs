namespace PepperLagoon.Game;

public static partial class Sounds
{
    /// <summary>A soda handed over, fizzing in its cup.</summary>
    public static readonly Sound Fizz = "Kitchen/fizz";

    /// <summary>A link laid on the roller grill.</summary>
    public static readonly Sound Roller = "Kitchen/roller";
}
