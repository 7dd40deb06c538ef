namespace PepperLagoon.Game;

/// <summary>The ids of the street stall: its stations, its ingredients and the dishes they make.</summary>
public static class YataiIds
{
    /// <summary>The plates the pork buns are made on; their level gives how many stand on the counter.</summary>
    public const int BunPlates = 1050;
    public const int TakoyakiStation = 1010;
    public const int YakitoriStation = 1020;
    public const int PorkStation = 1030;

    public const int Bun = 10000;
    public const int Takoyaki = 10100;
    public const int Yakitori = 10200;

    // Takoyaki take sauce first, then bonito flakes; a pork bun takes its pork first, then pickles.
    public const int Sauce = 101;
    public const int Bonito = 102;
    public const int Pickles = 103;
    public const int Pork = 104;

    public const int TakoyakiSauce = Takoyaki + Sauce;
    public const int TakoyakiFull = Takoyaki + Sauce + Bonito;
    public const int PorkBun = Bun + Pork;
    public const int PorkBunPickles = Bun + Pork + Pickles;
}
