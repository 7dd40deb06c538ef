/*
 * Supplies the grid contents that ItemUpgrade.Init asks for by restaurant and tab. For restaurants
 * 1 to 4, For returns one of the fixed tables below, the same instance on every call. Any other
 * number is looked up in DataController, and a new list is built from its record on each call.
 * List order matters to the callers: it becomes the grid order, the first entry is the fallback
 * selection, and the tutorial picks the second machine by position.
 */
namespace PepperLagoon.Game;

/// <summary>
/// Which items each restaurant's upgrade tabs show, in which order, with their three pictures. The breakfast
/// cafe's pictures are its kitchen's own looks per level; a restaurant whose kitchen is not drawn yet lists
/// its record's items with a plain picture.
/// </summary>
public static class KitchenUpgradeItems
{
    /// <summary>
    /// Stand for every level of a machine or an ingredient in restaurants without a table of their
    /// own.
    /// </summary>
    static readonly Artwork PlainMachine = "emoji/cooking";
    static readonly Artwork PlainIngredient = "emoji/fork-and-knife";

    /// <summary>
    /// The coffee station's second place makes it the machine that Choose2ndMachine selects in
    /// restaurant 1.
    /// </summary>
    static readonly ItemUpgradeDatas BreakfastMachines = new([
        new(BreakfastIds.BreadStation, BreakfastArt.Griddle),
        new(BreakfastIds.CoffeeStation, BreakfastArt.CoffeeBody),
    ]);

    /// <summary>
    /// Each entry pairs an id, under which ItemUpgrade reads and saves the item's stage, with an
    /// array of pictures by level. A wrong id would show one item and upgrade another.
    /// </summary>
    static readonly ItemUpgradeDatas BreakfastIngredients = new([
        new(BreakfastIds.Bread, BreakfastArt.Toast),
        new(BreakfastIds.Jam, BreakfastArt.Jam),
        new(BreakfastIds.Coffee, BreakfastArt.Coffee),
        new(BreakfastIds.Egg, BreakfastArt.Egg),
        new(BreakfastIds.Banana, BreakfastArt.Banana),
        new(BreakfastIds.Bacon, BreakfastArt.Bacon),
    ]);

    /// <summary>
    /// Independent of the ingredient table that follows: adding an item to one tab needs no
    /// matching entry in the other.
    /// </summary>
    static readonly ItemUpgradeDatas FastfoodMachines = new([
        new(FastfoodIds.BurgerPlates, FastfoodArt.Board),
        new(FastfoodIds.PattyGrill, FastfoodArt.Grill),
        new(FastfoodIds.Fryer, FastfoodArt.Fryer),
        new(FastfoodIds.DrinkStation, FastfoodArt.Fountain),
        new(FastfoodIds.HotDogPlates, FastfoodArt.Basket),
        new(FastfoodIds.SausageGrill, FastfoodArt.Pan),
    ]);

    static readonly ItemUpgradeDatas FastfoodIngredients = new([
        new(FastfoodIds.Bun, FastfoodArt.Bun),
        new(FastfoodIds.Patty, FastfoodArt.Patty),
        new(FastfoodIds.Cheese, FastfoodArt.Cheese),
        new(FastfoodIds.Fries, FastfoodArt.Fries),
        new(FastfoodIds.Soda, FastfoodArt.Soda),
        new(FastfoodIds.Lettuce, FastfoodArt.Lettuce),
        new(FastfoodIds.HotDogBun, FastfoodArt.Roll),
        new(FastfoodIds.Sausage, FastfoodArt.Sausage),
        new(FastfoodIds.Mustard, FastfoodArt.Mustard),
    ]);

    static readonly ItemUpgradeDatas CafeMachines = new([
        new(CafeIds.CakeStation, CafeArt.Ovens),
        new(CafeIds.WaffleStation, CafeArt.Iron),
        new(CafeIds.WineStation, CafeArt.Cask),
        new(CafeIds.IceCreamStation, CafeArt.Freezer),
    ]);

    static readonly ItemUpgradeDatas CafeIngredients = new([
        new(CafeIds.Cake, CafeArt.Cake),
        new(CafeIds.Strawberry, CafeArt.Strawberry),
        new(CafeIds.Waffle, CafeArt.Waffle),
        new(CafeIds.Honey, CafeArt.Honey),
        new(CafeIds.Chocolate, CafeArt.Chocolate),
        new(CafeIds.Blueberry, CafeArt.Blueberry),
        new(CafeIds.Wine, CafeArt.Wine),
        new(CafeIds.Cream, CafeArt.Cream),
        new(CafeIds.Whip, CafeArt.Whip),
        new(CafeIds.IceCream, CafeArt.Sundae),
    ]);

    static readonly ItemUpgradeDatas PierMachines = new([
        new(PierIds.BoardStation, PierArt.Board),
        new(PierIds.Oven, PierArt.Oven),
        new(PierIds.BarStation, PierArt.Bar),
        new(PierIds.GrillStation, PierArt.Grill),
    ]);

    static readonly ItemUpgradeDatas PierIngredients = new([
        new(PierIds.Dough, PierArt.Crust),
        new(PierIds.Tomato, PierArt.Tomato),
        new(PierIds.Mozzarella, PierArt.Mozzarella),
        new(PierIds.Spritz, PierArt.Spritz),
        new(PierIds.Pepperoni, PierArt.Pepperoni),
        new(PierIds.Roll, PierArt.Roll),
        new(PierIds.Shrimp, PierArt.Shrimp),
        new(PierIds.Mushroom, PierArt.Mushroom),
    ]);

    /// <summary>
    /// A restaurant given a table here also needs its own case in the switch, or the plain pictures
    /// from its record are used instead.
    /// </summary>
    public static ItemUpgradeDatas For(int chapter, UpgradeItemType type)
    {
        var machines = type == UpgradeItemType.Machine;
        switch (chapter)
        {
            case 1:
                return machines ? BreakfastMachines : BreakfastIngredients;
            case 2:
                return machines ? FastfoodMachines : FastfoodIngredients;
            case 3:
                return machines ? CafeMachines : CafeIngredients;
            case 4:
                return machines ? PierMachines : PierIngredients;
        }
        // Reached only for restaurants outside the switch, so the fixed tables work without a
        // DataController.
        var record = DataController.Instance.GetRestaurantById(chapter);
        // An unknown restaurant gives an empty list rather than null: the grid gets no buttons and
        // FirstSelection returns at once.
        if (record is null)
            return new([]);
        // The record's own order is kept. The plain picture is repeated three times so that each
        // level has an entry, just as in the fixed tables.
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
