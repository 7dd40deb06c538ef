namespace PepperLagoon.Game;

/// <summary>The ids of the cake parlour: its stations, its ingredients and the dishes they make.</summary>
public static class CafeIds
{
    public const int CakeStation = 310;
    public const int WaffleStation = 320;
    public const int WineStation = 330;
    public const int IceCreamStation = 340;

    public const int Wine = 3000;
    public const int Cake = 3100;
    public const int Waffle = 3200;
    public const int IceCream = 3300;

    // Cake toppings: strawberries or chocolate, then cream with a cherry.
    public const int Strawberry = 11;
    public const int Chocolate = 12;
    public const int Cream = 14;

    // Waffle toppings, one over the other: honey, blueberries, whipped cream.
    public const int Honey = 16;
    public const int Blueberry = 17;
    public const int Whip = 18;

    public const int StrawberryCake = Cake + Strawberry;
    public const int ChocolateCake = Cake + Chocolate;
    public const int StrawberryCreamCake = Cake + Strawberry + Cream;
    public const int ChocolateCreamCake = Cake + Chocolate + Cream;
    public const int HoneyWaffle = Waffle + Honey;
    public const int BlueberryWaffle = Waffle + Honey + Blueberry;
    public const int FullWaffle = Waffle + Honey + Blueberry + Whip;
}
