namespace PepperLagoon.Game;

public static partial class Tunes
{
    /// <summary>The street stall's festival tune.</summary>
    public static readonly Sound YataiStreet = "Tunes/yatai-street";
}
