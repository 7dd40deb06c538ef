namespace PepperLagoon.Game;

/// <summary>The ids of the Montmartre bakery: its stations, its ingredients and the dishes they make.</summary>
public static class BakeryIds
{
    public const int CroissantStation = 510;
    public const int CrepeStation = 520;
    public const int JuiceStation = 530;

    public const int OrangeJuice = 5000;
    public const int Croissant = 5400;
    public const int Crepe = 5600;

    // A croissant is filled with chocolate or topped with almond flakes.
    public const int Chocolate = 51;
    public const int Almond = 52;

    // A crêpe is spread with hazelnut cream, then laid with banana slices.
    public const int Hazelnut = 53;
    public const int Banana = 54;

    public const int ChocolateCroissant = Croissant + Chocolate;
    public const int AlmondCroissant = Croissant + Almond;
    public const int HazelnutCrepe = Crepe + Hazelnut;
    public const int BananaCrepe = Crepe + Hazelnut + Banana;
}
