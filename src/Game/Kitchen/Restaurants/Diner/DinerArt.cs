/*
 * Names the diner's pictures as static fields, each address being a sheet prefix joined to a piece
 * name. Pieces with upgrade levels are arrays filled by Levels and read through ByLevel. Meat has
 * no separate pictures for raw, cooked and burned: the three meat methods recolour one picture
 * through Meat.
 */
namespace PepperLagoon.Game;

/// <summary>The pictures of the diner and its dishes. A piece that has upgrade levels comes as three.</summary>
public static class DinerArt
{
    /// <summary>
    /// Both prefixes end in the # that parts sheet from piece, so a name is simply appended:
    /// "Dishes/diner#" and "bun_1" give "Dishes/diner#bun_1".
    /// </summary>
    const string Dishes = "Dishes/diner#";
    const string Kitchen = "Kitchen/Diner/stations#";

    public static readonly Artwork Diner = "Kitchen/Diner/diner#diner";
    public static readonly Artwork Counter = "Kitchen/Diner/diner#counter";

    public static readonly Artwork[] Bun = Levels(Dishes, "bun");
    public static readonly Artwork[] BunTop = Levels(Dishes, "buntop");
    public static readonly Artwork[] Patty = Levels(Dishes, "patty");
    public static readonly Artwork[] Cheese = Levels(Dishes, "cheese");
    public static readonly Artwork[] Roll = Levels(Dishes, "roll");
    public static readonly Artwork[] Sausage = Levels(Dishes, "sausage");
    public static readonly Artwork[] Mustard = Levels(Dishes, "mustard");
    public static readonly Artwork[] Fries = Levels(Dishes, "fries");
    public static readonly Artwork[] Soda = Levels(Dishes, "soda");

    /// <summary>Meat on the hot plate: pink while raw, browned when done, black when forgotten.</summary>
    public static Artwork RawMeat(int meat, int level) =>
        Meat(meat, level, meat == DinerIds.Patty ? 0xC75B5B : 0xE8857A);

    /// <summary>
    /// Any id other than the patty's is treated as sausage, in colour here and in shape in Meat, so
    /// a third kind of meat needs a case in both.
    /// </summary>
    public static Artwork CookedMeat(int meat, int level) =>
        Meat(meat, level, meat == DinerIds.Patty ? 0x6B3A22 : 0xC4452E);

    /// <summary>
    /// One colour serves both meats; only the shape still tells them apart.
    /// </summary>
    public static Artwork BurnedMeat(int meat, int level) => Meat(meat, level, 0x2A1E1A);

    /// <summary>
    /// Picks the shape for the level, then recolours its "meat" part alone. RawMeat for a patty at
    /// level 2 gives the level 2 patty picture with that part in 0xC75B5B.
    /// </summary>
    static Artwork Meat(int meat, int level, int colour) =>
        ByLevel(meat == DinerIds.Patty ? Patty : Sausage, level).With("meat", Colour.Rgb(colour));

    public static readonly Artwork[] Griddle = Levels(Kitchen, "griddle");
    public static readonly Artwork[] Roller = Levels(Kitchen, "roller");
    public static readonly Artwork[] Fryer = Levels(Kitchen, "fryer");
    public static readonly Artwork FryBasket = Kitchen + "frybasket";
    public static readonly Artwork Oil = Kitchen + "oil";
    public static readonly Artwork[] Basket = Levels(Kitchen, "basket");
    public static readonly Artwork[] Pan = Levels(Kitchen, "pan");
    public static readonly Artwork Bin = Kitchen + "bin";
    public static readonly Artwork LidShut = Kitchen + "bin_shut";
    public static readonly Artwork LidOpen = Kitchen + "bin_open";
    public static readonly Artwork Shutter = Kitchen + "shutter";
    /// <summary>
    /// Must stay above Steam and Smoke: static fields are set from top to bottom, and both are made
    /// from this one by recolouring its "puff" part.
    /// </summary>
    public static readonly Artwork Puff = Kitchen + "puff";
    public static readonly Artwork Steam = Puff.With("puff", Colour.Rgb(0xFFFFFF));
    public static readonly Artwork Smoke = Puff.With("puff", Colour.Rgb(0x6E6A66));
    public static readonly Artwork Sparkle = Kitchen + "sparkle";
    public static readonly Artwork[] Fountain = Levels(Kitchen, "fountain");
    public static readonly Artwork[] Cup = Levels(Kitchen, "cup");
    public static readonly Artwork Stream = Kitchen + "stream";
    public static readonly Artwork Drip = Kitchen + "drip";

    // What lies in the pans along the front.
    public static readonly Artwork Buns = Kitchen + "buns";
    public static readonly Artwork Patties = Kitchen + "patties";
    public static readonly Artwork Slices = Kitchen + "slices";
    public static readonly Artwork Rolls = Kitchen + "rolls";
    public static readonly Artwork Links = Kitchen + "links";
    public static readonly Artwork MustardBottle = Kitchen + "mustard_bottle";
    public static readonly Artwork Potatoes = Kitchen + "potatoes";
    /// <summary>
    /// Taken from outside the diner's own sheets, so it goes without the Kitchen prefix.
    /// </summary>
    public static readonly Artwork Padlock = "emoji/locked";

    public static Artwork ByLevel(Artwork[] levels, int level) => KitchenNumbers.ByLevel(levels, level);

    /// <summary>
    /// Index 0 holds level 1. Levels(Kitchen, "pan") gives pan_1, pan_2 and pan_3 of the stations
    /// sheet, so a levelled piece needs all three names there.
    /// </summary>
    static Artwork[] Levels(string sheet, string name) => [$"{sheet}{name}_1", $"{sheet}{name}_2", $"{sheet}{name}_3"];
}
