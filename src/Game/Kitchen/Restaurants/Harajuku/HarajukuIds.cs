namespace PepperLagoon.Game;

/// <summary>The ids of the sweet shop: its stations, its ingredients and the dishes they make.</summary>
public static class HarajukuIds
{
    /// <summary>The heart plates the waffles are laid on; their level gives how many stand on the counter.</summary>
    public const int WafflePlates = 1250;
    public const int WaffleStation = 1210;
    public const int IceStation = 1220;
    public const int JuiceStation = 1230;

    public const int Waffle = 12000;
    public const int ShavedIce = 12100;
    public const int Juice = 12200;

    // A waffle takes cream and sprinkles in either order; shaved ice takes syrup.
    public const int Cream = 121;
    public const int Sprinkles = 122;
    public const int Syrup = 123;

    public const int WaffleCream = Waffle + Cream;
    public const int WaffleSprinkles = Waffle + Sprinkles;
    public const int WaffleFull = Waffle + Cream + Sprinkles;
    public const int IceSyrup = ShavedIce + Syrup;
}
