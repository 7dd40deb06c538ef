namespace PepperLagoon.Game;

/// <summary>
/// The neon stand's menu. A dish is drawn as its base with one layer per ingredient, each at its ingredient's
/// level, so that the two kinds read apart at a glance: a long, low hot dog in its bun under its zigzag of mayo and
/// its nori strips, and a tall cup of melon soda with a straw.
/// </summary>
public static class NeonDishes
{
    /// <summary>The size of a dish on a plate and in an order bubble, in world units.</summary>
    public static readonly Vector2 Size = new(1.4f, 1.05f);

    /// <summary>Every dish the kitchen makes, the steps on the way included.</summary>
    public static IReadOnlyList<FoodTemplate> Menu() =>
        [
            Dish(NeonIds.Bun, NeonIds.Bun),
            Dish(NeonIds.HotDog, NeonIds.Bun, NeonIds.Sausage),
            Dish(NeonIds.HotDogMayo, NeonIds.Bun, NeonIds.Sausage, NeonIds.Mayo),
            Dish(NeonIds.HotDogNori, NeonIds.Bun, NeonIds.Sausage, NeonIds.Nori),
            Dish(NeonIds.HotDogFull, NeonIds.Bun, NeonIds.Sausage, NeonIds.Mayo, NeonIds.Nori),
            Dish(NeonIds.Soda, NeonIds.Soda),
        ];

    /// <summary>What customers order: every dish but a bare bun, which always comes with its sausage.</summary>
    public static IReadOnlyList<FoodTemplate> Orders() => [.. Menu().Where(dish => dish.FoodId != NeonIds.Bun)];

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
            NeonIds.Sausage => NeonArt.Sausage,
            NeonIds.Mayo => NeonArt.Mayo,
            NeonIds.Nori => NeonArt.Nori,
            NeonIds.Soda => NeonArt.Soda,
            _ => NeonArt.Bun,
        };
}
