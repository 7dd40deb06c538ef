/*
 * Binds chapter 5's ids and kitchen builder into one record and forwards each call to
 * KitchenAlone, which opens the kitchen by itself or a level in the restaurant's own scene.
 */
namespace PepperLagoon.Playtest;

/// <summary>Restaurant 5, the Montmartre bakery, as the previews open it.</summary>
public static class Kitchen5Preview
{
    /// <summary>
    /// SetUpgrades walks these two id lists, so a station or ingredient left out is not moved to
    /// the chosen upgrade level.
    /// </summary>
    public static readonly PreviewedKitchen Kitchen = new(
        5,
        [BakeryIds.CroissantStation, BakeryIds.CrepeStation, BakeryIds.JuiceStation],
        [
            BakeryIds.Croissant,
            BakeryIds.Chocolate,
            BakeryIds.Almond,
            BakeryIds.Crepe,
            BakeryIds.Hazelnut,
            BakeryIds.Banana,
            BakeryIds.OrangeJuice,
        ],
        Restaurant5Kitchen.Build
    );

    /// <summary>The kitchen alone; by level 15 everything is in it.</summary>
    public static TestGame OpenBakery(
        this TestGame game,
        int upgrade = 1,
        int level = 15,
        int condition = 0,
        int tier = 0,
        params ItemType[] boosters
    ) => game.OpenAlone(Kitchen, upgrade, level, condition, tier, boosters);

    /// <summary>
    /// Runs until scene Restaurant5 has settled; the level is filed under its id, so id 15 becomes
    /// "5_15".
    /// </summary>
    public static TestGame OpenBakeryLevel(
        this TestGame game,
        LevelData level,
        int upgrade = 1,
        params ItemType[] boosters
    ) => game.OpenAloneLevel(Kitchen, level, upgrade, boosters);

    public static LevelData Record(int level, int condition = 0) => KitchenAlone.Record(5, level, condition);

    public static void SetUpgrades(int upgrade) => KitchenAlone.SetUpgrades(Kitchen, upgrade);
}
