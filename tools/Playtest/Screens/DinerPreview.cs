namespace PepperLagoon.Playtest;

/// <summary>Restaurant 13, the diner in the borough, as the previews open it.</summary>
public static class DinerPreview
{
    public const int Chapter = 13;

    public static readonly PreviewedKitchen Kitchen = new(
        Chapter,
        [
            DinerIds.BurgerBaskets,
            DinerIds.Griddle,
            DinerIds.Roller,
            DinerIds.HotDogBaskets,
            DinerIds.Fryer,
            DinerIds.Fountain,
        ],
        [
            DinerIds.Bun,
            DinerIds.Patty,
            DinerIds.Cheese,
            DinerIds.Roll,
            DinerIds.Sausage,
            DinerIds.Mustard,
            DinerIds.Fries,
        ],
        Restaurant13Kitchen.Build
    );

    public static TestGame OpenDiner(
        this TestGame game,
        int upgrade = 1,
        int level = 30,
        int condition = 0,
        int tier = 0,
        params ItemType[] boosters
    ) => game.OpenAlone(Kitchen, upgrade, level, condition, tier, boosters);

    public static TestGame OpenDinerLevel(
        this TestGame game,
        LevelData level,
        int upgrade = 1,
        params ItemType[] boosters
    ) => game.OpenAloneLevel(Kitchen, level, upgrade, boosters);

    /// <summary>A level of the diner that never ends by itself, with one condition on every stage.</summary>
    public static LevelData Record(int level, int condition = 0) => KitchenAlone.Record(Chapter, level, condition);
}
