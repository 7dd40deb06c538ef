namespace PepperLagoon.Game;

/// <summary>The ids of the burger stand: its stations, its ingredients and the dishes they make.</summary>
public static class FastfoodIds
{
    /// <summary>The burger buns' holder, whose level and count set the burger plates.</summary>
    public const int BurgerPlates = 200;
    public const int PattyGrill = 210;
    public const int SausageGrill = 220;
    public const int DrinkStation = 230;
    public const int Fryer = 240;

    /// <summary>The hot-dog buns' holder, whose level and count set the hot-dog plates.</summary>
    public const int HotDogPlates = 250;

    public const int Soda = 2000;
    public const int Bun = 2100;
    public const int HotDogBun = 2200;
    public const int Fries = 2300;
    public const int Patty = 6;
    public const int Cheese = 7;
    public const int Lettuce = 8;
    public const int Sausage = 31;
    public const int Mustard = 32;

    public const int Burger = Bun + Patty;
    public const int CheeseBurger = Burger + Cheese;
    public const int LettuceBurger = Burger + Lettuce;
    public const int DeluxeBurger = Burger + Cheese + Lettuce;
    public const int HotDog = HotDogBun + Sausage;
    public const int MustardHotDog = HotDog + Mustard;
}
