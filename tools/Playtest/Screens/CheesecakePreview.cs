namespace PepperLagoon.Playtest;

/// <summary>Restaurant 15, the cheesecake shop in the city, as the previews open it.</summary>
public static class CheesecakePreview
{
    public const int Chapter = 15;

    public static readonly PreviewedKitchen Kitchen = new(
        Chapter,
        [
            CheesecakeIds.Stands,
            CheesecakeIds.CakeStation,
            CheesecakeIds.PieStation,
            CheesecakeIds.CoffeeStation,
            CheesecakeIds.CheesecakeStation,
        ],
        [
            CheesecakeIds.Cake,
            CheesecakeIds.Strawberries,
            CheesecakeIds.Chocolate,
            CheesecakeIds.Pie,
            CheesecakeIds.Vanilla,
            CheesecakeIds.Coffee,
            CheesecakeIds.Cheesecake,
        ],
        Restaurant15Kitchen.Build
    );

    public static TestGame OpenCheesecake(
        this TestGame game,
        int upgrade = 1,
        int level = 30,
        int condition = 0,
        int tier = 0,
        params ItemType[] boosters
    ) => game.OpenAlone(Kitchen, upgrade, level, condition, tier, boosters);

    public static TestGame OpenCheesecakeLevel(
        this TestGame game,
        LevelData level,
        int upgrade = 1,
        params ItemType[] boosters
    ) => game.OpenAloneLevel(Kitchen, level, upgrade, boosters);

    /// <summary>A level of the shop that never ends by itself, with one condition on every stage.</summary>
    public static LevelData Record(int level, int condition = 0) => KitchenAlone.Record(Chapter, level, condition);
}
