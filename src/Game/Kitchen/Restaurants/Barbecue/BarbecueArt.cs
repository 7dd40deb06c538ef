/*
 * Names the artwork that BarbecueDishes and BarbecueRigs draw from, as fields filled once when the
 * class is first used. Each address is a sheet path ending in "#" followed by a picture name, and
 * strings turn into Artwork on assignment. Pictures with upgrade levels go through Levels and are
 * held as arrays, while the rest are single fields.
 */
namespace PepperLagoon.Game;

/// <summary>The pictures of the backyard barbecue and its dishes. A piece that has upgrade levels comes as three.</summary>
public static class BarbecueArt
{
    /// <summary>
    /// The closing "#" must stay, since picture names are appended straight after it.
    /// </summary>
    const string Dishes = "Dishes/barbecue#";
    const string Kitchen = "Kitchen/Barbecue/stations#";

    public static readonly Artwork Yard = "Kitchen/Barbecue/yard#yard";
    public static readonly Artwork Counter = "Kitchen/Barbecue/yard#counter";

    /// <summary>
    /// BarbecueDishes.Layers hands out these five arrays; a dish layer starts with entry 0 and
    /// gives the whole array to its sprite controller.
    /// </summary>
    public static readonly Artwork[] Ribs = Levels(Dishes, "ribs");
    public static readonly Artwork[] Sauce = Levels(Dishes, "sauce");
    public static readonly Artwork[] Slaw = Levels(Dishes, "slaw");
    public static readonly Artwork[] Skewer = Levels(Dishes, "skewer");
    public static readonly Artwork[] Lemonade = Levels(Dishes, "lemonade");

    public static readonly Artwork[] Grill = Levels(Kitchen, "grill");
    public static readonly Artwork RibsRaw = Kitchen + "ribs_raw";
    public static readonly Artwork RibsCooked = Kitchen + "ribs_cooked";
    public static readonly Artwork RibsBurnt = Kitchen + "ribs_burnt";
    public static readonly Artwork[] Board = Levels(Kitchen, "board");
    public static readonly Artwork[] Brazier = Levels(Kitchen, "brazier");
    public static readonly Artwork SkewerRaw = Kitchen + "skewer_raw";
    public static readonly Artwork SkewerCooked = Kitchen + "skewer_cooked";
    public static readonly Artwork[] Platter = Levels(Kitchen, "platter");
    public static readonly Artwork[] Jar = Levels(Kitchen, "jar");
    public static readonly Artwork GlassEmpty = Kitchen + "glass_empty";
    public static readonly Artwork Stream = Kitchen + "stream";
    public static readonly Artwork[] Crate = Levels(Kitchen, "crate");
    public static readonly Artwork Flame = Kitchen + "flame";
    public static readonly Artwork Puff = Kitchen + "puff";
    /// <summary>
    /// Steam and Smoke are one picture in two colours. Static fields are set in the order they are
    /// written, so Puff must stay above both.
    /// </summary>
    public static readonly Artwork Steam = Puff.With("puff", Colour.Rgb(0xFFFFFF));
    public static readonly Artwork Smoke = Puff.With("puff", Colour.Rgb(0x6E6A66));
    public static readonly Artwork Sparkle = Kitchen + "sparkle";
    public static readonly Artwork Bin = Kitchen + "bin";
    public static readonly Artwork BinShut = Kitchen + "bin_shut";
    public static readonly Artwork BinOpen = Kitchen + "bin_open";
    public static readonly Artwork Tarp = Kitchen + "tarp";

    // What lies in the crates.
    public static readonly Artwork RibsHeap = Kitchen + "ribs_heap";
    public static readonly Artwork SauceBottle = Kitchen + "sauce_bottle";
    public static readonly Artwork SlawBowl = Kitchen + "slaw_bowl";
    public static readonly Artwork SkewerHeap = Kitchen + "skewer_heap";
    public static readonly Artwork LemonHeap = Kitchen + "lemon_heap";
    public static readonly Artwork Corn = "emoji/ear-of-corn";
    public static readonly Artwork Padlock = "emoji/locked";

    /// <summary>
    /// Takes the level as the rigs count it, from 1 to 3, and leaves the choice of entry to
    /// KitchenNumbers.
    /// </summary>
    public static Artwork ByLevel(Artwork[] levels, int level) => KitchenNumbers.ByLevel(levels, level);

    /// <summary>
    /// Levels(Dishes, "ribs") gives "Dishes/barbecue#ribs_1", then "ribs_2" and "ribs_3" on the
    /// same sheet, so a levelled picture needs all three names there.
    /// </summary>
    static Artwork[] Levels(string sheet, string name) => [$"{sheet}{name}_1", $"{sheet}{name}_2", $"{sheet}{name}_3"];
}
