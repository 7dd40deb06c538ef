namespace PepperLagoon.Game;

/// <summary>Until the save record lands: one ingredient's upgrade level.</summary>
public sealed class IngredientState
{
    public int id;
    public int level;
}
