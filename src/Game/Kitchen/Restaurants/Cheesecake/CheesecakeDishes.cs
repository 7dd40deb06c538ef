namespace PepperLagoon.Game;

/// <summary>
/// The cheesecake shop's menu. A dish is drawn as its base with one layer per ingredient, each at its ingredient's
/// level, so that every dish shows its own shape: a tall layer cake under strawberries, a chocolate drip or both, a
/// wide and low lattice pie with a scoop of vanilla, a wedge of cheesecake, and a tall paper cup of coffee.
/// </summary>
public static class CheesecakeDishes
{
    /// <summary>The size of a dish on a plate and in an order bubble, in world units.</summary>
    public static readonly Vector2 Size = new(1.4f, 1.05f);

    /// <summary>Every dish the kitchen makes, the steps on the way included.</summary>
    public static IReadOnlyList<FoodTemplate> Menu() =>
        [
            new(new FoodBase(CheesecakeIds.Coffee, [CheesecakeIds.Coffee]), Look) { isToss = true },
            Dish(CheesecakeIds.Cake, CheesecakeIds.Cake),
            Dish(CheesecakeIds.StrawberryCake, CheesecakeIds.Cake, CheesecakeIds.Strawberries),
            Dish(CheesecakeIds.ChocolateCake, CheesecakeIds.Cake, CheesecakeIds.Chocolate),
            Dish(CheesecakeIds.FullCake, CheesecakeIds.Cake, CheesecakeIds.Strawberries, CheesecakeIds.Chocolate),
            // Pies go into the bin that opens its lid, as the pie oven's own burned pies do.
            Pie(CheesecakeIds.Pie, CheesecakeIds.Pie),
            Pie(CheesecakeIds.PieALaMode, CheesecakeIds.Pie, CheesecakeIds.Vanilla),
            Dish(CheesecakeIds.Cheesecake, CheesecakeIds.Cheesecake),
        ];

    /// <summary>What customers order: every dish but a bare layer cake, which always comes dressed.</summary>
    public static IReadOnlyList<FoodTemplate> Orders() => [.. Menu().Where(dish => dish.FoodId != CheesecakeIds.Cake)];

    static FoodTemplate Dish(int id, params int[] ingredients) => new(new FoodBase(id, ingredients), Look);

    static FoodTemplate Pie(int id, params int[] ingredients) =>
        new(new FoodBase(id, ingredients), Look) { isApplePie = true };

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
            CheesecakeIds.Coffee => CheesecakeArt.Coffee,
            CheesecakeIds.Strawberries => CheesecakeArt.Strawberries,
            CheesecakeIds.Chocolate => CheesecakeArt.Chocolate,
            CheesecakeIds.Pie => CheesecakeArt.Pie,
            CheesecakeIds.Vanilla => CheesecakeArt.Vanilla,
            CheesecakeIds.Cheesecake => CheesecakeArt.Cheesecake,
            _ => CheesecakeArt.Cake,
        };
}
