namespace PepperLagoon.Game;

/// <summary>
/// The burger stand's menu. A burger is drawn as its bottom bun, one layer per filling and its top bun; a hot dog
/// lies long in its roll; fries stand in a carton and a soda in a tall cup. So a round stack, a long roll, a carton
/// and a cup tell the dishes apart before their colours do, and each filling shows as its own band.
/// </summary>
public static class FastfoodDishes
{
    /// <summary>The size of a dish on a plate and in an order bubble, in world units.</summary>
    public static readonly Vector2 Size = new(1.4f, 1.05f);

    /// <summary>The orderable dishes: what customers ask for and what the order bubbles show.</summary>
    public static IReadOnlyList<FoodTemplate> Orders() =>
        [
            Dish(FastfoodIds.Soda, isToss: true, FastfoodIds.Soda),
            Dish(FastfoodIds.Fries, isToss: false, FastfoodIds.Fries),
            Dish(FastfoodIds.Burger, isToss: false, FastfoodIds.Bun, FastfoodIds.Patty),
            Dish(FastfoodIds.CheeseBurger, isToss: false, FastfoodIds.Bun, FastfoodIds.Patty, FastfoodIds.Cheese),
            Dish(FastfoodIds.LettuceBurger, isToss: false, FastfoodIds.Bun, FastfoodIds.Patty, FastfoodIds.Lettuce),
            Dish(
                FastfoodIds.DeluxeBurger,
                isToss: false,
                FastfoodIds.Bun,
                FastfoodIds.Patty,
                FastfoodIds.Cheese,
                FastfoodIds.Lettuce
            ),
            Dish(FastfoodIds.HotDog, isToss: false, FastfoodIds.HotDogBun, FastfoodIds.Sausage),
            Dish(
                FastfoodIds.MustardHotDog,
                isToss: false,
                FastfoodIds.HotDogBun,
                FastfoodIds.Sausage,
                FastfoodIds.Mustard
            ),
        ];

    /// <summary>Every dish the kitchen makes: the orders and the plain buns they start from.</summary>
    public static IReadOnlyList<FoodTemplate> Menu() =>
        [
            .. Orders(),
            Dish(FastfoodIds.Bun, isToss: false, FastfoodIds.Bun),
            Dish(FastfoodIds.HotDogBun, isToss: false, FastfoodIds.HotDogBun),
        ];

    static FoodTemplate Dish(int id, bool isToss, params int[] ingredients) =>
        new(new FoodBase(id, ingredients), Look) { isToss = isToss };

    /// <summary>The dish as one figure whose layers draw in order, so a plate or a bubble places it as a whole.</summary>
    public static Node Look(FoodBase dish)
    {
        var rig = new Rig("Dish") { SortingOrder = KitchenLayers.Dish };
        foreach (var ingredient in dish.ingredientIds)
            Layer(rig, $"layer{ingredient}", ingredient, Layers(ingredient));
        // The top bun closes the stack over every filling.
        if (dish.ingredientIds.Contains(FastfoodIds.Bun))
            Layer(rig, "bunTop", FastfoodIds.Bun, FastfoodArt.BunTop);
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
            FastfoodIds.Soda => FastfoodArt.Soda,
            FastfoodIds.Fries => FastfoodArt.Fries,
            FastfoodIds.Patty => FastfoodArt.Patty,
            FastfoodIds.Cheese => FastfoodArt.Cheese,
            FastfoodIds.Lettuce => FastfoodArt.Lettuce,
            FastfoodIds.HotDogBun => FastfoodArt.Roll,
            FastfoodIds.Sausage => FastfoodArt.Sausage,
            FastfoodIds.Mustard => FastfoodArt.Mustard,
            _ => FastfoodArt.Bun,
        };
}
