namespace PepperLagoon.Game;

/// <summary>The ids of the New York soup house: its stations, its ingredients and the dishes they make.</summary>
public static class SoupHouseIds
{
    public const int StewPlates = 1400;
    public const int StewStation = 1410;
    public const int WineStation = 1430;
    public const int SoupStation = SoupMachine.HousePot;

    public const int Wine = 14000;
    public const int Stew = 14100;
    public const int Chowder = 14200;

    // The beef stew takes roast potatoes; the chowder takes oyster crackers, and on those a scatter of bacon.
    public const int Potatoes = 141;
    public const int Crackers = 142;
    public const int Bacon = 143;

    public const int PotatoStew = Stew + Potatoes;
    public const int CrackerChowder = Chowder + Crackers;
    public const int LoadedChowder = Chowder + Crackers + Bacon;
}
