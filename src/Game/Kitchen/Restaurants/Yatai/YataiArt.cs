/*
 * Names the pictures the street stall draws, in the form sheet path, "#", piece, with each string
 * turning into an Artwork. Levels builds the arrays of three for pieces that change with upgrades,
 * and ByLevel picks from them. Restaurant10Kitchen takes its stations, plates and crates from
 * here, and YataiDishes takes the layers of its dishes. The fields fill in the order they are
 * written, which matters where one is made from another.
 */
namespace PepperLagoon.Game;

/// <summary>The pictures of the street stall and its dishes. A piece that has upgrade levels comes as three.</summary>
public static class YataiArt
{
    const string Dishes = "Dishes/yatai#";
    const string Kitchen = "Kitchen/Yatai/stations#";

    public static readonly Artwork Street = "Kitchen/Yatai/street#street";
    public static readonly Artwork Counter = "Kitchen/Yatai/street#counter";

    public static readonly Artwork[] Takoyaki = Levels(Dishes, "takoyaki");
    public static readonly Artwork[] Sauce = Levels(Dishes, "sauce");
    public static readonly Artwork[] Bonito = Levels(Dishes, "bonito");
    public static readonly Artwork[] Yakitori = Levels(Dishes, "yakitori");
    public static readonly Artwork[] Bun = Levels(Dishes, "bun");
    public static readonly Artwork[] Pork = Levels(Dishes, "pork");
    public static readonly Artwork[] Pickles = Levels(Dishes, "pickles");

    /// <summary>
    /// Used twice by the griddle station: index 0 as its first picture, and the whole array as the
    /// machine's pictures by level.
    /// </summary>
    public static readonly Artwork[] Griddle = Levels(Kitchen, "griddle");
    public static readonly Artwork Batter = Kitchen + "batter";
    public static readonly Artwork[] Balls = Levels(Kitchen, "balls");
    public static readonly Artwork Pick = Kitchen + "pick";
    public static readonly Artwork[] Boat = Levels(Kitchen, "boat");
    public static readonly Artwork[] Konro = Levels(Kitchen, "konro");
    public static readonly Artwork Flame = Kitchen + "flame";
    public static readonly Artwork Puff = Kitchen + "puff";
    /// <summary>
    /// Steam and Smoke are the same puff in two colours, white and dark grey. Both read Puff while
    /// the class is being set up, so they have to stay below it.
    /// </summary>
    public static readonly Artwork Steam = Puff.With("puff", Colour.Rgb(0xFFFFFF));
    public static readonly Artwork Smoke = Puff.With("puff", Colour.Rgb(0x6E6A66));
    public static readonly Artwork Sparkle = Kitchen + "sparkle";
    public static readonly Artwork[] LongPlate = Levels(Kitchen, "long");
    public static readonly Artwork[] Dish = Levels(Kitchen, "dish");
    public static readonly Artwork[] Steamer = Levels(Kitchen, "steamer");
    public static readonly Artwork SteamerLid = Kitchen + "steamlid";
    public static readonly Artwork Pan = Kitchen + "pan";
    public static readonly Artwork PorkRaw = Kitchen + "pork_raw";
    public static readonly Artwork PorkCooked = Kitchen + "pork_cooked";
    public static readonly Artwork PorkBurnt = Kitchen + "pork_burnt";
    /// <summary>
    /// The whole array goes to the tray row, while the lantern crate always takes index 1.
    /// </summary>
    public static readonly Artwork[] Crate = Levels(Kitchen, "crate");
    public static readonly Artwork Bin = Kitchen + "bin";
    public static readonly Artwork BinShut = Kitchen + "bin_shut";
    public static readonly Artwork BinOpen = Kitchen + "bin_open";
    public static readonly Artwork Curtain = Kitchen + "noren";

    // What lies in the crates.
    public static readonly Artwork BatterJug = Kitchen + "batter_jug";
    public static readonly Artwork SauceBottle = Kitchen + "sauce_bottle";
    public static readonly Artwork BonitoHeap = Kitchen + "bonito_heap";
    public static readonly Artwork ChickenHeap = Kitchen + "chicken_heap";
    public static readonly Artwork PorkHeap = Kitchen + "pork_heap";
    public static readonly Artwork PickleHeap = Kitchen + "pickle_heap";
    /// <summary>
    /// Drawn three times on the steamer, not in a crate, because buns have no tray.
    /// </summary>
    public static readonly Artwork BunHeap = Kitchen + "bun_heap";
    public static readonly Artwork Lantern = "emoji/red-paper-lantern";
    public static readonly Artwork Padlock = "emoji/locked";

    public static Artwork ByLevel(Artwork[] levels, int level) => KitchenNumbers.ByLevel(levels, level);

    /// <summary>
    /// Levels(Kitchen, "boat") gives "Kitchen/Yatai/stations#boat_1" up to "boat_3" on the same
    /// sheet. The suffix counts from 1 and the index from 0, so code that shows the first level
    /// before any upgrade reads index 0.
    /// </summary>
    static Artwork[] Levels(string sheet, string name) => [$"{sheet}{name}_1", $"{sheet}{name}_2", $"{sheet}{name}_3"];
}
