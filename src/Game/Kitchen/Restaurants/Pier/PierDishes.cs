namespace PepperLagoon.Game;

/// <summary>
/// The pizzeria's menu. A pizza is its dough with one layer per topping, each of which the oven shows raw, baked or
/// burned; the order bubble shows it baked, as it is served. Pizzas are told apart by their toppings' shapes: red
/// sauce with garlic, white rounds of mozzarella with basil, red discs of pepperoni, brown caps of mushroom. Beside
/// them stand a long roll of grilled shrimp and a tall glass of spritz.
/// </summary>
public static class PierDishes
{
    /// <summary>The size of a dish on a plate and in an order bubble, in world units.</summary>
    public static readonly Vector2 Size = new(1.35f, 1.1f);

    /// <summary>Every dish the kitchen makes, the steps on the way included.</summary>
    public static IReadOnlyList<FoodTemplate> Menu() => Dishes(Look);

    /// <summary>What customers order: every dish but a bare dough or a bare roll, drawn as served.</summary>
    public static IReadOnlyList<FoodTemplate> Orders() =>
        [.. Dishes(Served).Where(dish => dish.FoodId is not (PierIds.Dough or PierIds.Roll))];

    static IReadOnlyList<FoodTemplate> Dishes(Func<FoodBase, Node> look) =>
        [
            Dish(look, PierIds.Spritz, isToss: true, PierIds.Spritz),
            Dish(look, PierIds.Dough, isToss: true, PierIds.Dough),
            Dish(look, PierIds.Marinara, isToss: false, PierIds.Dough, PierIds.Tomato),
            Dish(look, PierIds.Margherita, isToss: false, PierIds.Dough, PierIds.Tomato, PierIds.Mozzarella),
            Dish(look, PierIds.PepperoniPizza, isToss: false, PierIds.Dough, PierIds.Tomato, PierIds.Pepperoni),
            Dish(look, PierIds.Funghi, isToss: false, PierIds.Dough, PierIds.Tomato, PierIds.Mushroom),
            // A bare roll comes back by itself, so it is never thrown away.
            Dish(look, PierIds.Roll, isToss: true, PierIds.Roll),
            Dish(look, PierIds.ShrimpRoll, isToss: false, PierIds.Roll, PierIds.Shrimp),
        ];

    static FoodTemplate Dish(Func<FoodBase, Node> look, int id, bool isToss, params int[] ingredients) =>
        new(new FoodBase(id, ingredients), look) { isToss = isToss };

    /// <summary>The dish as the kitchen holds it: a pizza's layers follow the oven from raw to baked.</summary>
    public static Node Look(FoodBase dish)
    {
        var rig = new Rig("Dish") { SortingOrder = KitchenLayers.Dish };
        foreach (var ingredient in dish.ingredientIds)
        {
            var layer = rig.AddPart($"layer{ingredient}", Raw(ingredient)[0], size: Size);
            if (Baked(ingredient) is { } baked)
                layer.AddComponent(
                    new IngredientSpritePizzaController
                    {
                        ingredientId = ingredient,
                        sprites = Raw(ingredient),
                        spriCooked = baked,
                    }
                );
            else
                layer.AddComponent(
                    new IngredientSpriteController { ingredientId = ingredient, sprites = Raw(ingredient) }
                );
        }
        return rig;
    }

    /// <summary>The dish as it is served: a pizza baked.</summary>
    public static Node Served(FoodBase dish)
    {
        var rig = new Rig("Dish") { SortingOrder = KitchenLayers.Dish };
        foreach (var ingredient in dish.ingredientIds)
        {
            var pictures = Baked(ingredient) ?? Raw(ingredient);
            var layer = rig.AddPart($"layer{ingredient}", pictures[0], size: Size);
            layer.AddComponent(new IngredientSpriteController { ingredientId = ingredient, sprites = pictures });
        }
        return rig;
    }

    public static Artwork[] Raw(int ingredient) =>
        ingredient switch
        {
            PierIds.Spritz => PierArt.Spritz,
            PierIds.Tomato => PierArt.Tomato,
            PierIds.Mozzarella => PierArt.Mozzarella,
            PierIds.Pepperoni => PierArt.Pepperoni,
            PierIds.Mushroom => PierArt.Mushroom,
            PierIds.Roll => PierArt.Roll,
            PierIds.Shrimp => PierArt.Shrimp,
            _ => PierArt.Dough,
        };

    /// <summary>The baked pictures of a pizza's layers; other dishes have none.</summary>
    public static Artwork[]? Baked(int ingredient) =>
        ingredient switch
        {
            PierIds.Dough => PierArt.Crust,
            PierIds.Tomato => PierArt.TomatoBaked,
            PierIds.Mozzarella => PierArt.MozzarellaBaked,
            PierIds.Pepperoni => PierArt.PepperoniBaked,
            PierIds.Mushroom => PierArt.MushroomBaked,
            _ => null,
        };
}
