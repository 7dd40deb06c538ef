/*
 * Turns a chapter or zone number into map artwork, keeping no changing state. Chapter lookups go
 * through Of, which picks a row of Looks; BuildingOf colours the one shared house picture from
 * that row and DishOf builds an emoji path from it.
 */
namespace PepperLagoon.Game;

/// <summary>How each restaurant's building looks on the map: its walls, roof and awning, and the dish on its
/// sign, so no two restaurants share a house.</summary>
public static class RestaurantLooks
{
    public static readonly Artwork Building = "Home/building";
    public static readonly Artwork Padlock = "Home/padlock";
    public static readonly Artwork Key = "Home/key";

    /// <summary>The mark of a level whose extra job is done.</summary>
    public static readonly Artwork ExtraJob = "emoji/briefcase";
    public static readonly Artwork Chest = "Home/chest";

    /// <summary>
    /// Zones count from 0, and one out of range gets the nearest map: -1 gives zone0, 7 gives
    /// zone3.
    /// </summary>
    public static Artwork ZoneMap(int zone) => $"Home/zone{Math.Clamp(zone, 0, Zones.Count - 1)}";

    readonly record struct Look(int Wall, int Roof, int Awning, string Dish);

    /// <summary>
    /// Row order is chapter order, four rows to a zone, so inserting a row shifts every later
    /// restaurant's look.
    /// </summary>
    static readonly Look[] Looks =
    [
        new(0xFFE7C2, 0xE5534B, 0x4DB6E8, "hot-beverage"),
        new(0xFFF1B8, 0xF28C28, 0xE5534B, "hamburger"),
        new(0xF7D9B0, 0x2E9E4F, 0xE5534B, "shortcake"),
        new(0xF4EEE4, 0x3A4A6B, 0xE05A47, "pizza"),
        new(0xFFE0A8, 0x8E4FB8, 0x48B560, "croissant"),
        new(0xFBE3D0, 0xC62828, 0xF2B632, "pie"),
        new(0xFFEAF4, 0xF06292, 0x64C8F0, "curry-rice"),
        new(0xE8C9A0, 0x6D4C41, 0xF28C28, "lobster"),
        new(0xFFF3DC, 0xB5651D, 0x7BC67B, "sushi"),
        new(0xE3F4FA, 0x1E88E5, 0xFFB74D, "oden"),
        new(0xEADCCB, 0x5D4037, 0xC62828, "hot-dog"),
        new(0xFFF0E0, 0xD32F2F, 0xFFD54F, "shaved-ice"),
        new(0xFFF6E0, 0x388E3C, 0xD32F2F, "french-fries"),
        new(0xFFE9C4, 0xEF6C00, 0x8D6E63, "pot-of-food"),
        new(0xFDF0F4, 0x7E57C2, 0xF8BBD0, "cheese-wedge"),
        new(0xFFE5D6, 0xB71C1C, 0x455A64, "cut-of-meat"),
    ];

    /// <summary>
    /// Chapters count from 1: chapter 5 reads row 4. Chapter 0, which the closed-restaurant dialog
    /// can pass, falls back to the first row.
    /// </summary>
    static Look Of(int chapter) => Looks[Math.Clamp(chapter - 1, 0, Looks.Length - 1)];

    public static Artwork BuildingOf(int chapter)
    {
        var look = Of(chapter);
        return Building
            .With("wall", Colour.Rgb(look.Wall))
            .With("roof", Colour.Rgb(look.Roof))
            .With("awning", Colour.Rgb(look.Awning));
    }

    public static Artwork DishOf(int chapter) => $"emoji/{Of(chapter).Dish}";

    /// <summary>
    /// Not clamped, unlike the looks: chapter 17 gives res_name_17.
    /// </summary>
    public static string NameKey(int chapter) => $"res_name_{chapter}";
}
