namespace PepperLagoon.Game;

/// <summary>
/// The patisserie's menu. A dish is drawn as its base with one layer per topping, each at its ingredient's level,
/// so that every dish shows its own shape: a tall round cream cake under raspberries and a rose, a flat wedge of
/// cheesecake under red coulis, a wide lattice pie, a glass of dark mousse and a cup of tea.
/// </summary>
public static class PatisserieDishes
{
    /// <summary>The size of a dish on a plate and in an order bubble, in world units.</summary>
    public static readonly Vector2 Size = new(1.4f, 1.05f);

    /// <summary>Every dish the kitchen makes, the steps on the way included.</summary>
    public static IReadOnlyList<FoodTemplate> Menu() =>
        [
            Dish(PatisserieIds.Tea, isToss: true, PatisserieIds.Tea),
            Dish(PatisserieIds.Mousse, isToss: true, PatisserieIds.Mousse),
            Pie(),
            Dish(PatisserieIds.CreamCake, isToss: false, PatisserieIds.CreamCake),
            Dish(PatisserieIds.RaspberryCake, isToss: false, PatisserieIds.CreamCake, PatisserieIds.Raspberry),
            Dish(
                PatisserieIds.RoseCake,
                isToss: false,
                PatisserieIds.CreamCake,
                PatisserieIds.Raspberry,
                PatisserieIds.Rose
            ),
            Dish(PatisserieIds.Cheesecake, isToss: false, PatisserieIds.Cheesecake),
            Dish(PatisserieIds.CoulisCheesecake, isToss: false, PatisserieIds.Cheesecake, PatisserieIds.Coulis),
        ];

    /// <summary>What customers order: every dish the kitchen makes.</summary>
    public static IReadOnlyList<FoodTemplate> Orders() => Menu();

    /// <summary>A thrown pie goes to the pie oven's own bin.</summary>
    static FoodTemplate Pie() =>
        new(new FoodBase(PatisserieIds.ApplePie, PatisserieIds.ApplePie), Look) { isApplePie = true };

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
            PatisserieIds.Tea => PatisserieArt.Tea,
            PatisserieIds.Mousse => PatisserieArt.Mousse,
            PatisserieIds.ApplePie => PatisserieArt.ApplePie,
            PatisserieIds.Raspberry => PatisserieArt.Raspberry,
            PatisserieIds.Rose => PatisserieArt.Rose,
            PatisserieIds.Cheesecake => PatisserieArt.Cheesecake,
            PatisserieIds.Coulis => PatisserieArt.Coulis,
            _ => PatisserieArt.CreamCake,
        };
}
