namespace PepperLagoon.Playtest;

/// <summary>Restaurant 4, the pizzeria on the pier, as the previews open it.</summary>
public static class PierPreview
{
    public static readonly PreviewedKitchen Kitchen = new(
        4,
        [PierIds.BoardStation, PierIds.Oven, PierIds.GrillStation, PierIds.BarStation],
        [
            PierIds.Dough,
            PierIds.Tomato,
            PierIds.Mozzarella,
            PierIds.Pepperoni,
            PierIds.Mushroom,
            PierIds.Roll,
            PierIds.Shrimp,
            PierIds.Spritz,
        ],
        Restaurant4Kitchen.Build
    );

    public static TestGame OpenPier(
        this TestGame game,
        int upgrade = 1,
        int level = 8,
        int condition = 0,
        int tier = 0,
        params ItemType[] boosters
    ) => game.OpenAlone(Kitchen, upgrade, level, condition, tier, boosters);

    public static TestGame OpenPierLevel(
        this TestGame game,
        LevelData level,
        int upgrade = 1,
        params ItemType[] boosters
    ) => game.OpenAloneLevel(Kitchen, level, upgrade, boosters);

    /// <summary>A level of the pizzeria that never ends by itself, with one condition on every stage.</summary>
    public static LevelData Record(int level, int condition = 0) => KitchenAlone.Record(4, level, condition);

    public static void SetUpgrades(int upgrade) => KitchenAlone.SetUpgrades(Kitchen, upgrade);
}
