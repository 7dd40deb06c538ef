namespace PepperLagoon.Game;

/// <summary>The ids of Patisserie Rose: its stations, its ingredients and the dishes they make.</summary>
public static class PatisserieIds
{
    public const int CreamStation = 610;
    public const int MousseStation = 620;
    public const int TeaStation = 630;
    public const int PieStation = 640;
    public const int CheeseStation = 650;

    public const int Tea = 6000;
    public const int CreamCake = 6100;
    public const int Mousse = 6200;
    public const int ApplePie = 6400;
    public const int Cheesecake = 6500;

    // A cream cake is crowned with raspberries, then with a rose.
    public const int Raspberry = 62;
    public const int Rose = 63;

    // A cheesecake is poured over with berry coulis.
    public const int Coulis = 64;

    public const int RaspberryCake = CreamCake + Raspberry;
    public const int RoseCake = CreamCake + Raspberry + Rose;
    public const int CoulisCheesecake = Cheesecake + Coulis;
}
