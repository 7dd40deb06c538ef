namespace PepperLagoon.Game;

/// <summary>
/// The backyard barbecue's menu. A dish is drawn as its base with one layer per ingredient, each at its
/// ingredient's level: a rack of ribs under its sauce and then a heap of slaw, a long skewer of grilled meat and
/// peppers, and a jar of lemonade.
/// </summary>
public static class BarbecueDishes
{
    /// <summary>The size of a dish on a plate and in an order bubble, in world units.</summary>
    public static readonly Vector2 Size = new(1.4f, 1.05f);

    /// <summary>Every dish the kitchen makes, the steps on the way included.</summary>
    public static IReadOnlyList<FoodTemplate> Menu() =>
        [
            Dish(BarbecueIds.Ribs, BarbecueIds.Ribs),
            Dish(BarbecueIds.SaucedRibs, BarbecueIds.Ribs, BarbecueIds.Sauce),
            Dish(BarbecueIds.RibsPlatter, BarbecueIds.Ribs, BarbecueIds.Sauce, BarbecueIds.Slaw),
            Dish(BarbecueIds.Skewer, BarbecueIds.Skewer),
            Dish(BarbecueIds.Lemonade, BarbecueIds.Lemonade),
        ];

    /// <summary>What customers order: every dish on the menu.</summary>
    public static IReadOnlyList<FoodTemplate> Orders() => Menu();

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
            BarbecueIds.Sauce => BarbecueArt.Sauce,
            BarbecueIds.Slaw => BarbecueArt.Slaw,
            BarbecueIds.Skewer => BarbecueArt.Skewer,
            BarbecueIds.Lemonade => BarbecueArt.Lemonade,
            _ => BarbecueArt.Ribs,
        };
}
