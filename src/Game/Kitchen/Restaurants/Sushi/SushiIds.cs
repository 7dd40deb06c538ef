namespace PepperLagoon.Game;

/// <summary>The ids of the sushi bar: its stations, its ingredients and the dishes they make.</summary>
public static class SushiIds
{
    /// <summary>The serving boards the sashimi goes on; their level gives how many stand on the counter.</summary>
    public const int BoardStation = 900;
    public const int SashimiStation = 910;
    public const int MisoStation = 920;
    public const int TeaStation = 930;

    public const int Tea = 9000;
    public const int Sashimi = 9100;
    public const int Miso = 9200;

    // Sashimi comes with wasabi first, then pickled ginger; the soup may get spring onion.
    public const int Wasabi = 91;
    public const int Ginger = 92;
    public const int Scallion = 93;

    public const int SashimiWasabi = Sashimi + Wasabi;
    public const int SashimiWasabiGinger = Sashimi + Wasabi + Ginger;
    public const int MisoScallion = Miso + Scallion;
}
