namespace PepperLagoon.Game;

/// <summary>A topping tray over serving plates (<see cref="ToppingTray{TPlate}"/>).</summary>
public sealed class ToppingIngredient : ToppingTray<ServePlateController>;
