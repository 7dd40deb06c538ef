namespace PepperLagoon.Game;

public static partial class Tunes
{
    /// <summary>The roof-top steakhouse's mellow night-time groove.</summary>
    public static readonly Sound SkylineLounge = "Tunes/skyline-lounge";
}
