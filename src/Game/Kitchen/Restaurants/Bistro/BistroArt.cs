/*
 * Names the bistro's pictures as static fields, each turned from a string into an Artwork. Pieces
 * with upgrades go through Levels, which makes three names in level order, and ByLevel picks one
 * of them by way of KitchenNumbers. Variants such as steam, scorched stew or shaved ice reuse one
 * picture with named colours replaced by With. Static fields are initialised from top to bottom,
 * so a field built from another has to stand below it.
 */
namespace PepperLagoon.Game;

/// <summary>The pictures of the Paris bistro and its dishes. A piece that has upgrade levels comes as three.</summary>
public static class BistroArt
{
    /// <summary>
    /// Ends in the separator, so a piece's name can be appended directly.
    /// </summary>
    const string Dishes = "Dishes/bistro#";
    const string Kitchen = "Kitchen/Bistro/stations#";

    public static readonly Artwork Room = "Kitchen/Bistro/bistro#bistro";
    public static readonly Artwork Counter = "Kitchen/Bistro/bistro#counter";

    public static readonly Artwork[] Stew = Levels(Dishes, "stew");
    public static readonly Artwork[] Carrots = Levels(Dishes, "carrots");
    public static readonly Artwork[] Asparagus = Levels(Dishes, "asparagus");
    public static readonly Artwork[] Curry = Levels(Dishes, "curry");
    public static readonly Artwork[] Rice = Levels(Dishes, "rice");
    public static readonly Artwork[] Kachang = Levels(Dishes, "kachang");
    /// <summary>
    /// The piece is called "beans" in the sheet, unlike the field.
    /// </summary>
    public static readonly Artwork[] RedBeans = Levels(Dishes, "beans");

    public static readonly Artwork[] PotBack = Levels(Kitchen, "potback");
    public static readonly Artwork[] PotFront = Levels(Kitchen, "potfront");
    public static readonly Artwork Lid = Kitchen + "lid";
    /// <summary>
    /// RawStew and ScorchedStew recolour its "stew" and "meat" colours, so each level's picture
    /// needs both names.
    /// </summary>
    public static readonly Artwork[] StewPool = Levels(Kitchen, "stewpool");
    public static readonly Artwork Bubble = Kitchen + "bubble";
    public static readonly Artwork Puff = Kitchen + "puff";
    /// <summary>
    /// Reads Puff while the class initialises; moved above Puff, it would find that field not yet
    /// set.
    /// </summary>
    public static readonly Artwork Steam = Puff.With("puff", Colour.Rgb(0xFFFFFF));
    public static readonly Artwork Smoke = Puff.With("puff", Colour.Rgb(0x6E6A66));

    public static readonly Artwork[] Oven = Levels(Kitchen, "oven");
    public static readonly Artwork OvenFire = Kitchen + "ovenfire";
    public static readonly Artwork OvenRack = Kitchen + "ovenrack";
    public static readonly Artwork[] Board = Levels(Kitchen, "board");

    public static readonly Artwork CurryBack = Kitchen + "curryback";
    public static readonly Artwork[] CurryPot = Levels(Kitchen, "currypot");
    /// <summary>
    /// A single picture for the three levels: the curry figure replaces its "curry" colour with the
    /// matching entry of CurryShades.
    /// </summary>
    public static readonly Artwork CurrySurface = Kitchen + "currysurface";
    public static readonly Artwork Ladle = Kitchen + "ladle";

    public static readonly Artwork[] Shaver = Levels(Kitchen, "shaver");
    public static readonly Artwork Wheel = Kitchen + "wheel";
    /// <summary>
    /// Ice uses this picture unchanged at level 2 and replaces "ice-a" and "ice-b" for the others.
    /// </summary>
    public static readonly Artwork IcePile = Kitchen + "icepile";

    public static readonly Artwork[] Trivet = Levels(Kitchen, "trivet");
    public static readonly Artwork[] Mat = Levels(Kitchen, "mat");
    public static readonly Artwork[] Coaster = Levels(Kitchen, "coaster");
    public static readonly Artwork[] Basket = Levels(Kitchen, "basket");
    public static readonly Artwork Bin = Kitchen + "bin";
    public static readonly Artwork BinShut = Kitchen + "bin_shut";
    public static readonly Artwork BinOpen = Kitchen + "bin_open";
    public static readonly Artwork Cover = Kitchen + "cover";

    /// <summary>The chicken as it goes into the pot, and as it ends when forgotten.</summary>
    public static Artwork RawStew(int level) =>
        ByLevel(StewPool, level).With("stew", Colour.Rgb(0xE9C9A0)).With("meat", Colour.Rgb(0xF5C6B4));

    /// <summary>
    /// Starts from the same level's picture as the raw and finished stew, so the shape stays put
    /// when the food burns and only the colours change.
    /// </summary>
    public static Artwork ScorchedStew(int level) =>
        ByLevel(StewPool, level).With("stew", Colour.Rgb(0x2B1E18)).With("meat", Colour.Rgb(0x3A2A22));

    /// <summary>The curry in the pot by the curry's level: mild, golden, red.</summary>
    public static readonly Colour[] CurryShades = [Colour.Rgb(0xF5C04A), Colour.Rgb(0xF0A92B), Colour.Rgb(0xE0742B)];

    /// <summary>The shaved ice by its level: plain, rose and mint, then mango and berry.</summary>
    public static Artwork Ice(int level) =>
        level switch
        {
            1 => IcePile.With("ice-a", Colour.Rgb(0xF4FBFF)).With("ice-b", Colour.Rgb(0xF4FBFF)),
            2 => IcePile,
            _ => IcePile.With("ice-a", Colour.Rgb(0xFFC233)).With("ice-b", Colour.Rgb(0xC48CE8)),
        };

    // What lies in the baskets.
    public static readonly Artwork Chicken = "emoji/poultry-leg";
    public static readonly Artwork CarrotHeap = "emoji/carrot";
    public static readonly Artwork RiceHeap = "emoji/cooked-rice";
    public static readonly Artwork BeanHeap = "emoji/beans";
    public static readonly Artwork Baguette = "emoji/baguette-bread";
    public static readonly Artwork Cheese = "emoji/cheese-wedge";
    public static readonly Artwork Padlock = "emoji/locked";

    /// <summary>
    /// Callers pass levels counted from 1, though the array starts at 0; the lookup itself is left
    /// to KitchenNumbers.
    /// </summary>
    public static Artwork ByLevel(Artwork[] levels, int level) => KitchenNumbers.ByLevel(levels, level);

    /// <summary>
    /// Levels(Dishes, "stew") gives "Dishes/bistro#stew_1", "Dishes/bistro#stew_2" and
    /// "Dishes/bistro#stew_3", so level n sits at index n - 1. Rigs rely on index 0 for their first
    /// picture.
    /// </summary>
    static Artwork[] Levels(string sheet, string name) => [$"{sheet}{name}_1", $"{sheet}{name}_2", $"{sheet}{name}_3"];
}
