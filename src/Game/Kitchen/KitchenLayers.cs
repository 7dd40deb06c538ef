namespace PepperLagoon.Game;

/// <summary>
/// The drawing order of a level scene's world, back to front: the backdrop, the customers (between 0 and the
/// counter), the counter in front of their feet, then the kitchen with its dishes and clocks.
/// </summary>
public static class KitchenLayers
{
    public const int Backdrop = -100;
    public const int Counter = 10;
    public const int Station = 20;
    public const int StationPart = 22;
    public const int Plate = 30;
    public const int Dish = 32;
    public const int Tray = 40;
    public const int Clock = 60;
    public const int Effect = 70;
}
