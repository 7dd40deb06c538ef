namespace PepperLagoon.Game;

/// <summary>
/// The street stall's menu. A dish is drawn as its base with one layer per ingredient, each at its ingredient's
/// level, so that every dish shows its own shape: a wide cluster of takoyaki under sauce and then bonito flakes, a
/// thin skewer of grilled chicken, and a folded bun with its pork and then pickles.
/// </summary>
public static class YataiDishes
{
    /// <summary>The size of a dish on a plate and in an order bubble, in world units.</summary>
    public static readonly Vector2 Size = new(1.4f, 1.05f);

    /// <summary>Every dish the kitchen makes, the steps on the way included.</summary>
    public static IReadOnlyList<FoodTemplate> Menu() =>
        [
            Dish(YataiIds.Takoyaki, YataiIds.Takoyaki),
            Dish(YataiIds.TakoyakiSauce, YataiIds.Takoyaki, YataiIds.Sauce),
            Dish(YataiIds.TakoyakiFull, YataiIds.Takoyaki, YataiIds.Sauce, YataiIds.Bonito),
            Dish(YataiIds.Yakitori, YataiIds.Yakitori),
            Dish(YataiIds.Bun, YataiIds.Bun),
            Dish(YataiIds.PorkBun, YataiIds.Bun, YataiIds.Pork),
            Dish(YataiIds.PorkBunPickles, YataiIds.Bun, YataiIds.Pork, YataiIds.Pickles),
        ];

    /// <summary>What customers order: every dish but a bare bun, which always comes with its pork.</summary>
    public static IReadOnlyList<FoodTemplate> Orders() => [.. Menu().Where(dish => dish.FoodId != YataiIds.Bun)];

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
            YataiIds.Sauce => YataiArt.Sauce,
            YataiIds.Bonito => YataiArt.Bonito,
            YataiIds.Yakitori => YataiArt.Yakitori,
            YataiIds.Bun => YataiArt.Bun,
            YataiIds.Pork => YataiArt.Pork,
            YataiIds.Pickles => YataiArt.Pickles,
            _ => YataiArt.Takoyaki,
        };
}
