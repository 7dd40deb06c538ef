/*
 * Holds the pictures of the village kitchen and its dishes as static Artwork values, each made
 * from a path string or from another picture. Pictures that change with an upgrade level are
 * arrays of three built by Levels; the rest are single values. The kitchen, the dishes and the
 * rigs read these fields and share the same array objects, so an element changed at run time would
 * change for all its users.
 */
namespace PepperLagoon.Game;

/// <summary>The pictures of the Christmas village and its dishes. A piece that has upgrade levels comes as three.</summary>
public static class SeasonalArt
{
    const string Dishes = "Dishes/seasonal#";
    const string Kitchen = "Kitchen/Seasonal/stations#";

    public static readonly Artwork Village = "Kitchen/Seasonal/village#village";
    public static readonly Artwork Counter = "Kitchen/Seasonal/village#counter";

    /// <summary>The restaurant's button on the home screen: a snowy house.</summary>
    public static readonly Artwork Icon = "Kitchen/Seasonal/village#icon";

    public static readonly Artwork[] Dark = Levels(Dishes, "dark");
    public static readonly Artwork[] White = Levels(Dishes, "white");
    public static readonly Artwork[] Bear = Levels(Dishes, "bear");
    public static readonly Artwork[] YuleLog = Levels(Dishes, "log");
    public static readonly Artwork[] Berries = Levels(Dishes, "berries");
    public static readonly Artwork[] Icecream = Levels(Dishes, "sundae");
    public static readonly Artwork[] Punch = Levels(Dishes, "punch");

    public static readonly Artwork[] Pot = Levels(Kitchen, "pot");
    /// <summary>
    /// The melt rig's two skins swap the dark and white pictures on one part of fixed size, so both
    /// should fill their frame alike. The burnt picture is a part of its own.
    /// </summary>
    public static readonly Artwork PotDark = Kitchen + "melt_dark";
    public static readonly Artwork PotWhite = Kitchen + "melt_white";
    public static readonly Artwork PotBurnt = Kitchen + "melt_burnt";
    public static readonly Artwork Board = Kitchen + "board";
    public static readonly Artwork PieceDark = Kitchen + "piece_dark";
    public static readonly Artwork PieceWhite = Kitchen + "piece_white";
    public static readonly Artwork[] Oven = Levels(Kitchen, "oven");
    public static readonly Artwork LogRaw = Kitchen + "log_raw";
    public static readonly Artwork LogBaked = Kitchen + "log_baked";
    public static readonly Artwork LogBurnt = Kitchen + "log_burnt";
    public static readonly Artwork Glow = Kitchen + "glow";
    public static readonly Artwork[] Freezer = Levels(Kitchen, "freezer");
    public static readonly Artwork Swirl = Kitchen + "swirl";
    public static readonly Artwork[] Bowl = Levels(Kitchen, "bowl");
    public static readonly Artwork Ladle = Kitchen + "ladle";
    public static readonly Artwork Drip = Kitchen + "drip";
    public static readonly Artwork GlassSpot = Kitchen + "glass_spot";
    public static readonly Artwork[] Plate = Levels(Kitchen, "plate");
    public static readonly Artwork[] Crate = Levels(Kitchen, "crate");
    public static readonly Artwork Puff = Kitchen + "puff";
    /// <summary>
    /// Steam and smoke are the same puff in white and in grey. Puff must stay declared above them,
    /// because static fields are set in the order they are written and With would otherwise be
    /// called on an unset value.
    /// </summary>
    public static readonly Artwork Steam = Puff.With("puff", Colour.Rgb(0xFFFFFF));
    public static readonly Artwork Smoke = Puff.With("puff", Colour.Rgb(0x6E6A66));
    public static readonly Artwork Sparkle = Kitchen + "sparkle";
    /// <summary>
    /// The bin's body and its two lids are drawn over each other at one size, so the three pictures
    /// must line up.
    /// </summary>
    public static readonly Artwork Bin = Kitchen + "bin";
    public static readonly Artwork BinShut = Kitchen + "bin_shut";
    public static readonly Artwork BinOpen = Kitchen + "bin_open";
    public static readonly Artwork Snowdrift = Kitchen + "snowdrift";

    // What lies in the crates.
    public static readonly Artwork DarkHeap = Kitchen + "dark_heap";
    public static readonly Artwork WhiteHeap = Kitchen + "white_heap";
    public static readonly Artwork BearHeap = Kitchen + "bear_heap";
    public static readonly Artwork BerryHeap = Kitchen + "berry_heap";
    public static readonly Artwork Candy = "emoji/candy";
    public static readonly Artwork Cookie = "emoji/cookie";
    public static readonly Artwork Padlock = "emoji/locked";

    /// <summary>
    /// Levels(Kitchen, "pot") gives "Kitchen/Seasonal/stations#pot_1", then the same with _2 and
    /// _3. Index 0 is thus the first level, which the kitchen and the dishes use as the starting
    /// picture.
    /// </summary>
    static Artwork[] Levels(string sheet, string name) => [$"{sheet}{name}_1", $"{sheet}{name}_2", $"{sheet}{name}_3"];
}
