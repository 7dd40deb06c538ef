namespace PepperLagoon.Game;

/// <summary>The ids of the Christmas village: its stations, its ingredients and the dishes they make.</summary>
public static class SeasonalIds
{
    public const int Chapter = EventDataController.SeasonalChapter;

    public const int ChocolateStation = 140200;
    public const int CakeStation = 140210;
    public const int IcecreamStation = 140230;
    public const int JuiceStation = 140240;

    public const int DarkChocolate = 1402100;
    public const int WhiteChocolate = 1402200;
    public const int YuleLog = 1402300;
    public const int Icecream = 1402400;
    public const int Punch = 1402500;

    // A chocolate takes a gingerbread bear on top; a yule log takes a sprig of holly berries.
    public const int Bear = 1402010;
    public const int Berries = 1402020;

    public const int DarkWithBear = DarkChocolate + Bear;
    public const int WhiteWithBear = WhiteChocolate + Bear;
    public const int YuleLogWithBerries = YuleLog + Berries;

    public static readonly int[] Stations = [ChocolateStation, CakeStation, IcecreamStation, JuiceStation];
    public static readonly int[] Ingredients = [DarkChocolate, WhiteChocolate, YuleLog, Icecream, Punch, Bear, Berries];
}
