/*
 * Names the pictures that the neon stand's dishes, stations and moving figures are drawn from.
 * Single pieces are Artwork values converted from a path string, while pieces with levels are
 * three-entry arrays built by Levels. NeonDishes stacks the dish arrays as layers;
 * Restaurant11Kitchen and NeonRigs take the station pieces, often showing entry 0 first and
 * handing the whole array to a controller. The fields are filled in the order they are written.
 */
namespace PepperLagoon.Game;

/// <summary>The pictures of the neon hot-dog stand and its dishes. A piece that has upgrade levels comes as three.</summary>
public static class NeonArt
{
    const string Dishes = "Dishes/neon#";
    const string Kitchen = "Kitchen/Neon/stations#";

    public static readonly Artwork Street = "Kitchen/Neon/stand#street";
    public static readonly Artwork Counter = "Kitchen/Neon/stand#counter";

    /// <summary>
    /// Also the fallback in NeonDishes.Layers, so an ingredient id not listed there is drawn as a
    /// bun.
    /// </summary>
    public static readonly Artwork[] Bun = Levels(Dishes, "bun");
    public static readonly Artwork[] Sausage = Levels(Dishes, "sausage");
    public static readonly Artwork[] Mayo = Levels(Dishes, "mayo");
    public static readonly Artwork[] Nori = Levels(Dishes, "nori");
    public static readonly Artwork[] Soda = Levels(Dishes, "soda");

    public static readonly Artwork[] Roller = Levels(Kitchen, "roller");
    public static readonly Artwork LinkRaw = Kitchen + "link_raw";
    public static readonly Artwork LinkCooked = Kitchen + "link_cooked";
    public static readonly Artwork LinkBurnt = Kitchen + "link_burnt";
    public static readonly Artwork Puff = Kitchen + "puff";
    /// <summary>
    /// Static initialisers run from top to bottom, so Puff has to stay above Steam and Smoke, which
    /// are both made from it.
    /// </summary>
    public static readonly Artwork Steam = Puff.With("puff", Colour.Rgb(0xFFFFFF));
    public static readonly Artwork Smoke = Puff.With("puff", Colour.Rgb(0x6E6A66));
    public static readonly Artwork Sparkle = Kitchen + "sparkle";
    public static readonly Artwork[] Fountain = Levels(Kitchen, "fountain");
    public static readonly Artwork[] Cup = Levels(Kitchen, "cup");
    public static readonly Artwork Stream = Kitchen + "stream";
    public static readonly Artwork Drip = Kitchen + "drip";
    public static readonly Artwork[] Boat = Levels(Kitchen, "boat");
    public static readonly Artwork[] Warmer = Levels(Kitchen, "warmer");
    public static readonly Artwork[] Crate = Levels(Kitchen, "crate");
    public static readonly Artwork Bin = Kitchen + "bin";
    public static readonly Artwork BinShut = Kitchen + "bin_shut";
    public static readonly Artwork BinOpen = Kitchen + "bin_open";
    public static readonly Artwork Shutter = Kitchen + "shutter";

    // What lies in the crates.
    public static readonly Artwork LinkHeap = Kitchen + "link_heap";
    public static readonly Artwork MayoBottle = Kitchen + "mayo_bottle";
    public static readonly Artwork NoriHeap = Kitchen + "nori_heap";
    public static readonly Artwork Padlock = "emoji/locked";

    public static Artwork ByLevel(Artwork[] levels, int level) => KitchenNumbers.ByLevel(levels, level);

    /// <summary>
    /// Levels(Dishes, "bun") gives "Dishes/neon#bun_1", "Dishes/neon#bun_2" and
    /// "Dishes/neon#bun_3", so an entry's index is its suffix minus one.
    /// </summary>
    static Artwork[] Levels(string sheet, string name) => [$"{sheet}{name}_1", $"{sheet}{name}_2", $"{sheet}{name}_3"];
}
