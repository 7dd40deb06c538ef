namespace PepperLagoon.Game;

public static partial class Sounds
{
    /// <summary>Cream whisked onto a sponge.</summary>
    public static readonly Sound Whisk = "Kitchen/whisk";

    /// <summary>A cup of tea set on its saucer.</summary>
    public static readonly Sound Clink = "Kitchen/clink";
}
