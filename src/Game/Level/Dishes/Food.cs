namespace PepperLagoon.Game;

/// <summary>
/// One dish object on a plate or a station. Dishes are pooled by the scene's <see cref="FoodFactory"/> and come
/// back to life under a new parent rather than being made again.
/// </summary>
public abstract class Food : Component
{
    /// <summary>Seconds since a double tap counts as one.</summary>
    public const float DoubleTapSeconds = 0.5f;

    public FoodBase foodBase = new(0);

    /// <summary>Scaled game time of the last tap on this object; a pooled dish keeps it.</summary>
    public float clickTimeStamp;

    public int FoodId => foodBase.foodId;

    public int[] IngredientIds => foodBase.ingredientIds;

    /// <summary>Adds one ingredient: the merged dish, or null when no dish is made of that, leaving this one as it was.</summary>
    public abstract Food? MergeFood(int id);

    /// <summary>The tap: true when the dish left its place (served or thrown), and is back in its pool.</summary>
    public abstract bool OnClick();

    /// <summary>Back to the pool; the object keeps its parent until it is used again.</summary>
    public void DisposeFood()
    {
        Node.SetActive(false);
        FoodFactory.Instance?.DisposeFood(this);
    }

    /// <summary>The coins the dish is worth before boosters.</summary>
    public int GetFoodValue(bool isEvent) =>
        isEvent
            ? EventDataController.Instance?.GetFoodValue(IngredientIds) ?? 0
            : DataController.Instance.GetFoodValue(IngredientIds);

    protected float Now => (float)Clock.Time;
}
