/*
 * Names the bakery's pictures as paths and derives variants from them by recolouring a named part.
 * Pieces with upgrade levels are arrays built by Levels and picked through ByLevel, while the
 * others are single pictures. Raw, burned and tinted looks reuse a base picture through With, so a
 * change to that base shows in its variants too. The fields are filled once, in the order they are
 * written, when the class is initialised.
 */
namespace PepperLagoon.Game;

/// <summary>The pictures of the bakery and its dishes. A piece that has upgrade levels comes as three.</summary>
public static class BakeryArt
{
    /// <summary>
    /// Ends in the # that parts a sheet from a piece, so a piece name is appended directly: with
    /// "croissant_1" it gives "Dishes/bakery#croissant_1".
    /// </summary>
    const string Dishes = "Dishes/bakery#";
    const string Kitchen = "Kitchen/Bakery/stations#";

    public static readonly Artwork Room = "Kitchen/Bakery/bakery#bakery";
    public static readonly Artwork Counter = "Kitchen/Bakery/bakery#counter";

    public static readonly Artwork[] Croissant = Levels(Dishes, "croissant");
    public static readonly Artwork[] Chocolate = Levels(Dishes, "chocolate");
    public static readonly Artwork[] Almond = Levels(Dishes, "almond");
    public static readonly Artwork[] Crepe = Levels(Dishes, "crepe");
    public static readonly Artwork[] Hazelnut = Levels(Dishes, "hazelnut");
    public static readonly Artwork[] Banana = Levels(Dishes, "banana");
    public static readonly Artwork[] Juice = Levels(Dishes, "juice");

    /// <summary>Dough before it bakes, and a croissant left too long.</summary>
    public static Artwork Dough(int level) => ByLevel(Croissant, level).With("crust", Colour.Rgb(0xF8E3BC));

    /// <summary>
    /// Takes the same level picture as Dough and differs only in the crust colour, so every
    /// croissant picture needs a part called "crust".
    /// </summary>
    public static Artwork BurnedCroissant(int level) => ByLevel(Croissant, level).With("crust", Colour.Rgb(0x4A3A30));

    /// <summary>
    /// One picture serves all crêpe levels; the raw and burned looks below recolour its "batter"
    /// part.
    /// </summary>
    public static readonly Artwork FlatCrepe = Kitchen + "crepe_flat";
    public static Artwork Batter => FlatCrepe.With("batter", Colour.Rgb(0xFBEBC8));
    public static Artwork BurnedCrepe => FlatCrepe.With("batter", Colour.Rgb(0x3E322C));

    /// <summary>A crêpe on the pan goes golden, then golden-brown, then deep amber, with the crêpe's level.</summary>
    public static readonly Colour[] CrepeGold = [Colour.Rgb(0xF2C477), Colour.Rgb(0xEDB562), Colour.Rgb(0xE6A24C)];

    public static readonly Artwork[] Hearth = Levels(Kitchen, "hearth");
    public static readonly Artwork Fire = Kitchen + "fire";
    public static readonly Artwork Hatch = Kitchen + "hatch";
    public static readonly Artwork[] Griddle = Levels(Kitchen, "griddle");
    public static readonly Artwork[] Pan = Levels(Kitchen, "pan");
    public static readonly Artwork[] Press = Levels(Kitchen, "press");
    public static readonly Artwork Oranges = Kitchen + "oranges";
    public static readonly Artwork Stream = Kitchen + "stream";
    public static readonly Artwork[] Plate = Levels(Kitchen, "plate");
    public static readonly Artwork[] Board = Levels(Kitchen, "board");
    public static readonly Artwork[] Coaster = Levels(Kitchen, "coaster");
    public static readonly Artwork[] Liner = Levels(Kitchen, "liner");
    public static readonly Artwork Bowl = Kitchen + "bowl";
    public static readonly Artwork Almonds = Kitchen + "almonds";
    public static readonly Artwork Cover = Kitchen + "cover";
    public static readonly Artwork Puff = Kitchen + "puff";
    /// <summary>
    /// Steam and Smoke are built from Puff during initialisation, so Puff must stay declared above
    /// them; otherwise they would read it before it is set.
    /// </summary>
    public static readonly Artwork Steam = Puff.With("puff", Colour.Rgb(0xFFFFFF));
    public static readonly Artwork Smoke = Puff.With("puff", Colour.Rgb(0x6E6A66));
    public static readonly Artwork Bin = Kitchen + "bin";
    public static readonly Artwork BinShut = Kitchen + "bin_shut";
    public static readonly Artwork BinOpen = Kitchen + "bin_open";

    // What lies in the trays.
    public static Artwork CrepeBatter => Bowl.With("fill", Colour.Rgb(0xFBEBC8));
    public static readonly Artwork ChocolateBar = "emoji/chocolate-bar";
    public static readonly Artwork Hazelnuts = "emoji/chestnut";
    public static readonly Artwork BananaBunch = "emoji/banana";
    public static readonly Artwork Orange = "emoji/tangerine";
    public static readonly Artwork Baguette = "emoji/baguette-bread";
    public static readonly Artwork Padlock = "emoji/locked";

    /// <summary>
    /// Leaves the choice to KitchenNumbers, the same lookup the stations use for their own level
    /// pictures.
    /// </summary>
    public static Artwork ByLevel(Artwork[] levels, int level) => KitchenNumbers.ByLevel(levels, level);

    /// <summary>
    /// Index 0 holds the picture ending in _1, so "pan" on the Kitchen sheet gives pan_1, pan_2 and
    /// pan_3 at indexes 0 to 2. The sheet must carry all three names.
    /// </summary>
    static Artwork[] Levels(string sheet, string name) => [$"{sheet}{name}_1", $"{sheet}{name}_2", $"{sheet}{name}_3"];
}
