/*
 * Keeps the station ids, ingredient ids and kitchen builder of restaurant 16 in one shared record,
 * which both opening methods pass on, with their own arguments unchanged, to the openers common to
 * the previewed kitchens.
 */
namespace PepperLagoon.Playtest;

/// <summary>Restaurant 16, the roof-top steakhouse, as the previews open it.</summary>
public static class SteakhousePreview
{
    /// <summary>
    /// Station ids go in the first list and ingredient ids in the second.
    /// </summary>
    public static readonly PreviewedKitchen Kitchen = new(
        16,
        [SteakhouseIds.BunPlates, SteakhouseIds.PorkStation, SteakhouseIds.OvenStation, SteakhouseIds.CocktailStation],
        [
            SteakhouseIds.Bun,
            SteakhouseIds.Pork,
            SteakhouseIds.Chimichurri,
            SteakhouseIds.Asparagus,
            SteakhouseIds.Cocktail,
        ],
        Restaurant16Kitchen.Build
    );

    public static TestGame OpenSteakhouse(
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
    public static TestGame OpenSteakhouseLevel(
        this TestGame game,
        LevelData level,
        int upgrade = 1,
        params ItemType[] boosters
    ) => game.OpenAloneLevel(Kitchen, level, upgrade, boosters);
}
