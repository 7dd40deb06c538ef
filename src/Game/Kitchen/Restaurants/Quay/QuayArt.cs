/*
 * Gives the quay's art as static Artwork values, most of them built from a path of the form
 * "sheet#piece". Levels joins a sheet prefix, a piece name and the endings _1 to _3 into an array,
 * and ByLevel picks from such an array. The recolouring methods use With to swap one named colour
 * ("shell" or "fry"), so a single drawing serves for raw, cooked and charred food. Callers must
 * pass art that has the colour named by the method.
 */
namespace PepperLagoon.Game;

/// <summary>The pictures of the lobster quay and its dishes. A piece that has upgrade levels comes as three.</summary>
public static class QuayArt
{
    /// <summary>
    /// Both prefixes end in "#", so a piece name is simply appended: Dishes + "lobster_bare"
    /// becomes "Dishes/quay#lobster_bare".
    /// </summary>
    const string Dishes = "Dishes/quay#";
    const string Kitchen = "Kitchen/Quay/stations#";

    public static readonly Artwork Boathouse = "Kitchen/Quay/quay#quay";
    public static readonly Artwork Counter = "Kitchen/Quay/quay#counter";

    /// <summary>
    /// Index 0 holds level 1: the array is lobster_1, lobster_2, lobster_3.
    /// </summary>
    public static readonly Artwork[] Lobster = Levels(Dishes, "lobster");
    public static readonly Artwork[] Lemon = Levels(Dishes, "lemon");
    public static readonly Artwork[] Butter = Levels(Dishes, "butter");
    public static readonly Artwork[] Crab = Levels(Dishes, "crab");
    public static readonly Artwork[] Bucket = Levels(Dishes, "bucket");
    public static readonly Artwork[] Wings = Levels(Dishes, "wings");
    public static readonly Artwork[] Cocktail = Levels(Dishes, "cocktail");
    public static readonly Artwork BareLobster = Dishes + "lobster_bare";
    public static readonly Artwork BareCrab = Dishes + "crab_bare";

    public static readonly Artwork PotBack = Kitchen + "potback";
    /// <summary>
    /// Only the front of the pot changes with the level; the back is one picture for all three.
    /// </summary>
    public static readonly Artwork[] PotFront = Levels(Kitchen, "potfront");
    public static readonly Artwork Water = Kitchen + "water";
    public static readonly Artwork Bubble = Kitchen + "bubble";
    /// <summary>
    /// Must stay above Steam and Smoke. Static fields are set in the order they are written, so
    /// either of them placed earlier would be made from a Puff that has no value yet.
    /// </summary>
    public static readonly Artwork Puff = Kitchen + "puff";
    public static readonly Artwork Steam = Puff.With("puff", Colour.Rgb(0xFFFFFF));
    public static readonly Artwork Smoke = Puff.With("puff", Colour.Rgb(0x6E6A66));

    public static readonly Artwork[] Fryer = Levels(Kitchen, "fryer");
    public static readonly Artwork FryBasket = Kitchen + "basket";
    public static readonly Artwork Drums = Kitchen + "drums";
    public static readonly Artwork WingPieces = Kitchen + "wings";
    public static readonly Artwork Oil = Kitchen + "oil";

    public static readonly Artwork[] Steamer = Levels(Kitchen, "steamer");
    public static readonly Artwork SteamerLid = Kitchen + "steamlid";

    public static readonly Artwork[] Bar = Levels(Kitchen, "bar");
    public static readonly Artwork Shaker = Kitchen + "shaker";
    public static readonly Artwork Bottle = Kitchen + "bottle";
    public static readonly Artwork Pour = Kitchen + "pour";

    public static readonly Artwork[] Plate = Levels(Kitchen, "plate");
    public static readonly Artwork[] Platter = Levels(Kitchen, "platter");
    public static readonly Artwork[] Coaster = Levels(Kitchen, "coaster");
    public static readonly Artwork[] Crate = Levels(Kitchen, "crate");
    public static readonly Artwork Bin = Kitchen + "bin";
    public static readonly Artwork BinShut = Kitchen + "bin_shut";
    public static readonly Artwork BinOpen = Kitchen + "bin_open";
    public static readonly Artwork Cover = Kitchen + "cover";

    /// <summary>Shells as they go in, as they come out and as they end when forgotten.</summary>
    public static Artwork RawShell(Artwork shell) => shell.With("shell", Colour.Rgb(0x4F6F8F));

    /// <summary>
    /// Levels 1 and 2 have their own arms and everything else falls to the last, so 3 gives the
    /// brightest orange, and so would 0 or 4; no level throws.
    /// </summary>
    public static Artwork CookedShell(Artwork shell, int level) =>
        shell.With(
            "shell",
            level switch
            {
                1 => Colour.Rgb(0xE8553B),
                2 => Colour.Rgb(0xF0642E),
                _ => Colour.Rgb(0xFF7A3D),
            }
        );

    public static Artwork CharredShell(Artwork shell) => shell.With("shell", Colour.Rgb(0x3A2A22));

    /// <summary>Chicken as it goes into the oil, golden by its level, and charred.</summary>
    public static Artwork Raw(Artwork pieces) => pieces.With("fry", Colour.Rgb(0xF5D9B8));

    /// <summary>
    /// Falls back like CookedShell: any level but 1 or 2 gets the last colour. The tones do not
    /// brighten steadily, as level 2 is lighter than level 1 and level 3 darker than both.
    /// </summary>
    public static Artwork Fried(Artwork pieces, int level) =>
        pieces.With(
            "fry",
            level switch
            {
                1 => Colour.Rgb(0xD98A2B),
                2 => Colour.Rgb(0xE0942A),
                _ => Colour.Rgb(0xC9741E),
            }
        );

    /// <summary>
    /// The same dark brown as CharredShell, so burned food looks alike at every station; only the
    /// colour name differs.
    /// </summary>
    public static Artwork Charred(Artwork pieces) => pieces.With("fry", Colour.Rgb(0x3A2A22));

    // What lies in the crates.
    public static readonly Artwork LobsterHeap = "emoji/lobster";
    public static readonly Artwork CrabHeap = "emoji/crab";
    public static readonly Artwork LemonHeap = "emoji/lemon";
    public static readonly Artwork ButterHeap = "emoji/butter";
    public static readonly Artwork ChickenHeap = "emoji/poultry-leg";
    /// <summary>
    /// The same picture as Wings[0], written out in full, so renaming that piece means changing it
    /// here too.
    /// </summary>
    public static readonly Artwork WingHeap = "Dishes/quay#wings_1";
    public static readonly Artwork Ice = "emoji/ice";
    public static readonly Artwork Padlock = "emoji/locked";

    public static Artwork ByLevel(Artwork[] levels, int level) => KitchenNumbers.ByLevel(levels, level);

    /// <summary>
    /// Always yields three paths, so a piece passed here needs all three endings in its sheet:
    /// Levels(Kitchen, "bar") asks for bar_1, bar_2 and bar_3.
    /// </summary>
    static Artwork[] Levels(string sheet, string name) => [$"{sheet}{name}_1", $"{sheet}{name}_2", $"{sheet}{name}_3"];
}
