namespace PepperLagoon.Game;

/// <summary>The ids of the backyard barbecue: its stations, its ingredients and the dishes they make.</summary>
public static class BarbecueIds
{
    public const int Chapter = EventDataController.BarbecueChapter;

    public const int LemonadeStation = 5100;
    public const int RibsStation = 5110;

    /// <summary>The boards the ribs are laid on; their level gives how many stand on the counter.</summary>
    public const int RibsBoards = 5115;
    public const int SkewerStation = 5120;

    /// <summary>The plates the skewers go to, as many as their level gives.</summary>
    public const int SkewerPlates = 5125;

    public const int Ribs = 51000;
    public const int Skewer = 51200;
    public const int Lemonade = 51300;

    // Ribs take their sauce first, then the slaw on the side.
    public const int Sauce = 513;
    public const int Slaw = 514;

    public const int SaucedRibs = Ribs + Sauce;
    public const int RibsPlatter = Ribs + Sauce + Slaw;

    public static readonly int[] Stations = [LemonadeStation, RibsStation, RibsBoards, SkewerStation, SkewerPlates];
    public static readonly int[] Ingredients = [Ribs, Sauce, Slaw, Skewer, Lemonade];
}
