namespace PepperLagoon.Game;

/// <summary>
/// The steakhouse's menu. A dish is drawn as its base with one layer per topping, each at its ingredient's level
/// (the asparagus at its oven's), so every dish shows its own shape: a round, low brioche bun under fanned grilled
/// pork, then green herb sauce or roast spears laid across, and a tall stemmed coupe for the cocktail.
/// </summary>
public static class SteakhouseDishes
{
    /// <summary>The size of a dish on a plate and in an order bubble, in world units.</summary>
    public static readonly Vector2 Size = new(1.4f, 1.05f);

    /// <summary>Every dish the kitchen makes, the bare bun and the oven's loose asparagus included.</summary>
    public static IReadOnlyList<FoodTemplate> Menu() =>
        [
            Dish(SteakhouseIds.Bun, isToss: true, SteakhouseIds.Bun),
            Dish(SteakhouseIds.PorkBun, isToss: false, SteakhouseIds.Bun, SteakhouseIds.Pork),
            Dish(
                SteakhouseIds.SaucedPorkBun,
                isToss: false,
                SteakhouseIds.Bun,
                SteakhouseIds.Pork,
                SteakhouseIds.Chimichurri
            ),
            Dish(
                SteakhouseIds.AsparagusPorkBun,
                isToss: false,
                SteakhouseIds.Bun,
                SteakhouseIds.Pork,
                SteakhouseIds.Asparagus
            ),
            Dish(SteakhouseIds.Asparagus, isToss: true, SteakhouseIds.Asparagus),
            Dish(SteakhouseIds.Cocktail, isToss: true, SteakhouseIds.Cocktail),
        ];

    /// <summary>What customers order: every dish but the bare bun and the loose asparagus.</summary>
    public static IReadOnlyList<FoodTemplate> Orders() =>
        [.. Menu().Where(dish => dish.FoodId is not (SteakhouseIds.Bun or SteakhouseIds.Asparagus))];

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
            SteakhouseIds.Pork => SteakhouseArt.Pork,
            SteakhouseIds.Chimichurri => SteakhouseArt.Chimichurri,
            SteakhouseIds.Asparagus => SteakhouseArt.Asparagus,
            SteakhouseIds.Cocktail => SteakhouseArt.Cocktail,
            _ => SteakhouseArt.Bun,
        };
}
