namespace PepperLagoon.Game;

/// <summary>
/// The trattoria's menu. A dish is drawn as its base with one layer per ingredient, each at its ingredient's level:
/// a pizza base under tomato and mozzarella and then basil or salami, a glass of panna cotta under its berries, a
/// glass of red wine and a cup of gelato. A bare base is never ordered.
/// </summary>
public static class ItalianDishes
{
    /// <summary>The size of a dish on a plate and in an order bubble, in world units.</summary>
    public static readonly Vector2 Size = new(1.4f, 1.05f);

    /// <summary>Every dish the kitchen makes, the steps on the way included.</summary>
    public static IReadOnlyList<FoodTemplate> Menu() =>
        [
            Dish(ItalianIds.Base, ItalianIds.Base),
            Dish(ItalianIds.MargheritaPizza, ItalianIds.Base, ItalianIds.Margherita),
            Dish(ItalianIds.BasilPizza, ItalianIds.Base, ItalianIds.Margherita, ItalianIds.Basil),
            Dish(ItalianIds.SalamiPizza, ItalianIds.Base, ItalianIds.Margherita, ItalianIds.Salami),
            Dish(ItalianIds.PannaCotta, ItalianIds.PannaCotta),
            Dish(ItalianIds.BerryPannaCotta, ItalianIds.PannaCotta, ItalianIds.Berries),
            Dish(ItalianIds.Wine, ItalianIds.Wine),
            Dish(ItalianIds.Gelato, ItalianIds.Gelato),
        ];

    /// <summary>What customers order: everything but the bare base.</summary>
    public static IReadOnlyList<FoodTemplate> Orders() => [.. Menu().Where(dish => dish.FoodId != ItalianIds.Base)];

    static FoodTemplate Dish(int id, params int[] ingredients) =>
        new(new FoodBase(id, ingredients), Look) { isToss = id == ItalianIds.Base };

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
            ItalianIds.Margherita => ItalianArt.Margherita,
            ItalianIds.Basil => ItalianArt.Basil,
            ItalianIds.Salami => ItalianArt.Salami,
            ItalianIds.PannaCotta => ItalianArt.PannaCotta,
            ItalianIds.Berries => ItalianArt.Berries,
            ItalianIds.Wine => ItalianArt.Wine,
            ItalianIds.Gelato => ItalianArt.Gelato,
            _ => ItalianArt.Base,
        };
}
