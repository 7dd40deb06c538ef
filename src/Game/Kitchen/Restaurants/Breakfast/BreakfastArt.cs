/*
 * Holds the breakfast kitchen's picture references as shared static values, which its dishes, rigs
 * and stations read. Strings turn into Artwork on assignment, so a misspelt piece name still
 * compiles. Upgradable pieces are built by Levels as arrays of three, handed whole to components
 * that take a picture per level, or read one at a time through Level. Toast for the raw and burned
 * states is not drawn separately: RawToast and BurnedToast recolour the same level's picture.
 */
namespace PepperLagoon.Game;

/// <summary>The pictures of the breakfast kitchen and its dishes. A piece that has upgrade levels comes as three.</summary>
public static class BreakfastArt
{
    /// <summary>
    /// Both prefixes end in "#", so a piece name can be appended directly: Kitchen + "bin" gives
    /// "Kitchen/breakfast#bin".
    /// </summary>
    const string Dishes = "Dishes/breakfast#";
    const string Kitchen = "Kitchen/breakfast#";

    public static readonly Artwork[] Toast = Levels(Dishes, "toast");
    public static readonly Artwork[] Jam = Levels(Dishes, "jam");
    public static readonly Artwork[] Banana = Levels(Dishes, "banana");
    public static readonly Artwork[] Egg = Levels(Dishes, "egg");
    public static readonly Artwork[] Bacon = Levels(Dishes, "bacon");
    public static readonly Artwork[] Coffee = Levels(Dishes, "coffee");

    /// <summary>Dough before it bakes, and bread left too long.</summary>
    public static readonly Colour RawCrust = Colour.Rgb(0xF0D6A4);
    public static readonly Colour RawCrumb = Colour.Rgb(0xFFF3DC);
    public static readonly Colour BurnedCrust = Colour.Rgb(0x3A2A22);
    public static readonly Colour BurnedCrumb = Colour.Rgb(0x6B4E3D);

    /// <summary>
    /// Keeps the slice's shape for the level and replaces only its "crust" and "crumb" colours, so
    /// those two names must match the parts in the toast pictures.
    /// </summary>
    public static Artwork RawToast(int level) => Level(Toast, level).With("crust", RawCrust).With("crumb", RawCrumb);

    public static Artwork BurnedToast(int level) =>
        Level(Toast, level).With("crust", BurnedCrust).With("crumb", BurnedCrumb);

    public static readonly Artwork[] Plate = Levels(Kitchen, "plate");
    public static readonly Artwork[] Board = Levels(Kitchen, "board");
    public static readonly Artwork[] Liner = Levels(Kitchen, "liner");

    /// <summary>The griddle front by how many hot plates work.</summary>
    public static readonly Artwork[] Griddle = Levels(Kitchen, "griddle");
    public static readonly Artwork[] CoffeeTop = Levels(Kitchen, "coffee_top");
    public static readonly Artwork[] CoffeeBody = Levels(Kitchen, "coffee_body");
    public static readonly Artwork[] Cup = Levels(Kitchen, "cup");
    public static readonly Artwork CupFill = Kitchen + "cup_fill";
    public static readonly Artwork Stream = Kitchen + "stream";
    public static readonly Artwork Puff = Kitchen + "puff";
    /// <summary>
    /// Steam and Smoke recolour Puff, so they must stay declared below it: static fields are
    /// initialised in textual order.
    /// </summary>
    public static readonly Artwork Steam = Puff.With("puff", Colour.Rgb(0xDCE9F0));
    public static readonly Artwork Smoke = Puff.With("puff", Colour.Rgb(0x6E6A66));
    public static readonly Artwork Char = Kitchen + "char";
    public static readonly Artwork Bin = Kitchen + "bin";
    public static readonly Artwork LidShut = Kitchen + "lid_shut";
    public static readonly Artwork LidOpen = Kitchen + "lid_open";

    public static readonly Artwork Terrace = "Kitchen/terrace#terrace";
    public static readonly Artwork Counter = "Kitchen/terrace#counter";

    // What lies in the trays.
    public static readonly Artwork Bread = "emoji/bread";
    public static readonly Artwork Strawberry = "emoji/strawberry";
    public static readonly Artwork BananaFruit = "emoji/banana";
    public static readonly Artwork EggShell = "emoji/egg";
    public static readonly Artwork BaconStrip = "emoji/bacon";
    public static readonly Artwork Pineapple = "emoji/pineapple";
    public static readonly Artwork Coconut = "emoji/coconut";
    public static readonly Artwork Hibiscus = "emoji/hibiscus";
    public static readonly Artwork Sparkle = "emoji/sparkles";
    public static readonly Artwork Padlock = "emoji/locked";

    /// <summary>
    /// Callers count levels from 1, while the arrays start at index 0: level 1 stands for the
    /// picture ending in "_1", which code elsewhere reads directly as element 0.
    /// </summary>
    public static Artwork Level(Artwork[] levels, int level) => KitchenNumbers.ByLevel(levels, level);

    /// <summary>
    /// Levels(Dishes, "toast") gives "Dishes/breakfast#toast_1", then "_2" and "_3", in that order.
    /// </summary>
    static Artwork[] Levels(string sheet, string name) => [$"{sheet}{name}_1", $"{sheet}{name}_2", $"{sheet}{name}_3"];
}
