namespace PepperLagoon.Game;

/// <summary>
/// The Christmas village's menu. A dish is drawn as its base with one layer per ingredient, each at its
/// ingredient's level: a square of dark or white chocolate with a gingerbread bear sitting on it, a yule log that
/// may wear a sprig of holly, a peppermint sundae in a glass cup and a tall glass of cranberry punch.
/// </summary>
public static class SeasonalDishes
{
    /// <summary>The size of a dish on a plate and in an order bubble, in world units.</summary>
    public static readonly Vector2 Size = new(1.3f, 1.0f);

    /// <summary>Every dish the kitchen makes, the steps on the way included.</summary>
    public static IReadOnlyList<FoodTemplate> Menu() =>
        [
            Dish(SeasonalIds.DarkChocolate, SeasonalIds.DarkChocolate),
            Dish(SeasonalIds.WhiteChocolate, SeasonalIds.WhiteChocolate),
            Dish(SeasonalIds.DarkWithBear, SeasonalIds.DarkChocolate, SeasonalIds.Bear),
            Dish(SeasonalIds.WhiteWithBear, SeasonalIds.WhiteChocolate, SeasonalIds.Bear),
            Dish(SeasonalIds.YuleLog, SeasonalIds.YuleLog),
            Dish(SeasonalIds.YuleLogWithBerries, SeasonalIds.YuleLog, SeasonalIds.Berries),
            Dish(SeasonalIds.Icecream, SeasonalIds.Icecream),
            Dish(SeasonalIds.Punch, SeasonalIds.Punch),
        ];

    /// <summary>What customers order: a chocolate always comes with its bear.</summary>
    public static IReadOnlyList<FoodTemplate> Orders() =>
        [.. Menu().Where(dish => dish.FoodId is not (SeasonalIds.DarkChocolate or SeasonalIds.WhiteChocolate))];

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
            SeasonalIds.WhiteChocolate => SeasonalArt.White,
            SeasonalIds.Bear => SeasonalArt.Bear,
            SeasonalIds.YuleLog => SeasonalArt.YuleLog,
            SeasonalIds.Berries => SeasonalArt.Berries,
            SeasonalIds.Icecream => SeasonalArt.Icecream,
            SeasonalIds.Punch => SeasonalArt.Punch,
            _ => SeasonalArt.Dark,
        };
}
