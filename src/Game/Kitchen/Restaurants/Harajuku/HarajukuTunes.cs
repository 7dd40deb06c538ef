namespace PepperLagoon.Game;

public static partial class Tunes
{
    /// <summary>The sweet shop's toy-box tune.</summary>
    public static readonly Sound HarajukuSweets = "Tunes/harajuku-sweets";
}
