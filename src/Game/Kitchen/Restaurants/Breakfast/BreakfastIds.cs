namespace PepperLagoon.Game;

/// <summary>The ids of the breakfast kitchen: its stations, its ingredients and the dishes they make.</summary>
public static class BreakfastIds
{
    public const int CoffeeStation = 100;
    public const int BreadStation = 110;

    public const int Coffee = 1000;
    public const int Bread = 1100;
    public const int Jam = 5;
    public const int Banana = 10;
    public const int Egg = 30;
    public const int Bacon = 35;

    public const int JamToast = Bread + Jam;
    public const int BananaJamToast = Bread + Jam + Banana;
    public const int EggToast = Bread + Egg;
    public const int EggBaconToast = Bread + Egg + Bacon;
}
