/*
 * Keeps the station ids, ingredient ids and kitchen builder of restaurant 14 in one shared record,
 * which both opening methods pass on, with their own arguments unchanged, to the openers common to
 * the previewed kitchens.
 */
namespace PepperLagoon.Playtest;

/// <summary>Restaurant 14, the New York soup house, as the previews open it.</summary>
public static class SoupHousePreview
{
    /// <summary>
    /// Station ids go in the first list and ingredient ids in the second.
    /// </summary>
    public static readonly PreviewedKitchen Kitchen = new(
        14,
        [SoupHouseIds.StewPlates, SoupHouseIds.StewStation, SoupHouseIds.SoupStation, SoupHouseIds.WineStation],
        [
            SoupHouseIds.Stew,
            SoupHouseIds.Potatoes,
            SoupHouseIds.Chowder,
            SoupHouseIds.Crackers,
            SoupHouseIds.Bacon,
            SoupHouseIds.Wine,
        ],
        Restaurant14Kitchen.Build
    );

    public static TestGame OpenSoupHouse(
        this TestGame game,
        int upgrade = 1,
        int level = 30,
        int condition = 0,
        int tier = 0,
        params ItemType[] boosters
    ) => game.OpenAlone(Kitchen, upgrade, level, condition, tier, boosters);

    /// <summary>
    /// Takes no condition, because a LevelData carries its own conditionType for each stage.
    /// </summary>
    public static TestGame OpenSoupHouseLevel(
        this TestGame game,
        LevelData level,
        int upgrade = 1,
        params ItemType[] boosters
    ) => game.OpenAloneLevel(Kitchen, level, upgrade, boosters);
}
