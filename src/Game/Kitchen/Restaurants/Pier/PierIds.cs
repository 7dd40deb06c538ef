namespace PepperLagoon.Game;

/// <summary>The ids of the seaside pizzeria: its stations, its ingredients and the dishes they make.</summary>
public static class PierIds
{
    public const int BoardStation = 400;
    public const int GrillStation = 420;
    public const int BarStation = 430;

    /// <summary>The stone oven, numbered apart from the pizzeria's other stations.</summary>
    public const int Oven = 1700;

    public const int Dough = PizzaPlateController.Dough;

    // Toppings: tomato first, then one of mozzarella, pepperoni or mushrooms.
    public const int Tomato = 41;
    public const int Mozzarella = 42;
    public const int Pepperoni = 43;
    public const int Mushroom = 44;

    public const int Spritz = 4000;
    public const int Roll = 4200;

    /// <summary>Grilled shrimp go into a roll as a topping goes onto a pizza.</summary>
    public const int Shrimp = 45;

    public const int Marinara = Dough + Tomato;
    public const int Margherita = Dough + Tomato + Mozzarella;
    public const int PepperoniPizza = Dough + Tomato + Pepperoni;
    public const int Funghi = Dough + Tomato + Mushroom;
    public const int ShrimpRoll = Roll + Shrimp;
}
