namespace PepperLagoon.Game;

/// <summary>
/// The sushi bar's menu. A dish is drawn as its base with one layer per ingredient, each at its ingredient's level,
/// so that every dish shows its own shape: a long fan of fish slices with a dab of wasabi and then a rose of
/// ginger, a round bowl of miso soup with a scatter of spring onion, and a tall cup of green tea.
/// </summary>
public static class SushiDishes
{
    /// <summary>The size of a dish on a plate and in an order bubble, in world units.</summary>
    public static readonly Vector2 Size = new(1.4f, 1.05f);

    /// <summary>Every dish the kitchen makes, the steps on the way included.</summary>
    public static IReadOnlyList<FoodTemplate> Menu() =>
        [
            Dish(SushiIds.Tea, isToss: true, SushiIds.Tea),
            Dish(SushiIds.Sashimi, isToss: false, SushiIds.Sashimi),
            Dish(SushiIds.SashimiWasabi, isToss: false, SushiIds.Sashimi, SushiIds.Wasabi),
            Dish(SushiIds.SashimiWasabiGinger, isToss: false, SushiIds.Sashimi, SushiIds.Wasabi, SushiIds.Ginger),
            Dish(SushiIds.Miso, isToss: false, SushiIds.Miso),
            Dish(SushiIds.MisoScallion, isToss: false, SushiIds.Miso, SushiIds.Scallion),
        ];

    /// <summary>What customers order: every dish of the menu.</summary>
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
            SushiIds.Tea => SushiArt.Tea,
            SushiIds.Miso => SushiArt.Miso,
            SushiIds.Wasabi => SushiArt.Wasabi,
            SushiIds.Ginger => SushiArt.Ginger,
            SushiIds.Scallion => SushiArt.Scallion,
            _ => SushiArt.Sashimi,
        };
}
