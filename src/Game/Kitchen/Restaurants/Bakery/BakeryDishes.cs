namespace PepperLagoon.Game;

/// <summary>
/// The bakery's menu. A dish is drawn as its base with one layer per topping, each at its ingredient's level, so
/// that every dish shows its own shape: a wide crescent croissant under a chocolate zigzag or almond flakes, a
/// folded crêpe wedge under hazelnut cream and banana slices, and a tall glass of orange juice.
/// </summary>
public static class BakeryDishes
{
    /// <summary>The size of a dish on a plate and in an order bubble, in world units.</summary>
    public static readonly Vector2 Size = new(1.4f, 1.05f);

    /// <summary>Every dish the kitchen makes, the steps on the way included.</summary>
    public static IReadOnlyList<FoodTemplate> Menu() =>
        [
            Dish(BakeryIds.OrangeJuice, isToss: true, BakeryIds.OrangeJuice),
            Dish(BakeryIds.Croissant, isToss: false, BakeryIds.Croissant),
            Dish(BakeryIds.ChocolateCroissant, isToss: false, BakeryIds.Croissant, BakeryIds.Chocolate),
            Dish(BakeryIds.AlmondCroissant, isToss: false, BakeryIds.Croissant, BakeryIds.Almond),
            Dish(BakeryIds.Crepe, isToss: false, BakeryIds.Crepe),
            Dish(BakeryIds.HazelnutCrepe, isToss: false, BakeryIds.Crepe, BakeryIds.Hazelnut),
            Dish(BakeryIds.BananaCrepe, isToss: false, BakeryIds.Crepe, BakeryIds.Hazelnut, BakeryIds.Banana),
        ];

    /// <summary>What customers order: every dish but a bare crêpe, which always comes spread at least.</summary>
    public static IReadOnlyList<FoodTemplate> Orders() => [.. Menu().Where(dish => dish.FoodId != BakeryIds.Crepe)];

    static FoodTemplate Dish(int id, bool isToss, params int[] ingredients) =>
        new(new FoodBase(id, ingredients), Look) { isToss = isToss };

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
            BakeryIds.OrangeJuice => BakeryArt.Juice,
            BakeryIds.Chocolate => BakeryArt.Chocolate,
            BakeryIds.Almond => BakeryArt.Almond,
            BakeryIds.Crepe => BakeryArt.Crepe,
            BakeryIds.Hazelnut => BakeryArt.Hazelnut,
            BakeryIds.Banana => BakeryArt.Banana,
            _ => BakeryArt.Croissant,
        };
}
