namespace PepperLagoon.Game;

/// <summary>A marker its kitchen places; it has no rules of its own.</summary>
public sealed class CheeseIngredientHolder : Component { }
