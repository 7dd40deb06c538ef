namespace PepperLagoon.Game;

/// <summary>
/// The soup house's menu. A dish is drawn as its base with one layer per topping, each at its ingredient's level,
/// so that every dish shows its own shape: a wide, low cast-iron skillet of beef stew under golden potatoes, a tall
/// white bowl of red chowder on its saucer with crackers and then bacon on top, and a stemmed glass of red wine.
/// </summary>
public static class SoupHouseDishes
{
    /// <summary>The size of a dish on a plate and in an order bubble, in world units.</summary>
    public static readonly Vector2 Size = new(1.4f, 1.05f);

    /// <summary>Every dish the kitchen makes, the steps on the way included.</summary>
    public static IReadOnlyList<FoodTemplate> Menu() =>
        [
            Dish(SoupHouseIds.Stew, isToss: false, SoupHouseIds.Stew),
            Dish(SoupHouseIds.PotatoStew, isToss: false, SoupHouseIds.Stew, SoupHouseIds.Potatoes),
            Dish(SoupHouseIds.Chowder, isToss: true, SoupHouseIds.Chowder),
            Dish(SoupHouseIds.CrackerChowder, isToss: false, SoupHouseIds.Chowder, SoupHouseIds.Crackers),
            Dish(
                SoupHouseIds.LoadedChowder,
                isToss: false,
                SoupHouseIds.Chowder,
                SoupHouseIds.Crackers,
                SoupHouseIds.Bacon
            ),
            Dish(SoupHouseIds.Wine, isToss: true, SoupHouseIds.Wine),
        ];

    /// <summary>What customers order: every dish on the menu.</summary>
    public static IReadOnlyList<FoodTemplate> Orders() => Menu();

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
            SoupHouseIds.Potatoes => SoupHouseArt.Potatoes,
            SoupHouseIds.Chowder => SoupHouseArt.Chowder,
            SoupHouseIds.Crackers => SoupHouseArt.Crackers,
            SoupHouseIds.Bacon => SoupHouseArt.Bacon,
            SoupHouseIds.Wine => SoupHouseArt.Wine,
            _ => SoupHouseArt.Stew,
        };
}
