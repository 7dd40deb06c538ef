namespace PepperLagoon.Game;

/// <summary>
/// The breakfast menu. A dish is drawn as its bread with one layer per topping, each at its ingredient's level,
/// so that every dish shows its own shapes: a plain slice, a red spread, yellow coins on red, a white egg, pink
/// strips over the egg, and a cup.
/// </summary>
public static class BreakfastDishes
{
    /// <summary>The size of a dish on a plate and in an order bubble, in world units.</summary>
    public static readonly Vector2 Size = new(1.4f, 1.05f);

    public static IReadOnlyList<FoodTemplate> Menu() =>
        [
            Dish(BreakfastIds.Coffee, isToss: true, BreakfastIds.Coffee),
            Dish(BreakfastIds.Bread, isToss: false, BreakfastIds.Bread),
            Dish(BreakfastIds.JamToast, isToss: false, BreakfastIds.Bread, BreakfastIds.Jam),
            Dish(BreakfastIds.BananaJamToast, isToss: false, BreakfastIds.Bread, BreakfastIds.Jam, BreakfastIds.Banana),
            Dish(BreakfastIds.EggToast, isToss: false, BreakfastIds.Bread, BreakfastIds.Egg),
            Dish(BreakfastIds.EggBaconToast, isToss: false, BreakfastIds.Bread, BreakfastIds.Egg, BreakfastIds.Bacon),
        ];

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
            BreakfastIds.Coffee => BreakfastArt.Coffee,
            BreakfastIds.Jam => BreakfastArt.Jam,
            BreakfastIds.Banana => BreakfastArt.Banana,
            BreakfastIds.Egg => BreakfastArt.Egg,
            BreakfastIds.Bacon => BreakfastArt.Bacon,
            _ => BreakfastArt.Toast,
        };
}
