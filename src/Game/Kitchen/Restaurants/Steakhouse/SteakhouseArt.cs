/*
 * Names the pictures that the steakhouse's rigs and dishes draw, each built from a path string
 * once, when the class is initialised. Pieces with levels go through Levels, which takes three
 * ready-drawn pictures, or through Recoloured, which also tints the second and third.
 * SteakhouseDishes and SteakhouseRigs read the fields directly, or pick from an array with
 * ByLevel. The arrays are shared rather than built per dish, so writing to an element would change
 * it for later readers as well.
 */
namespace PepperLagoon.Game;

/// <summary>The pictures of the roof-top steakhouse and its dishes. A piece that has upgrade levels comes as
/// three.</summary>
public static class SteakhouseArt
{
    /// <summary>
    /// Both sheet prefixes end in "#", so a piece's name is appended with no separator, as in
    /// "Kitchen/Steakhouse/stations#" + "bin".
    /// </summary>
    const string Dishes = "Dishes/steakhouse#";
    const string Kitchen = "Kitchen/Steakhouse/stations#";

    public static readonly Artwork Room = "Kitchen/Steakhouse/steakhouse#room";
    public static readonly Artwork Counter = "Kitchen/Steakhouse/steakhouse#counter";

    public static readonly Artwork[] Bun = Levels(Dishes, "bun");
    public static readonly Artwork[] Pork = Levels(Dishes, "pork");
    public static readonly Artwork[] Chimichurri = Levels(Dishes, "chimi");
    public static readonly Artwork[] Asparagus = Levels(Dishes, "asparagus");
    public static readonly Artwork[] Cocktail = Levels(Dishes, "cocktail");

    /// <summary>
    /// The first tuple colours level 2 and the second colours level 3; level 1 keeps the colours
    /// its picture was drawn with.
    /// </summary>
    public static readonly Artwork[] Oven = Recoloured(
        "oven",
        ("oven", 0x3A4044, "trim", 0xD9853B),
        ("oven", 0xE8512F, "trim", 0xC9A04A)
    );
    public static readonly Artwork OvenFire = Kitchen + "ovenfire";
    public static readonly Artwork OvenRack = Kitchen + "ovenrack";
    public static readonly Artwork[] Board = Levels(Kitchen, "board");

    /// <summary>
    /// Recoloured takes two part and colour pairs per level, so a piece with one part to tint
    /// repeats its pair; the second With sets the same colour again.
    /// </summary>
    public static readonly Artwork[] Grill = Recoloured(
        "grill",
        ("grill", 0x4A5257, "grill", 0x4A5257),
        ("grill", 0x2A3034, "grill", 0x2A3034)
    );
    public static readonly Artwork PorkRaw = Kitchen + "porkraw";
    public static readonly Artwork PorkCooked = Kitchen + "porkcooked";
    public static readonly Artwork PorkBurnt = Kitchen + "porkburnt";
    public static readonly Artwork Puff = Kitchen + "puff";
    /// <summary>
    /// Static fields initialise in the order they are written, so Puff must stay above Steam and
    /// Smoke, which derive from it.
    /// </summary>
    public static readonly Artwork Steam = Puff.With("puff", Colour.Rgb(0xFFFFFF));
    public static readonly Artwork Smoke = Puff.With("puff", Colour.Rgb(0x5E5A58));

    public static readonly Artwork[] Warmer = Levels(Kitchen, "warmer");
    public static readonly Artwork[] Plate = Recoloured(
        "plate",
        ("plate", 0xFFFFFF, "plate", 0xFFFFFF),
        ("plate", 0xFFF6E5, "plate", 0xFFF6E5)
    );

    public static readonly Artwork[] Bar = Recoloured(
        "bar",
        ("bar", 0xA8D8B9, "rail", 0xC9A04A),
        ("bar", 0x2A3034, "rail", 0xFFC233)
    );
    public static readonly Artwork[] Coaster = Levels(Kitchen, "coaster");
    public static readonly Artwork Shaker = Kitchen + "shaker";
    public static readonly Artwork Pour = Kitchen + "pour";
    public static readonly Artwork Bottle = Kitchen + "bottle";

    public static readonly Artwork[] Crate = Levels(Kitchen, "crate");
    public static readonly Artwork Bin = Kitchen + "bin";
    public static readonly Artwork BinShut = Kitchen + "bin_shut";
    public static readonly Artwork BinOpen = Kitchen + "bin_open";
    public static readonly Artwork Cover = Kitchen + "cover";

    // What lies in the crates and the warmer.
    public static readonly Artwork PorkHeap = "emoji/cut-of-meat";
    public static readonly Artwork HerbHeap = "emoji/herb";
    public static readonly Artwork BunHeap = "emoji/bread";
    public static readonly Artwork Lemon = "emoji/lemon";
    public static readonly Artwork Lime = "emoji/lime";
    public static readonly Artwork Padlock = "emoji/locked";

    /// <summary>
    /// Levels count from 1 while the arrays count from 0, so callers pass the station level as it
    /// is; SteakhouseRigs.AsparagusOven passes 1 to 3.
    /// </summary>
    public static Artwork ByLevel(Artwork[] levels, int level) => KitchenNumbers.ByLevel(levels, level);

    /// <summary>Three levels of a station whose richer levels take other colours for two of its named parts.</summary>
    static Artwork[] Recoloured(
        string name,
        (string Part, int Colour, string Other, int OtherColour) second,
        (string Part, int Colour, string Other, int OtherColour) third
    ) =>
        [
            $"{Kitchen}{name}_1",
            new Artwork($"{Kitchen}{name}_2")
                .With(second.Part, Colour.Rgb(second.Colour))
                .With(second.Other, Colour.Rgb(second.OtherColour)),
            new Artwork($"{Kitchen}{name}_3")
                .With(third.Part, Colour.Rgb(third.Colour))
                .With(third.Other, Colour.Rgb(third.OtherColour)),
        ];

    /// <summary>
    /// Levels(Dishes, "bun") gives "Dishes/steakhouse#bun_1" to "Dishes/steakhouse#bun_3", with
    /// level 1 at index 0.
    /// </summary>
    static Artwork[] Levels(string sheet, string name) => [$"{sheet}{name}_1", $"{sheet}{name}_2", $"{sheet}{name}_3"];
}
