/*
 * Names the pictures that the burger stand's dishes and figures are drawn with, most of them built
 * from two sheet prefixes. In the arrays, index 0 holds level 1, and Level picks by level number.
 * Raw and burned meat have no pictures of their own but are recoloured from the dish's first
 * level. Static fields are initialised from top to bottom, so one that reads another must stand
 * below it.
 */
namespace PepperLagoon.Game;

/// <summary>The pictures of the burger stand and its dishes. A piece that has upgrade levels comes as three.</summary>
public static class FastfoodArt
{
    /// <summary>
    /// Both prefixes already end in "#", so a piece's name is appended directly.
    /// </summary>
    const string Dishes = "Dishes/fastfood#";
    const string Kitchen = "Kitchen/Fastfood/stand#";

    public static readonly Artwork[] Bun = Levels(Dishes, "bun");
    public static readonly Artwork[] BunTop = Levels(Dishes, "bun_top");
    public static readonly Artwork[] Patty = Levels(Dishes, "patty");
    public static readonly Artwork[] Cheese = Levels(Dishes, "cheese");
    public static readonly Artwork[] Lettuce = Levels(Dishes, "lettuce");
    public static readonly Artwork[] Roll = Levels(Dishes, "roll");
    public static readonly Artwork[] Sausage = Levels(Dishes, "sausage");
    public static readonly Artwork[] Mustard = Levels(Dishes, "mustard");
    public static readonly Artwork[] Fries = Levels(Dishes, "fries");
    public static readonly Artwork[] Soda = Levels(Dishes, "soda");

    // Meat as it goes on the grill, and left there too long.
    static readonly Colour RawPatty = Colour.Rgb(0xE8868A);
    static readonly Colour RawSausage = Colour.Rgb(0xF2A08C);
    static readonly Colour Charred = Colour.Rgb(0x3A2A22);

    /// <summary>
    /// Any id other than the sausage's gives the patty, here and in the two methods below, so a
    /// third meat needs a branch in each. The picture is the first level's, whatever level the
    /// ingredient has reached.
    /// </summary>
    public static Artwork RawMeat(int ingredient) =>
        ingredient == FastfoodIds.Sausage ? Sausage[0].With("meat", RawSausage) : Patty[0].With("meat", RawPatty);

    public static Artwork CookedMeat(int ingredient) => ingredient == FastfoodIds.Sausage ? Sausage[0] : Patty[0];

    /// <summary>
    /// The brackets choose the meat before it is recoloured; without them only the patty would turn
    /// dark.
    /// </summary>
    public static Artwork BurnedMeat(int ingredient) =>
        (ingredient == FastfoodIds.Sausage ? Sausage[0] : Patty[0]).With("meat", Charred);

    public static readonly Artwork[] Basket = Levels(Kitchen, "basket");
    public static readonly Artwork[] Board = Levels(Kitchen, "board");
    public static readonly Artwork[] Pan = Levels(Kitchen, "pan");
    public static readonly Artwork[] BunBox = Levels(Kitchen, "bunbox");
    public static readonly Artwork[] RollBox = Levels(Kitchen, "rollbox");
    public static readonly Artwork[] Grill = Levels(Kitchen, "grill");
    public static readonly Artwork[] Fryer = Levels(Kitchen, "fryer");
    public static readonly Artwork[] Fountain = Levels(Kitchen, "fountain");
    public static readonly Artwork FryBasket = Kitchen + "frybasket";
    public static readonly Artwork Oil = Kitchen + "oil";
    public static readonly Artwork Cup = Kitchen + "cup";
    /// <summary>
    /// Nozzle draws this at the cup's own size and slides it up from -0.3 to 0, so the two pictures
    /// must line up.
    /// </summary>
    public static readonly Artwork CupFill = Kitchen + "cup_fill";
    public static readonly Artwork Stream = Kitchen + "stream";
    public static readonly Artwork GrillLock = Kitchen + "grill_lock";
    public static readonly Artwork Bin = Kitchen + "bin";
    public static readonly Artwork LidShut = Kitchen + "lid_shut";
    public static readonly Artwork LidOpen = Kitchen + "lid_open";
    public static readonly Artwork Caddy = Kitchen + "caddy";

    public static readonly Artwork Puff = "Kitchen/breakfast#puff";
    /// <summary>
    /// Steam and Smoke read Puff while the class initialises, so Puff must stay above them.
    /// </summary>
    public static readonly Artwork Steam = Puff.With("puff", Colour.Rgb(0xF1F4F6));
    public static readonly Artwork Smoke = Puff.With("puff", Colour.Rgb(0x5E5A57));

    public static readonly Artwork Boardwalk = "Kitchen/Fastfood/boardwalk#boardwalk";
    public static readonly Artwork Counter = "Kitchen/Fastfood/boardwalk#counter";

    // What lies in the trays.
    public static readonly Artwork Meat = "emoji/cut-of-meat";
    public static readonly Artwork CheeseWedge = "emoji/cheese-wedge";
    public static readonly Artwork LeafyGreen = "emoji/leafy-green";
    public static readonly Artwork MustardBottle = Kitchen + "mustard_bottle";
    public static readonly Artwork Sparkle = "emoji/sparkles";
    public static readonly Artwork Padlock = "emoji/locked";

    public static Artwork Level(Artwork[] levels, int level) => KitchenNumbers.ByLevel(levels, level);

    /// <summary>
    /// For example, Levels(Dishes, "bun") gives "Dishes/fastfood#bun_1", then "_2" and "_3", so the
    /// sheet needs all three names.
    /// </summary>
    static Artwork[] Levels(string sheet, string name) => [$"{sheet}{name}_1", $"{sheet}{name}_2", $"{sheet}{name}_3"];
}
