/*
 * Names the pictures the sushi bar draws, each as a string that turns into an Artwork: a sheet
 * path, a "#" and the piece on that sheet. Pieces with levels go through Levels, which fills an
 * array of three with level 1 at index 0, and ByLevel picks from such an array. SushiDishes and
 * SushiRigs read these fields when they build dishes and stations. Static fields fill from top to
 * bottom, so one that is made from another has to stand below it.
 */
namespace PepperLagoon.Game;

/// <summary>The pictures of the sushi bar and its dishes. A piece that has upgrade levels comes as three.</summary>
public static class SushiArt
{
    const string Dishes = "Dishes/sushi#";
    const string Kitchen = "Kitchen/Sushi/stations#";

    public static readonly Artwork Bar = "Kitchen/Sushi/bar#bar";
    public static readonly Artwork Counter = "Kitchen/Sushi/bar#counter";

    /// <summary>
    /// The array itself is shared: SushiDishes hands it to each layer's sprite controller, and
    /// readonly guards only the reference, so writing to an element would change the picture
    /// wherever it is used.
    /// </summary>
    public static readonly Artwork[] Sashimi = Levels(Dishes, "sashimi");
    public static readonly Artwork[] Wasabi = Levels(Dishes, "wasabi");
    public static readonly Artwork[] Ginger = Levels(Dishes, "ginger");
    public static readonly Artwork[] Miso = Levels(Dishes, "miso");
    public static readonly Artwork[] Scallion = Levels(Dishes, "scallion");
    public static readonly Artwork[] Tea = Levels(Dishes, "tea");

    public static readonly Artwork[] Board = Levels(Kitchen, "board");
    public static readonly Artwork[] Fish = Levels(Kitchen, "fish");
    public static readonly Artwork Knife = Kitchen + "knife";
    public static readonly Artwork Puff = Kitchen + "puff";
    /// <summary>
    /// Made from Puff by colouring its "puff" part white; above Puff's line it would read a field
    /// that is not set yet.
    /// </summary>
    public static readonly Artwork Steam = Puff.With("puff", Colour.Rgb(0xFFFFFF));
    public static readonly Artwork Stink = Kitchen + "stink";
    public static readonly Artwork Sparkle = Kitchen + "sparkle";
    public static readonly Artwork[] Geta = Levels(Kitchen, "geta");
    public static readonly Artwork[] Stove = Levels(Kitchen, "stove");
    public static readonly Artwork[] Pot = Levels(Kitchen, "pot");
    public static readonly Artwork Lid = Kitchen + "lid";
    public static readonly Artwork Soup = Kitchen + "soup";
    public static readonly Artwork[] Coaster = Levels(Kitchen, "coaster");
    public static readonly Artwork[] Urn = Levels(Kitchen, "urn");
    public static readonly Artwork Stream = Kitchen + "stream";
    public static readonly Artwork[] Saucer = Levels(Kitchen, "chataku");
    public static readonly Artwork[] Liner = Levels(Kitchen, "liner");
    public static readonly Artwork Bin = Kitchen + "bin";
    public static readonly Artwork BinShut = Kitchen + "bin_shut";
    public static readonly Artwork BinOpen = Kitchen + "bin_open";
    public static readonly Artwork Curtain = Kitchen + "noren";

    /// <summary>The soup in the pot by the soup's level: light, red and dark miso.</summary>
    public static readonly Colour[] MisoColours = [Colour.Rgb(0xE3AE62), Colour.Rgb(0xC98A3E), Colour.Rgb(0xA8662E)];

    /// <summary>The tint of slices left out too long: dull and grey.</summary>
    public static readonly Colour Spoiled = Colour.Rgb(0x9A8E84);

    // What lies in the trays.
    public static readonly Artwork WholeFish = Fish[0];
    public static readonly Artwork WasabiHeap = Kitchen + "wasabi_heap";
    public static readonly Artwork GingerHeap = Kitchen + "ginger_heap";
    public static readonly Artwork Tofu = Kitchen + "tofu_heap";
    public static readonly Artwork ScallionHeap = Kitchen + "scallion_heap";
    public static readonly Artwork Lantern = "emoji/red-paper-lantern";
    public static readonly Artwork Blossom = "emoji/cherry-blossom";
    public static readonly Artwork Padlock = "emoji/locked";

    public static Artwork ByLevel(Artwork[] levels, int level) => KitchenNumbers.ByLevel(levels, level);

    /// <summary>
    /// Levels(Dishes, "tea") gives "Dishes/sushi#tea_1", "Dishes/sushi#tea_2" and
    /// "Dishes/sushi#tea_3", so level n lies at index n - 1 and the sheet must hold all three
    /// names.
    /// </summary>
    static Artwork[] Levels(string sheet, string name) => [$"{sheet}{name}_1", $"{sheet}{name}_2", $"{sheet}{name}_3"];
}
