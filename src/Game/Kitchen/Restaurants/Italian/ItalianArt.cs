/*
 * Gathers the picture addresses of the trattoria as ready Artwork values, so that the dish, figure
 * and kitchen builders share one spelling of each name. An address is a sheet path, a '#' and a
 * picture name, and the strings turn into Artwork on assignment. Levels builds the sets of three,
 * and ByLevel picks from such a set through KitchenNumbers. The fields are filled once, from top
 * to bottom, so a picture derived from another has to stand below it.
 */
namespace PepperLagoon.Game;

/// <summary>The pictures of the Italian trattoria and its dishes. A piece that has upgrade levels comes as three.</summary>
public static class ItalianArt
{
    /// <summary>
    /// Both sheet prefixes end in '#', so a picture name is appended directly: Dishes plus "base_1"
    /// gives "Dishes/italian#base_1".
    /// </summary>
    const string Dishes = "Dishes/italian#";
    const string Kitchen = "Kitchen/Italian/stations#";

    public static readonly Artwork Trattoria = "Kitchen/Italian/trattoria#trattoria";
    public static readonly Artwork Counter = "Kitchen/Italian/trattoria#counter";

    public static readonly Artwork[] Base = Levels(Dishes, "base");
    public static readonly Artwork[] Margherita = Levels(Dishes, "margherita");
    public static readonly Artwork[] Basil = Levels(Dishes, "basil");
    public static readonly Artwork[] Salami = Levels(Dishes, "salami");
    public static readonly Artwork[] PannaCotta = Levels(Dishes, "pannacotta");
    public static readonly Artwork[] Berries = Levels(Dishes, "berries");
    public static readonly Artwork[] Wine = Levels(Dishes, "wine");
    public static readonly Artwork[] Gelato = Levels(Dishes, "gelato");

    public static readonly Artwork[] Oven = Levels(Kitchen, "oven");

    /// <summary>Each pizza of the ovens' list, raw and baked, in the list's order.</summary>
    public static readonly Artwork[] PieRaw = Levels(Kitchen, "pie_raw");
    /// <summary>
    /// Indexed by pizza, not by upgrade level: 0 is margherita, 1 basil, 2 salami, as in
    /// ItalianIds.Pizzas. OvenPizza reads this array and PieRaw with the same index, so both need
    /// the same length and order.
    /// </summary>
    public static readonly Artwork[] PieBaked = Levels(Kitchen, "pie_baked");
    public static readonly Artwork PieBurnt = Kitchen + "pie_burnt";
    public static readonly Artwork[] Peel = Levels(Kitchen, "peel");
    public static readonly Artwork[] DoughBox = Levels(Kitchen, "doughbox");
    public static readonly Artwork[] Whipper = Levels(Kitchen, "whipper");
    public static readonly Artwork CreamRaw = Kitchen + "cream_raw";
    public static readonly Artwork CreamSet = Kitchen + "cream_set";
    public static readonly Artwork CreamBurnt = Kitchen + "cream_burnt";
    public static readonly Artwork[] Saucer = Levels(Kitchen, "saucer");
    public static readonly Artwork[] Cask = Levels(Kitchen, "cask");
    /// <summary>
    /// The stations sheet has its own "gelato" pictures, "Kitchen/Italian/stations#gelato_1" to
    /// "_3", apart from the cups of the dishes sheet that bear the same name.
    /// </summary>
    public static readonly Artwork[] Cart = Levels(Kitchen, "gelato");
    public static readonly Artwork Scoop = Kitchen + "scoop";
    public static readonly Artwork Stream = Kitchen + "stream";
    public static readonly Artwork[] Crate = Levels(Kitchen, "crate");
    public static readonly Artwork Flame = Kitchen + "flame";
    public static readonly Artwork Puff = Kitchen + "puff";
    /// <summary>
    /// Steam and Smoke are the one puff picture in two colours. They must stay below Puff, because
    /// static fields are initialised in textual order and would otherwise read it before it is set.
    /// </summary>
    public static readonly Artwork Steam = Puff.With("puff", Colour.Rgb(0xFFFFFF));
    public static readonly Artwork Smoke = Puff.With("puff", Colour.Rgb(0x6E6A66));
    public static readonly Artwork Sparkle = Kitchen + "sparkle";
    public static readonly Artwork Bin = Kitchen + "bin";
    public static readonly Artwork BinShut = Kitchen + "bin_shut";
    public static readonly Artwork BinOpen = Kitchen + "bin_open";
    public static readonly Artwork Awning = Kitchen + "awning";

    // What lies in the crates.
    public static readonly Artwork TomatoHeap = Kitchen + "tomato_heap";
    public static readonly Artwork BasilHeap = Kitchen + "basil_heap";
    public static readonly Artwork SalamiHeap = Kitchen + "salami_heap";
    public static readonly Artwork BerryHeap = Kitchen + "berry_heap";
    public static readonly Artwork CreamJug = Kitchen + "cream_jug";
    public static readonly Artwork Olives = "emoji/olive";
    public static readonly Artwork Padlock = "emoji/locked";

    public static Artwork ByLevel(Artwork[] levels, int level) => KitchenNumbers.ByLevel(levels, level);

    /// <summary>
    /// Levels(Dishes, "wine") gives "Dishes/italian#wine_1", "_2" and "_3" at indexes 0, 1 and 2,
    /// so level n sits at index n - 1.
    /// </summary>
    static Artwork[] Levels(string sheet, string name) => [$"{sheet}{name}_1", $"{sheet}{name}_2", $"{sheet}{name}_3"];
}
