namespace PepperLagoon.Game;

/// <summary>
/// One ingredient's layer of a dish or tray: it shows the picture of the ingredient's upgrade level. It reads the
/// main restaurants' levels, also in event scenes.
/// </summary>
public sealed class IngredientSpriteController : Component
{
    /// <summary>The ingredient that takes the level of station 1670 instead of its own.</summary>
    const int StationLevelled = 16800;

    const int StationOfStationLevelled = 1670;

    public int ingredientId = 1100;

    /// <summary>By upgrade level, from 1.</summary>
    public Artwork[] sprites = [];

    public Sprite? foodSprite;

    protected override void OnCreate()
    {
        foodSprite = Node as Sprite ?? GetInChildren<Sprite>(includeInactive: true);
        if (foodSprite is null || sprites.Length == 0)
            return;
        var hub = DataController.Instance;
        var level =
            ingredientId == StationLevelled
                ? hub.GetMachineLevel(StationOfStationLevelled)
                : hub.GetIngredientLevel(ingredientId);
        foodSprite.Art = sprites[Math.Clamp(level, 1, sprites.Length) - 1];
    }
}
