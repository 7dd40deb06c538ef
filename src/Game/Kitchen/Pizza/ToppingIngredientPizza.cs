namespace PepperLagoon.Game;

/// <summary>A topping tray of the pizza line (<see cref="ToppingTray{TPlate}"/>): it tops the pizza on the first
/// pizza plate that takes it.</summary>
public sealed class ToppingIngredientPizza : ToppingTray<PizzaPlateController>;
