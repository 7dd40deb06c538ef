/*
 * Describes restaurant 1 as a PreviewedKitchen, made of its chapter number, two stations, six more
 * ids and the scene builder, and hands it to OpenAloneLevel so that a given level record can be
 * opened in it.
 */
namespace PepperLagoon.Playtest;

/// <summary>Restaurant 1, the breakfast cafe, as the generic previews open it.</summary>
public static class BreakfastPreview
{
    public static readonly PreviewedKitchen Kitchen = new(
        1,
        [BreakfastIds.BreadStation, BreakfastIds.CoffeeStation],
        [
            BreakfastIds.Bread,
            BreakfastIds.Jam,
            BreakfastIds.Coffee,
            BreakfastIds.Egg,
            BreakfastIds.Banana,
            BreakfastIds.Bacon,
        ],
        Restaurant1Kitchen.Build
    );

    public static TestGame OpenBreakfastLevel(
        this TestGame game,
        LevelData level,
        int upgrade = 1,
        params ItemType[] boosters
    ) => game.OpenAloneLevel(Kitchen, level, upgrade, boosters);
}
