namespace PepperLagoon.Game;

/// <summary>The ids of the neon hot-dog stand: its stations, its ingredients and the dishes they make.</summary>
public static class NeonIds
{
    /// <summary>The paper boats the hot dogs are made in; their count gives how many stand on the counter, each
    /// one filled by the bun warmer.</summary>
    public const int BunPlates = 1150;
    public const int SausageGrill = 1110;
    public const int SodaFountain = 1130;

    public const int Bun = 11000;
    public const int Soda = 11100;

    // A hot dog takes its sausage first; the mayo and the nori then go on in either order.
    public const int Sausage = 111;
    public const int Mayo = 112;
    public const int Nori = 113;

    public const int HotDog = Bun + Sausage;
    public const int HotDogMayo = Bun + Sausage + Mayo;
    public const int HotDogNori = Bun + Sausage + Nori;
    public const int HotDogFull = Bun + Sausage + Mayo + Nori;
}
