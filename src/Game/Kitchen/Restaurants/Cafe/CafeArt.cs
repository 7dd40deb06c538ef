/*
 * Names the pictures of the cake parlour as Artwork values made from path strings, which
 * CafeDishes, CafeRigs and Restaurant3Kitchen then draw with. Pieces with upgrade levels are
 * arrays built by Levels and picked by a level through ByLevel, while index 0 serves as the look a
 * part starts with. Raw and burned food are the finished pictures with named parts recoloured, so
 * they follow the shape of the level. Static fields are filled from top to bottom, so a field
 * built from another has to stand below it.
 */
namespace PepperLagoon.Game;

/// <summary>The pictures of the cake parlour and its dishes. A piece that has upgrade levels comes as three.</summary>
public static class CafeArt
{
    /// <summary>
    /// Both prefixes end in "#", so a piece name joins straight on: Kitchen + "glow" gives
    /// "Kitchen/Cafe/stations#glow".
    /// </summary>
    const string Dishes = "Dishes/cafe#";
    const string Kitchen = "Kitchen/Cafe/stations#";

    public static readonly Artwork Parlour = "Kitchen/Cafe/parlour#parlour";
    public static readonly Artwork Counter = "Kitchen/Cafe/parlour#counter";

    public static readonly Artwork[] Cake = Levels(Dishes, "cake");
    public static readonly Artwork[] Strawberry = Levels(Dishes, "strawberry");
    public static readonly Artwork[] Chocolate = Levels(Dishes, "chocolate");
    public static readonly Artwork[] Cream = Levels(Dishes, "cream");
    public static readonly Artwork[] Waffle = Levels(Dishes, "waffle");
    public static readonly Artwork[] Honey = Levels(Dishes, "honey");
    public static readonly Artwork[] Blueberry = Levels(Dishes, "blueberry");
    public static readonly Artwork[] Whip = Levels(Dishes, "whip");
    public static readonly Artwork[] Sundae = Levels(Dishes, "sundae");
    public static readonly Artwork[] Wine = Levels(Dishes, "wine");

    /// <summary>Batter before it bakes, and a cake or waffle left too long.</summary>
    public static Artwork RawCake(int level) =>
        ByLevel(Cake, level).With("sponge", Colour.Rgb(0xFBE7C2)).With("icing", Colour.Rgb(0xFFF3E0));

    /// <summary>
    /// The same two part names as in RawCake are recoloured, so the cake pictures of all three
    /// levels need a "sponge" and an "icing".
    /// </summary>
    public static Artwork BurnedCake(int level) =>
        ByLevel(Cake, level).With("sponge", Colour.Rgb(0x3F3431)).With("icing", Colour.Rgb(0x24201F));

    /// <summary>
    /// A waffle has one part to darken, "batter", where a cake has two.
    /// </summary>
    public static Artwork BurnedWaffle(int level) => ByLevel(Waffle, level).With("batter", Colour.Rgb(0x3A302C));

    public static readonly Artwork[] Ovens = Levels(Kitchen, "ovens");
    public static readonly Artwork[] Door = Levels(Kitchen, "door");
    public static readonly Artwork Glow = Kitchen + "glow";
    public static readonly Artwork Glare = Kitchen + "glare";
    public static readonly Artwork Puff = Kitchen + "puff";
    /// <summary>
    /// Steam and Smoke are one puff in two colours. Both read Puff while the class is being set up,
    /// so they must stay below it.
    /// </summary>
    public static readonly Artwork Steam = Puff.With("puff", Colour.Rgb(0xFFFFFF));
    public static readonly Artwork Smoke = Puff.With("puff", Colour.Rgb(0x6E6A66));
    public static readonly Artwork[] Iron = Levels(Kitchen, "iron");
    public static readonly Artwork LidOpen = Kitchen + "lid_open";
    public static readonly Artwork LidShut = Kitchen + "lid_shut";
    public static readonly Artwork[] Cask = Levels(Kitchen, "cask");
    public static readonly Artwork Stream = Kitchen + "stream";
    public static readonly Artwork[] Freezer = Levels(Kitchen, "freezer");
    public static readonly Artwork Swirl = Kitchen + "swirl";
    public static readonly Artwork Ledge = Kitchen + "ledge_1";
    public static readonly Artwork[] Plate = Levels(Kitchen, "plate");
    public static readonly Artwork[] Board = Levels(Kitchen, "board");
    public static readonly Artwork[] Saucer = Levels(Kitchen, "saucer");
    public static readonly Artwork[] Liner = Levels(Kitchen, "liner");
    public static readonly Artwork Bowl = Kitchen + "bowl";
    public static readonly Artwork Cover = Kitchen + "cover";
    public static readonly Artwork Bin = Kitchen + "bin";
    public static readonly Artwork BinShut = Kitchen + "bin_shut";
    public static readonly Artwork BinOpen = Kitchen + "bin_open";

    /// <summary>The soft-serve's flavour by the ice cream's level: strawberry, vanilla, mint.</summary>
    public static readonly Colour[] Flavours = [Colour.Rgb(0xFFC2D6), Colour.Rgb(0xFFF1D6), Colour.Rgb(0xC8F0BE)];

    // What lies in the trays.
    public static Artwork Batter => Bowl.With("fill", Colour.Rgb(0xFBE7C2));
    /// <summary>
    /// Shares the bowl with Batter and differs only in the colour of its "fill". As a property it
    /// reads Bowl on use, so its place in the class does not matter.
    /// </summary>
    public static Artwork WaffleBatter => Bowl.With("fill", Colour.Rgb(0xF7CF86));
    public static readonly Artwork Berry = "emoji/strawberry";
    public static readonly Artwork Cocoa = "emoji/chocolate-bar";
    public static readonly Artwork Cherry = "emoji/cherries";
    public static readonly Artwork HoneyPot = "emoji/honey-pot";
    public static readonly Artwork Blueberries = "emoji/blueberries";
    public static readonly Artwork Milk = "emoji/glass-of-milk";
    public static readonly Artwork Cupcake = "emoji/cupcake";
    public static readonly Artwork Macaron = "emoji/cookie";
    public static readonly Artwork Padlock = "emoji/locked";

    public static Artwork ByLevel(Artwork[] levels, int level) => KitchenNumbers.ByLevel(levels, level);

    /// <summary>
    /// The order is the level order: Levels(Dishes, "cake") gives "Dishes/cafe#cake_1", then "_2",
    /// then "_3", so level 2 lies at index 1.
    /// </summary>
    static Artwork[] Levels(string sheet, string name) => [$"{sheet}{name}_1", $"{sheet}{name}_2", $"{sheet}{name}_3"];
}
