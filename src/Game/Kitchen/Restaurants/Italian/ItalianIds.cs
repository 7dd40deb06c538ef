namespace PepperLagoon.Game;

/// <summary>The ids of the Italian trattoria: its stations, its ingredients and the dishes they make.</summary>
public static class ItalianIds
{
    public const int Chapter = EventDataController.ItalianChapter;

    public const int WineStation = 5200;
    public const int CreamStation = 5210;

    /// <summary>The dessert saucers the panna cotta is set on, as many as their level gives.</summary>
    public const int CreamPlates = 5215;
    public const int Oven = PizzaMachine.TossingOven;

    /// <summary>The wooden peels the pizzas are built on.</summary>
    public const int PizzaPlates = 5235;
    public const int GelatoStation = 5240;

    public const int Wine = 52000;
    public const int PannaCotta = 52100;
    public const int Gelato = 52400;
    public const int Base = PizzaPlate.Base;

    // A pizza takes its tomato and mozzarella first, then basil or salami; panna cotta takes its berries.
    public const int Margherita = PizzaPlate.HintTopping;
    public const int Basil = 65;
    public const int Salami = 66;
    public const int Berries = 68;

    public const int MargheritaPizza = Base + Margherita;
    public const int BasilPizza = Base + Margherita + Basil;
    public const int SalamiPizza = Base + Margherita + Salami;
    public const int BerryPannaCotta = PannaCotta + Berries;

    /// <summary>What the ovens bake, in the order of their skins.</summary>
    public static readonly int[] Pizzas = [MargheritaPizza, BasilPizza, SalamiPizza];
}
