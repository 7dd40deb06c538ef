/*
 * Swaps a sprite between raw and cooked art picked by the ingredient's level; burning only tints
 * it, and disabling restores the raw art and the starting tint.
 */
namespace PepperLagoon.Game;

/// <summary>One ingredient of a pizza as the oven shows it: raw, cooked, or tinted red when burned.</summary>
public sealed class IngredientSpritePizzaController : Component
{
    static readonly Colour BurnedTint = new(227 / 255f, 89 / 255f, 89 / 255f);

    public int ingredientId = 1100;
    public Artwork[] sprites = [];
    public Artwork[] spriCooked = [];
    public Sprite? foodSprite;
    public Colour oriColor = Colour.White;

    protected override void OnCreate()
    {
        IsCooking();
        oriColor = Renderer()?.Tint ?? Colour.White;
    }

    protected override void OnDisable() => IsSecondChange();

    public void IsCooking() => Show(sprites);

    public void IsCompleted() => Show(spriCooked);

    /// <summary>
    /// Keeps the current art; the tint lasts until IsSecondChange restores oriColor.
    /// </summary>
    public void IsBurned()
    {
        if (Renderer() is { } renderer)
            renderer.Tint = BurnedTint;
    }

    public void IsSecondChange()
    {
        Show(sprites);
        if (Renderer() is { } renderer)
            renderer.Tint = oriColor;
    }

    /// <summary>
    /// With no sprite or an empty list, the old art stays.
    /// </summary>
    void Show(Artwork[] pictures)
    {
        if (Renderer() is { } renderer && pictures.Length > 0)
            renderer.Art = KitchenNumbers.ByLevel(pictures, DataController.Instance.GetIngredientLevel(ingredientId));
    }

    /// <summary>
    /// Searches anew on each call, the node before its children, and overwrites any foodSprite set
    /// beforehand.
    /// </summary>
    Sprite? Renderer() => foodSprite = Node as Sprite ?? Node.GetInChildren<Sprite>(includeInactive: true);
}
