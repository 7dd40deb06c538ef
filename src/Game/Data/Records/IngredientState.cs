namespace PepperLagoon.Game;

/// <summary>The saved upgrade progress of one ingredient, keyed by the ingredient's id alone.</summary>
public sealed class IngredientState : UpgradeState
{
    public IngredientState() { }

    public IngredientState(int id, int level, int timeStamp = 0, bool isUpgrading = false)
    {
        this.id = id;
        Set(level, timeStamp, isUpgrading);
    }
}
