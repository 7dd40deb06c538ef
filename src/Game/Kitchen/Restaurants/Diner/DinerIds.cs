namespace PepperLagoon.Game;

/// <summary>The ids of the diner: its stations, its ingredients and the dishes they make.</summary>
public static class DinerIds
{
    /// <summary>The burger buns' holder, whose level and count set the burger baskets.</summary>
    public const int BurgerBaskets = 1300;
    public const int Griddle = 1310;
    public const int Roller = 1320;
    public const int Fryer = 1330;

    /// <summary>The hot-dog rolls' holder, whose level and count set the hot-dog baskets.</summary>
    public const int HotDogBaskets = 1340;
    public const int Fountain = 1350;

    public const int Soda = 13000;

    public const int Bun = 13100;
    public const int Roll = 13200;
    public const int Fries = 13300;

    // A burger takes its patty first, then cheese; a hot dog its sausage first, then mustard.
    public const int Patty = 131;
    public const int Cheese = 132;
    public const int Sausage = 133;
    public const int Mustard = 134;

    public const int Burger = Bun + Patty;
    public const int CheeseBurger = Bun + Patty + Cheese;
    public const int HotDog = Roll + Sausage;
    public const int MustardDog = Roll + Sausage + Mustard;
}
