/*
 * Describes restaurant 8's kitchen once and opens it for previews in two ways. OpenQuay builds the
 * level from numbers, while OpenQuayLevel takes a finished LevelData, and both pass on the same
 * Kitchen.
 */
namespace PepperLagoon.Playtest;

/// <summary>Restaurant 8, the lobster quay, as the previews open it.</summary>
public static class QuayPreview
{
    public static readonly PreviewedKitchen Kitchen = new(
        8,
        [
            QuayIds.LobsterPlates,
            QuayIds.LobsterStation,
            QuayIds.ChickenStation,
            QuayIds.CrabStation,
            QuayIds.CocktailStation,
        ],
        [
            QuayIds.Lobster,
            QuayIds.Lemon,
            QuayIds.Butter,
            QuayIds.FriedChicken,
            QuayIds.Wings,
            QuayIds.KingCrab,
            QuayIds.Cocktail,
        ],
        Restaurant8Kitchen.Build
    );

    /// <summary>
    /// Upgrade comes before level here, and both are plain integers, so name them at the call. With
    /// no arguments it opens level 30 at upgrade 1.
    /// </summary>
    public static TestGame OpenQuay(
        this TestGame game,
        int upgrade = 1,
        int level = 30,
        int condition = 0,
        int tier = 0,
        params ItemType[] boosters
    ) => game.OpenAlone(Kitchen, upgrade, level, condition, tier, boosters);

    public static TestGame OpenQuayLevel(
        this TestGame game,
        LevelData level,
        int upgrade = 1,
        params ItemType[] boosters
    ) => game.OpenAloneLevel(Kitchen, level, upgrade, boosters);
}
