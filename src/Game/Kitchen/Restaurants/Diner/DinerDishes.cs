namespace PepperLagoon.Game;

/// <summary>
/// The diner's menu. A dish is drawn as its base with one layer per ingredient, each at its ingredient's level, so
/// that every dish shows its own shape: a round, tall burger closed by its top bun, a long, low hot dog with its
/// zigzag of mustard, a tall red carton of fries, and a paper cup of
/// cherry soda with its straw.
/// </summary>
public static class DinerDishes
{
    /// <summary>The size of a dish on a basket and in an order bubble, in world units.</summary>
    public static readonly Vector2 Size = new(1.4f, 1.05f);

    /// <summary>What customers order.</summary>
    public static IReadOnlyList<FoodTemplate> Orders() =>
        [
            Dish(DinerIds.Burger, DinerIds.Bun, DinerIds.Patty),
            Dish(DinerIds.CheeseBurger, DinerIds.Bun, DinerIds.Patty, DinerIds.Cheese),
            Dish(DinerIds.HotDog, DinerIds.Roll, DinerIds.Sausage),
            Dish(DinerIds.MustardDog, DinerIds.Roll, DinerIds.Sausage, DinerIds.Mustard),
            Dish(DinerIds.Fries, DinerIds.Fries),
            Dish(DinerIds.Soda, DinerIds.Soda),
        ];

    /// <summary>Every dish the kitchen makes: the orders and the plain buns they start from.</summary>
    public static IReadOnlyList<FoodTemplate> Menu() =>
        [.. Orders(), Dish(DinerIds.Bun, DinerIds.Bun), Dish(DinerIds.Roll, DinerIds.Roll)];

    static FoodTemplate Dish(int id, params int[] ingredients) => new(new FoodBase(id, ingredients), Look);

    /// <summary>The dish as one figure whose layers draw in order, so a basket or a bubble places it as a whole.</summary>
    public static Node Look(FoodBase dish)
    {
        var rig = new Rig("Dish") { SortingOrder = KitchenLayers.Dish };
        foreach (var ingredient in dish.ingredientIds)
            Layer(rig, $"layer{ingredient}", ingredient, Layers(ingredient));
        // The top bun closes the stack over every filling.
        if (dish.ingredientIds.Contains(DinerIds.Bun))
            Layer(rig, "bunTop", DinerIds.Bun, DinerArt.BunTop);
        return rig;
    }

    static void Layer(Rig rig, string name, int ingredient, Artwork[] levels)
    {
        var layer = rig.AddPart(name, levels[0], size: Size);
        layer.AddComponent(new IngredientSpriteController { ingredientId = ingredient, sprites = levels });
    }

    public static Artwork[] Layers(int ingredient) =>
        ingredient switch
        {
            DinerIds.Fries => DinerArt.Fries,
            DinerIds.Soda => DinerArt.Soda,
            DinerIds.Patty => DinerArt.Patty,
            DinerIds.Cheese => DinerArt.Cheese,
            DinerIds.Roll => DinerArt.Roll,
            DinerIds.Sausage => DinerArt.Sausage,
            DinerIds.Mustard => DinerArt.Mustard,
            _ => DinerArt.Bun,
        };
}
