namespace PepperLagoon.Game;

/// <summary>The ids of the roof-top steakhouse: its stations, its ingredients and the dishes they make.</summary>
public static class SteakhouseIds
{
    /// <summary>The plates the pork buns are made on; their level gives how many stand on the counter.</summary>
    public const int BunPlates = 1600;
    public const int PorkStation = 1610;
    public const int CocktailStation = 1640;

    /// <summary>The asparagus oven, whose level also dresses the roast asparagus.</summary>
    public const int OvenStation = 1670;

    public const int Cocktail = 16000;
    public const int Bun = 16100;

    /// <summary>The roast asparagus, pictured by the oven's level rather than its own.</summary>
    public const int Asparagus = 16800;

    // A pork bun takes its grilled pork first, then a herb sauce, or the oven's asparagus across the top.
    public const int Pork = 161;
    public const int Chimichurri = 162;

    public const int PorkBun = Bun + Pork;
    public const int SaucedPorkBun = Bun + Pork + Chimichurri;
    public const int AsparagusPorkBun = Bun + Pork + Asparagus;
}
