namespace PepperLagoon.Game;

/// <summary>
/// Which items each restaurant's upgrade tabs show, in which order, with their three pictures. The breakfast
/// cafe's pictures are its kitchen's own looks per level; a restaurant whose kitchen is not drawn yet lists
/// its record's items with a plain picture.
/// </summary>
public static class KitchenUpgradeItems
{
    static readonly Artwork PlainMachine = "emoji/cooking";
    static readonly Artwork PlainIngredient = "emoji/fork-and-knife";

    static readonly ItemUpgradeDatas BreakfastMachines = new([
        new(BreakfastIds.BreadStation, BreakfastArt.Griddle),
        new(BreakfastIds.CoffeeStation, BreakfastArt.CoffeeBody),
    ]);

    static readonly ItemUpgradeDatas BreakfastIngredients = new([
        new(BreakfastIds.Bread, BreakfastArt.Toast),
        new(BreakfastIds.Jam, BreakfastArt.Jam),
        new(BreakfastIds.Coffee, BreakfastArt.Coffee),
        new(BreakfastIds.Egg, BreakfastArt.Egg),
        new(BreakfastIds.Banana, BreakfastArt.Banana),
        new(BreakfastIds.Bacon, BreakfastArt.Bacon),
    ]);

    public static ItemUpgradeDatas For(int chapter, UpgradeItemType type)
    {
        if (chapter == 1)
            return type == UpgradeItemType.Machine ? BreakfastMachines : BreakfastIngredients;
        var record = DataController.Instance.GetRestaurantById(chapter);
        if (record is null)
            return new([]);
        return type == UpgradeItemType.Machine
            ? new([
                .. record.machines.Select(item => new ItemUpgradeData(
                    item.id,
                    [PlainMachine, PlainMachine, PlainMachine]
                )),
            ])
            : new([
                .. record.ingredients.Select(item => new ItemUpgradeData(
                    item.id,
                    [PlainIngredient, PlainIngredient, PlainIngredient]
                )),
            ]);
    }
}
