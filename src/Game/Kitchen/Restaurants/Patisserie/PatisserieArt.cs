/*
 * Names the pictures that the patisserie's dishes and stations are drawn from, as single Artwork
 * values or as three-entry arrays built by Levels. PatisserieDishes picks one dish array per
 * ingredient, draws its entry 0 first and hands the same array to the sprite controller of that
 * layer. Some pieces are recoloured from another: the static fields among them are made once, in
 * written order, while the properties make theirs at each read.
 */
namespace PepperLagoon.Game;

/// <summary>The pictures of the patisserie and its dishes. A piece that has upgrade levels comes as three.</summary>
public static class PatisserieArt
{
    /// <summary>
    /// Ends in "#" because Levels appends the piece's name directly, with no separator of its own.
    /// </summary>
    const string Dishes = "Dishes/patisserie#";
    const string Kitchen = "Kitchen/Patisserie/stations#";

    public static readonly Artwork Salon = "Kitchen/Patisserie/salon#salon";
    public static readonly Artwork Counter = "Kitchen/Patisserie/salon#counter";

    /// <summary>
    /// Also the fallback in PatisserieDishes.Layers, so an ingredient id not listed there is drawn
    /// as a cream cake.
    /// </summary>
    public static readonly Artwork[] CreamCake = Levels(Dishes, "creamcake");
    public static readonly Artwork[] Raspberry = Levels(Dishes, "raspberry");
    public static readonly Artwork[] Rose = Levels(Dishes, "rose");
    public static readonly Artwork[] Cheesecake = Levels(Dishes, "cheesecake");
    public static readonly Artwork[] Coulis = Levels(Dishes, "coulis");
    /// <summary>
    /// The sheet's name for it is "pie", which gives "Dishes/patisserie#pie_1" to "pie_3". RawPie
    /// and BurnedPie both derive from these entries by recolouring "crust", so each picture here
    /// needs to keep that name.
    /// </summary>
    public static readonly Artwork[] ApplePie = Levels(Dishes, "pie");
    public static readonly Artwork[] Mousse = Levels(Dishes, "mousse");
    public static readonly Artwork[] Tea = Levels(Dishes, "tea");

    /// <summary>A pie before it bakes, and one left too long.</summary>
    public static Artwork[] RawPie => [.. ApplePie.Select(pie => pie.With("crust", Colour.Rgb(0xF8E3BC)))];

    /// <summary>
    /// Builds a new array at each read, with one picture per entry of ApplePie in the same order,
    /// so BurnedPie[1] is the charred form of ApplePie[1].
    /// </summary>
    public static Artwork[] BurnedPie => [.. ApplePie.Select(pie => pie.With("crust", Colour.Rgb(0x4A3A30)))];

    public static readonly Artwork[] Mixer = Levels(Kitchen, "mixer");
    public static readonly Artwork Bowl = Kitchen + "bowl";
    public static readonly Artwork Whisk = Kitchen + "whisk";
    public static readonly Artwork Sponge = Kitchen + "sponge";
    public static readonly Artwork[] PieOven = Levels(Kitchen, "pieoven");
    public static readonly Artwork Glow = Kitchen + "glow";
    public static readonly Artwork Shutter = Kitchen + "shutter";
    public static readonly Artwork[] MousseOven = Levels(Kitchen, "mousseoven");
    public static readonly Artwork[] Chiller = Levels(Kitchen, "chiller");
    public static readonly Artwork Frost = Kitchen + "frost";
    public static readonly Artwork Teapot = Kitchen + "teapot";
    public static readonly Artwork TeaStream = Kitchen + "teastream";
    public static readonly Artwork[] Plate = Levels(Kitchen, "plate");
    public static readonly Artwork[] Doily = Levels(Kitchen, "doily");
    public static readonly Artwork[] Saucer = Levels(Kitchen, "saucer");
    public static readonly Artwork TeaTray = Kitchen + "tray";
    public static readonly Artwork[] Liner = Levels(Kitchen, "liner");
    public static readonly Artwork Berries = Kitchen + "berries";
    public static readonly Artwork Cover = Kitchen + "cover";
    public static readonly Artwork Puff = Kitchen + "puff";
    /// <summary>
    /// Steam and Smoke read Puff while the static fields are being filled, so Puff has to stay
    /// declared above them.
    /// </summary>
    public static readonly Artwork Steam = Puff.With("puff", Colour.Rgb(0xFFFFFF));
    public static readonly Artwork Smoke = Puff.With("puff", Colour.Rgb(0x6E6A66));
    public static readonly Artwork Bin = Kitchen + "bin";
    public static readonly Artwork BinShut = Kitchen + "bin_shut";
    public static readonly Artwork BinOpen = Kitchen + "bin_open";

    /// <summary>The teapot's glaze by the station level: rose, porcelain white, gold.</summary>
    public static readonly Colour[] Glazes = [Colour.Rgb(0xF48DAE), Colour.Rgb(0xF1F2F6), Colour.Rgb(0xFFC233)];

    // What lies in the trays.
    public static Artwork CreamBowl => Bowl.With("fill", Colour.Rgb(0xFFFFFF));
    /// <summary>
    /// Worked out when read, from the same Bowl as CreamBowl with only the "fill" colour differing,
    /// so its place among the fields does not matter.
    /// </summary>
    public static Artwork CoulisBowl => Bowl.With("fill", Colour.Rgb(0xC9163C));
    public static readonly Artwork RoseFlower = "emoji/rose";
    public static readonly Artwork Apple = "emoji/red-apple";
    public static readonly Artwork CheeseWedge = "emoji/cheese-wedge";
    public static readonly Artwork Shortcake = "emoji/shortcake";
    public static readonly Artwork Bouquet = "emoji/bouquet";
    public static readonly Artwork Padlock = "emoji/locked";

    public static Artwork ByLevel(Artwork[] levels, int level) => KitchenNumbers.ByLevel(levels, level);

    /// <summary>
    /// Levels(Kitchen, "mixer") gives "Kitchen/Patisserie/stations#mixer_1", then "_2" and "_3";
    /// the suffixes count from 1 but the array from 0. A new levelled piece needs art under all
    /// three names.
    /// </summary>
    static Artwork[] Levels(string sheet, string name) => [$"{sheet}{name}_1", $"{sheet}{name}_2", $"{sheet}{name}_3"];
}
