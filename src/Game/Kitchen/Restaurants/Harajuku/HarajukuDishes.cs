namespace PepperLagoon.Game;

/// <summary>
/// The sweet shop's menu. A dish is drawn as its base with one layer per ingredient, each at its ingredient's
/// level, so that the three kinds read apart at a glance by shape: a flat heart-shaped waffle under its cream and
/// sprinkles, a round dome of shaved ice in a wide cup under its syrup, and a slim tall glass of juice.
/// </summary>
public static class HarajukuDishes
{
    /// <summary>The size of a dish on a plate and in an order bubble, in world units.</summary>
    public static readonly Vector2 Size = new(1.4f, 1.05f);

    /// <summary>Every dish the kitchen makes; each one is also ordered.</summary>
    public static IReadOnlyList<FoodTemplate> Menu() =>
        [
            Dish(HarajukuIds.Waffle, HarajukuIds.Waffle),
            Dish(HarajukuIds.WaffleCream, HarajukuIds.Waffle, HarajukuIds.Cream),
            Dish(HarajukuIds.WaffleSprinkles, HarajukuIds.Waffle, HarajukuIds.Sprinkles),
            Dish(HarajukuIds.WaffleFull, HarajukuIds.Waffle, HarajukuIds.Cream, HarajukuIds.Sprinkles),
            Dish(HarajukuIds.ShavedIce, HarajukuIds.ShavedIce),
            Dish(HarajukuIds.IceSyrup, HarajukuIds.ShavedIce, HarajukuIds.Syrup),
            Dish(HarajukuIds.Juice, HarajukuIds.Juice),
        ];

    public static IReadOnlyList<FoodTemplate> Orders() => Menu();

    static FoodTemplate Dish(int id, params int[] ingredients) => new(new FoodBase(id, ingredients), Look);

    /// <summary>The dish as one figure whose layers draw in order, so a plate or a bubble places it as a whole.</summary>
    public static Node Look(FoodBase dish)
    {
        var rig = new Rig("Dish") { SortingOrder = KitchenLayers.Dish };
        foreach (var ingredient in dish.ingredientIds)
        {
            var layer = rig.AddPart($"layer{ingredient}", Layers(ingredient)[0], size: Size);
            layer.AddComponent(
                new IngredientSpriteController { ingredientId = ingredient, sprites = Layers(ingredient) }
            );
        }
        return rig;
    }

    public static Artwork[] Layers(int ingredient) =>
        ingredient switch
        {
            HarajukuIds.Cream => HarajukuArt.Cream,
            HarajukuIds.Sprinkles => HarajukuArt.Sprinkles,
            HarajukuIds.ShavedIce => HarajukuArt.Ice,
            HarajukuIds.Syrup => HarajukuArt.Syrup,
            HarajukuIds.Juice => HarajukuArt.Juice,
            _ => HarajukuArt.Waffle,
        };
}
