/*
 * Ties chapter 6's station and ingredient ids to the builder of its kitchen, so that KitchenAlone
 * can set their upgrades and open the kitchen with or without the restaurant's own scene.
 */
namespace PepperLagoon.Playtest;

/// <summary>Restaurant 6, Patisserie Rose, as the previews open it.</summary>
public static class Kitchen6Preview
{
    /// <summary>
    /// The 6 also names the scenes: Kitchen6Alone for the kitchen by itself, Restaurant6 for a
    /// level with customers.
    /// </summary>
    public static readonly PreviewedKitchen Kitchen = new(
        6,
        [
            PatisserieIds.CreamStation,
            PatisserieIds.MousseStation,
            PatisserieIds.TeaStation,
            PatisserieIds.PieStation,
            PatisserieIds.CheeseStation,
        ],
        [
            PatisserieIds.CreamCake,
            PatisserieIds.Raspberry,
            PatisserieIds.Rose,
            PatisserieIds.Mousse,
            PatisserieIds.ApplePie,
            PatisserieIds.Tea,
            PatisserieIds.Cheesecake,
            PatisserieIds.Coulis,
        ],
        Restaurant6Kitchen.Build
    );

    /// <summary>The kitchen alone; by level 20 everything is in it.</summary>
    public static TestGame OpenPatisserie(
        this TestGame game,
        int upgrade = 1,
        int level = 20,
        int condition = 0,
        int tier = 0,
        params ItemType[] boosters
    ) => game.OpenAlone(Kitchen, upgrade, level, condition, tier, boosters);

    /// <summary>
    /// Levels numbered below the given one are marked won, and the chapter's other entries are
    /// overwritten with preview records.
    /// </summary>
    public static TestGame OpenPatisserieLevel(
        this TestGame game,
        LevelData level,
        int upgrade = 1,
        params ItemType[] boosters
    ) => game.OpenAloneLevel(Kitchen, level, upgrade, boosters);

    /// <summary>
    /// The condition is repeated for all three stages, so 2 gives [2, 2, 2].
    /// </summary>
    public static LevelData Record(int level, int condition = 0) => KitchenAlone.Record(6, level, condition);

    public static void SetUpgrades(int upgrade) => KitchenAlone.SetUpgrades(Kitchen, upgrade);
}
