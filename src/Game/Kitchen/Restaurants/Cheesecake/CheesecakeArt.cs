/*
 * Names the pictures of the cheesecake shop as Artwork values, from the room and the dishes to the
 * stations and what lies in the boxes. Levels builds the three pictures of a piece that can be
 * upgraded, and ByLevel picks one of them. Raw and burned food is the finished picture recoloured:
 * cakes by a method that takes the level, pies as ready arrays. Fields are filled from top to
 * bottom, so those made from Pie or Puff have to stay below them.
 */
namespace PepperLagoon.Game;

/// <summary>The pictures of the cheesecake shop and its dishes. A piece that has upgrade levels comes as three.</summary>
public static class CheesecakeArt
{
    /// <summary>
    /// The "#" at the end lets a piece name follow directly, so Kitchen + "fire" gives
    /// "Kitchen/Cheesecake/stations#fire".
    /// </summary>
    const string Dishes = "Dishes/cheesecake#";
    const string Kitchen = "Kitchen/Cheesecake/stations#";

    public static readonly Artwork Shop = "Kitchen/Cheesecake/shop#shop";
    public static readonly Artwork Counter = "Kitchen/Cheesecake/shop#counter";

    public static readonly Artwork[] Cake = Levels(Dishes, "cake");
    public static readonly Artwork[] Strawberries = Levels(Dishes, "strawberry");
    /// <summary>
    /// The piece in the sheet is called "choco", so the three paths are "Dishes/cheesecake#choco_1"
    /// to "choco_3". Vanilla likewise reads "scoop".
    /// </summary>
    public static readonly Artwork[] Chocolate = Levels(Dishes, "choco");
    public static readonly Artwork[] Pie = Levels(Dishes, "pie");
    public static readonly Artwork[] Vanilla = Levels(Dishes, "scoop");
    public static readonly Artwork[] Cheesecake = Levels(Dishes, "cheesecake");
    public static readonly Artwork[] Coffee = Levels(Dishes, "coffee");

    /// <summary>Batter before it bakes, and a cake left too long.</summary>
    public static Artwork RawCake(int level) =>
        ByLevel(Cake, level).With("sponge", Colour.Rgb(0xFBE7C2)).With("icing", Colour.Rgb(0xFFF3E0));

    /// <summary>
    /// Darkens the same two parts that RawCake lightens, so each level's cake picture needs both a
    /// "sponge" and an "icing".
    /// </summary>
    public static Artwork BurnedCake(int level) =>
        ByLevel(Cake, level).With("sponge", Colour.Rgb(0x3F3431)).With("icing", Colour.Rgb(0x24201F));

    /// <summary>The pie pale before it bakes, golden when done, charred when forgotten.</summary>
    public static readonly Artwork[] RawPie =
    [
        .. Pie.Select(art =>
            art.With("crust", Colour.Rgb(0xF3DDB3))
                .With("rim", Colour.Rgb(0xE8CB98))
                .With("filling", Colour.Rgb(0xE0B07A))
        ),
    ];

    /// <summary>
    /// Select keeps the order of Pie, so the same index gives the same level in Pie, RawPie and
    /// BurnedPie. The array is filled once, when the class is set up, and reads Pie then.
    /// </summary>
    public static readonly Artwork[] BurnedPie =
    [
        .. Pie.Select(art =>
            art.With("crust", Colour.Rgb(0x3A2A24))
                .With("rim", Colour.Rgb(0x241A16))
                .With("filling", Colour.Rgb(0x2A1E1A))
        ),
    ];

    public static readonly Artwork[] Ovens = Levels(Kitchen, "ovens");
    public static readonly Artwork[] Door = Levels(Kitchen, "door");
    public static readonly Artwork Window = Kitchen + "window";
    public static readonly Artwork Glow = Kitchen + "glow";
    public static readonly Artwork Glare = Kitchen + "glare";
    public static readonly Artwork Puff = Kitchen + "puff";
    /// <summary>
    /// Steam and Smoke recolour the one "puff" part of Puff, white for steam and grey for smoke,
    /// and need Puff to be set before them.
    /// </summary>
    public static readonly Artwork Steam = Puff.With("puff", Colour.Rgb(0xFFFFFF));
    public static readonly Artwork Smoke = Puff.With("puff", Colour.Rgb(0x6E6A66));
    public static readonly Artwork[] PieOven = Levels(Kitchen, "pieoven");
    public static readonly Artwork Fire = Kitchen + "fire";
    public static readonly Artwork[] Chiller = Levels(Kitchen, "chiller");
    public static readonly Artwork Springform = Kitchen + "springform";
    public static readonly Artwork[] UrnTop = Levels(Kitchen, "urn_top");
    public static readonly Artwork[] UrnBody = Levels(Kitchen, "urn_body");
    public static readonly Artwork Stream = Kitchen + "stream";
    public static readonly Artwork[] Cup = Levels(Kitchen, "cup");
    public static readonly Artwork CupFill = Kitchen + "cupfill";
    public static readonly Artwork[] Stand = Levels(Kitchen, "stand");
    public static readonly Artwork[] Saucer = Levels(Kitchen, "saucer");
    public static readonly Artwork[] Box = Levels(Kitchen, "box");
    public static readonly Artwork Bin = Kitchen + "bin";
    public static readonly Artwork BinShut = Kitchen + "bin_shut";
    public static readonly Artwork BinOpen = Kitchen + "bin_open";
    public static readonly Artwork Awning = Kitchen + "awning";

    // What lies in the pastry boxes.
    public static readonly Artwork BatterBowl = Kitchen + "batter_bowl";
    /// <summary>
    /// These have a single picture each and no levels, so they are used directly and not through
    /// ByLevel.
    /// </summary>
    public static readonly Artwork Berries = Kitchen + "berries";
    public static readonly Artwork ChocolateJar = Kitchen + "choc_jar";
    public static readonly Artwork Apples = Kitchen + "apples";
    public static readonly Artwork Tub = Kitchen + "tub";
    public static readonly Artwork CheeseBlock = Kitchen + "cheese_block";
    public static readonly Artwork Padlock = "emoji/locked";

    /// <summary>
    /// Takes one of the arrays above and a level, and leaves the choice to KitchenNumbers, the same
    /// rule that CafeArt uses.
    /// </summary>
    public static Artwork ByLevel(Artwork[] levels, int level) => KitchenNumbers.ByLevel(levels, level);

    /// <summary>
    /// Every name passed in needs three pieces in its sheet, ending in _1, _2 and _3, and their
    /// order here is the order of the levels.
    /// </summary>
    static Artwork[] Levels(string sheet, string name) => [$"{sheet}{name}_1", $"{sheet}{name}_2", $"{sheet}{name}_3"];
}
