/*
 * Gathers the picture addresses of one kitchen as static fields, so that the dishes, the rigs and
 * the room builder name a field and not a path. Strings turn into artwork as the fields are set.
 * Pieces with upgrade levels are arrays made by Levels, where index 0 is level 1, and ByLevel
 * picks from such an array by level number.
 */
namespace PepperLagoon.Game;

/// <summary>The pictures of the sweet shop and its dishes. A piece that has upgrade levels comes as three.</summary>
public static class HarajukuArt
{
    const string Dishes = "Dishes/harajuku#";
    const string Kitchen = "Kitchen/Harajuku/stations#";

    public static readonly Artwork Street = "Kitchen/Harajuku/shop#street";
    public static readonly Artwork Counter = "Kitchen/Harajuku/shop#counter";

    public static readonly Artwork[] Waffle = Levels(Dishes, "waffle");
    public static readonly Artwork[] Cream = Levels(Dishes, "cream");
    public static readonly Artwork[] Sprinkles = Levels(Dishes, "sprinkles");
    public static readonly Artwork[] Ice = Levels(Dishes, "ice");
    public static readonly Artwork[] Syrup = Levels(Dishes, "syrup");
    public static readonly Artwork[] Juice = Levels(Dishes, "juice");

    public static readonly Artwork[] Iron = Levels(Kitchen, "iron");
    public static readonly Artwork LidShut = Kitchen + "lid_shut";
    public static readonly Artwork LidOpen = Kitchen + "lid_open";
    public static readonly Artwork BurntWaffle = Kitchen + "waffle_burnt";
    public static readonly Artwork Puff = Kitchen + "puff";
    /// <summary>
    /// Steam and Smoke are both made from Puff, in white and in grey. Static fields are set in the
    /// order they are written, so Puff must stay above these two or they would read it before it
    /// has a value.
    /// </summary>
    public static readonly Artwork Steam = Puff.With("puff", Colour.Rgb(0xFFFFFF));
    public static readonly Artwork Smoke = Puff.With("puff", Colour.Rgb(0x6E6A66));
    public static readonly Artwork Sparkle = Kitchen + "sparkle";
    public static readonly Artwork[] Shaver = Levels(Kitchen, "shaver");
    public static readonly Artwork Wheel = Kitchen + "wheel";
    public static readonly Artwork Flakes = Kitchen + "flakes";
    public static readonly Artwork[] Juicer = Levels(Kitchen, "juicer");
    public static readonly Artwork Fruit = Kitchen + "fruit";
    public static readonly Artwork Drop = Kitchen + "drop";
    public static readonly Artwork[] Plate = Levels(Kitchen, "plate");
    public static readonly Artwork[] Coaster = Levels(Kitchen, "coaster");
    public static readonly Artwork[] Crate = Levels(Kitchen, "crate");
    public static readonly Artwork Bin = Kitchen + "bin";
    public static readonly Artwork BinShut = Kitchen + "bin_shut";
    public static readonly Artwork BinOpen = Kitchen + "bin_open";
    public static readonly Artwork Curtain = Kitchen + "curtain";

    // What lies in the crates.
    public static readonly Artwork BatterJug = Kitchen + "batter_jug";
    public static readonly Artwork CreamHeap = Kitchen + "cream_heap";
    public static readonly Artwork SprinkleJar = Kitchen + "sprinkle_jar";
    public static readonly Artwork SyrupBottle = Kitchen + "syrup_bottle";
    public static readonly Artwork Padlock = "emoji/locked";

    public static Artwork ByLevel(Artwork[] levels, int level) => KitchenNumbers.ByLevel(levels, level);

    /// <summary>
    /// Builds the three addresses by suffix: "waffle" on the dishes sheet gives
    /// "Dishes/harajuku#waffle_1" to "Dishes/harajuku#waffle_3". A levelled piece therefore needs
    /// all three pictures under exactly those names.
    /// </summary>
    static Artwork[] Levels(string sheet, string name) => [$"{sheet}{name}_1", $"{sheet}{name}_2", $"{sheet}{name}_3"];
}
