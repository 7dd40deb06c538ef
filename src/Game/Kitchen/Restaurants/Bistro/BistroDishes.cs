namespace PepperLagoon.Game;

/// <summary>
/// The bistro's menu. A dish is drawn as its base with one layer per topping, each at its ingredient's level, so
/// that every dish shows its own shape: a round cocotte of stewed chicken under carrot coins and a bundle of
/// asparagus, a wide oval dish of golden curry beside a white dome of rice, and a tall glass of shaved ice topped
/// with red beans.
/// </summary>
public static class BistroDishes
{
    /// <summary>The size of a dish on a plate and in an order bubble, in world units.</summary>
    public static readonly Vector2 Size = new(1.4f, 1.05f);

    /// <summary>Every dish the kitchen makes, the steps on the way and the oven's loose asparagus included.</summary>
    public static IReadOnlyList<FoodTemplate> Menu() =>
        [
            Dish(BistroIds.Stew, isToss: false, BistroIds.Stew),
            Dish(BistroIds.CarrotStew, isToss: false, BistroIds.Stew, BistroIds.Carrots),
            Dish(BistroIds.GardenStew, isToss: false, BistroIds.Stew, BistroIds.Carrots, BistroIds.Asparagus),
            Dish(BistroIds.Curry, isToss: true, BistroIds.Curry),
            Dish(BistroIds.CurryRice, isToss: false, BistroIds.Curry, BistroIds.Rice),
            Dish(BistroIds.Kachang, isToss: true, BistroIds.Kachang),
            Dish(BistroIds.BeanKachang, isToss: false, BistroIds.Kachang, BistroIds.RedBeans),
            Dish(BistroIds.Asparagus, isToss: true, BistroIds.Asparagus),
        ];

    /// <summary>What customers order: every dish but the asparagus, which only ever crowns a stew.</summary>
    public static IReadOnlyList<FoodTemplate> Orders() => [.. Menu().Where(dish => dish.FoodId != BistroIds.Asparagus)];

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
            BistroIds.Carrots => BistroArt.Carrots,
            BistroIds.Asparagus => BistroArt.Asparagus,
            BistroIds.Curry => BistroArt.Curry,
            BistroIds.Rice => BistroArt.Rice,
            BistroIds.Kachang => BistroArt.Kachang,
            BistroIds.RedBeans => BistroArt.RedBeans,
            _ => BistroArt.Stew,
        };
}
