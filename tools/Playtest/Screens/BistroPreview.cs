namespace PepperLagoon.Playtest;

/// <summary>Restaurant 7, the Paris bistro, as the previews open it.</summary>
public static class BistroPreview
{
    public static readonly PreviewedKitchen Kitchen = new(
        7,
        [
            BistroIds.StewPlates,
            BistroIds.StewStation,
            BistroIds.OvenStation,
            BistroIds.KachangStation,
            BistroIds.CurryStation,
        ],
        [
            BistroIds.Stew,
            BistroIds.Carrots,
            BistroIds.Curry,
            BistroIds.Rice,
            BistroIds.Kachang,
            BistroIds.RedBeans,
            BistroIds.Asparagus,
        ],
        Restaurant7Kitchen.Build
    );

    public static TestGame OpenBistro(
        this TestGame game,
        int upgrade = 1,
        int level = 30,
        int condition = 0,
        int tier = 0,
        params ItemType[] boosters
    ) => game.OpenAlone(Kitchen, upgrade, level, condition, tier, boosters);

    public static TestGame OpenBistroLevel(
        this TestGame game,
        LevelData level,
        int upgrade = 1,
        params ItemType[] boosters
    ) => game.OpenAloneLevel(Kitchen, level, upgrade, boosters);
}
