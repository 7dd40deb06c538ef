namespace PepperLagoon.Game;

/// <summary>The ids of the cheesecake shop: its stations, its ingredients and the dishes they make.</summary>
public static class CheesecakeIds
{
    /// <summary>The cake stands that layer cakes and apple pies are dressed on; their level gives how many.</summary>
    public const int Stands = 1500;
    public const int CakeStation = 1510;
    public const int PieStation = 1520;
    public const int CoffeeStation = 1530;

    /// <summary>The cheesecake chiller; its level gives how many cheesecake plates it fills.</summary>
    public const int CheesecakeStation = 1540;

    public const int Coffee = 15000;
    public const int Cake = 15100;
    public const int Pie = 15200;
    public const int Cheesecake = 15300;

    // A layer cake takes strawberries, chocolate or both; an apple pie takes a scoop of vanilla.
    public const int Strawberries = 151;
    public const int Chocolate = 152;
    public const int Vanilla = 153;

    public const int StrawberryCake = Cake + Strawberries;
    public const int ChocolateCake = Cake + Chocolate;
    public const int FullCake = Cake + Strawberries + Chocolate;
    public const int PieALaMode = Pie + Vanilla;
}
