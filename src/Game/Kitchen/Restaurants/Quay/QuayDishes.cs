namespace PepperLagoon.Game;

/// <summary>
/// The quay's menu. A dish is drawn as its base with one layer per topping, each at its ingredient's level, so that
/// every dish shows its own shape: a long red lobster on an oval platter with lemon wedges and a pot of butter, a
/// wide king crab spreading its legs, a striped bucket of drumsticks, a paper cone of wings, and a tall cocktail
/// with its umbrella.
/// </summary>
public static class QuayDishes
{
    /// <summary>The size of a dish on a plate and in an order bubble, in world units.</summary>
    public static readonly Vector2 Size = new(1.4f, 1.05f);

    public static IReadOnlyList<FoodTemplate> Menu() =>
        [
            Dish(QuayIds.Lobster, isToss: false, QuayIds.Lobster),
            Dish(QuayIds.LemonLobster, isToss: false, QuayIds.Lobster, QuayIds.Lemon),
            Dish(QuayIds.ButterLobster, isToss: false, QuayIds.Lobster, QuayIds.Lemon, QuayIds.Butter),
            Dish(QuayIds.KingCrab, isToss: false, QuayIds.KingCrab),
            Dish(QuayIds.FriedChicken, isToss: false, QuayIds.FriedChicken),
            Dish(QuayIds.Wings, isToss: false, QuayIds.Wings),
            Dish(QuayIds.Cocktail, isToss: true, QuayIds.Cocktail),
        ];

    /// <summary>Every dish is ordered as it is made.</summary>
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
            QuayIds.Lemon => QuayArt.Lemon,
            QuayIds.Butter => QuayArt.Butter,
            QuayIds.KingCrab => QuayArt.Crab,
            QuayIds.FriedChicken => QuayArt.Bucket,
            QuayIds.Wings => QuayArt.Wings,
            QuayIds.Cocktail => QuayArt.Cocktail,
            _ => QuayArt.Lobster,
        };
}
