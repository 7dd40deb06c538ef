namespace PepperLagoon.Game;

/// <summary>
/// The cake parlour's menu. A dish is drawn as its base with one layer per topping, each at its ingredient's level,
/// so that every dish shows its own shape: a tall round cake crowned with berries or a chocolate drip and then a
/// swirl of cream, a flat square waffle under honey, berries and whipped cream, a sundae glass and a wine glass.
/// </summary>
public static class CafeDishes
{
    /// <summary>The size of a dish on a plate and in an order bubble, in world units.</summary>
    public static readonly Vector2 Size = new(1.4f, 1.05f);

    /// <summary>Every dish the kitchen makes, the steps on the way included.</summary>
    public static IReadOnlyList<FoodTemplate> Menu() =>
        [
            Dish(CafeIds.Wine, isToss: true, CafeIds.Wine),
            Dish(CafeIds.IceCream, isToss: true, CafeIds.IceCream),
            Dish(CafeIds.Cake, isToss: false, CafeIds.Cake),
            Dish(CafeIds.StrawberryCake, isToss: false, CafeIds.Cake, CafeIds.Strawberry),
            Dish(CafeIds.ChocolateCake, isToss: false, CafeIds.Cake, CafeIds.Chocolate),
            Dish(CafeIds.StrawberryCreamCake, isToss: false, CafeIds.Cake, CafeIds.Strawberry, CafeIds.Cream),
            Dish(CafeIds.ChocolateCreamCake, isToss: false, CafeIds.Cake, CafeIds.Chocolate, CafeIds.Cream),
            Dish(CafeIds.Waffle, isToss: false, CafeIds.Waffle),
            Dish(CafeIds.HoneyWaffle, isToss: false, CafeIds.Waffle, CafeIds.Honey),
            Dish(CafeIds.BlueberryWaffle, isToss: false, CafeIds.Waffle, CafeIds.Honey, CafeIds.Blueberry),
            Dish(CafeIds.FullWaffle, isToss: false, CafeIds.Waffle, CafeIds.Honey, CafeIds.Blueberry, CafeIds.Whip),
        ];

    /// <summary>What customers order: every dish but a bare waffle, which always comes with honey at least.</summary>
    public static IReadOnlyList<FoodTemplate> Orders() => [.. Menu().Where(dish => dish.FoodId != CafeIds.Waffle)];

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
            CafeIds.Wine => CafeArt.Wine,
            CafeIds.IceCream => CafeArt.Sundae,
            CafeIds.Strawberry => CafeArt.Strawberry,
            CafeIds.Chocolate => CafeArt.Chocolate,
            CafeIds.Cream => CafeArt.Cream,
            CafeIds.Waffle => CafeArt.Waffle,
            CafeIds.Honey => CafeArt.Honey,
            CafeIds.Blueberry => CafeArt.Blueberry,
            CafeIds.Whip => CafeArt.Whip,
            _ => CafeArt.Cake,
        };
}
