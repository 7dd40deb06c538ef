/*
 * Gives the pizzeria's pictures names in code, each a path to a sheet with the picture's name
 * after the hash sign, or an emoji path. Pieces with upgrade levels are arrays of three built by
 * Levels, and ByLevel picks from such an array. PierDishes pairs the raw arrays with the baked
 * ones to draw a pizza's layers. The skewer and the puff are drawn once and recoloured through
 * With for their different states.
 */
namespace PepperLagoon.Game;

/// <summary>The pictures of the seaside pizzeria and its dishes. A piece that has upgrade levels comes as three.</summary>
public static class PierArt
{
    /// <summary>
    /// Both prefixes end in the hash sign, so a picture's bare name can be appended directly.
    /// </summary>
    const string Dishes = "Dishes/pier#";
    const string Kitchen = "Kitchen/Pier/stations#";

    public static readonly Artwork Pier = "Kitchen/Pier/pier#pier";
    public static readonly Artwork Counter = "Kitchen/Pier/pier#counter";

    // A pizza's layers, raw and baked.
    public static readonly Artwork[] Dough = Levels(Dishes, "dough");
    /// <summary>
    /// This is the baked state of Dough, though it lacks the _baked ending of the other layers;
    /// PierDishes.Baked makes the pairing.
    /// </summary>
    public static readonly Artwork[] Crust = Levels(Dishes, "crust");
    public static readonly Artwork[] Tomato = Levels(Dishes, "tomato");
    public static readonly Artwork[] TomatoBaked = Levels(Dishes, "tomato_baked");
    public static readonly Artwork[] Mozzarella = Levels(Dishes, "mozzarella");
    public static readonly Artwork[] MozzarellaBaked = Levels(Dishes, "mozzarella_baked");
    public static readonly Artwork[] Pepperoni = Levels(Dishes, "pepperoni");
    public static readonly Artwork[] PepperoniBaked = Levels(Dishes, "pepperoni_baked");
    public static readonly Artwork[] Mushroom = Levels(Dishes, "mushroom");
    public static readonly Artwork[] MushroomBaked = Levels(Dishes, "mushroom_baked");

    /// <summary>
    /// These three have no baked pictures: PierDishes.Baked gives null for them, and the dish is
    /// then drawn from the same array in the kitchen and as served.
    /// </summary>
    public static readonly Artwork[] Roll = Levels(Dishes, "roll");
    public static readonly Artwork[] Shrimp = Levels(Dishes, "shrimp");
    public static readonly Artwork[] Spritz = Levels(Dishes, "spritz");

    public static readonly Artwork[] Oven = Levels(Kitchen, "oven");
    public static readonly Artwork[] Fire = Levels(Kitchen, "fire");
    public static readonly Artwork Mouth = Kitchen + "mouth";
    public static readonly Artwork Peel = Kitchen + "peel";
    public static readonly Artwork Door = Kitchen + "door";
    public static readonly Artwork Embers = Kitchen + "embers";
    public static readonly Artwork Soot = Kitchen + "soot";
    public static readonly Artwork Puff = Kitchen + "puff";
    /// <summary>
    /// Steam and Smoke must stay below Puff, because static fields are initialised from top to
    /// bottom and would otherwise read it before it is set.
    /// </summary>
    public static readonly Artwork Steam = Puff.With("puff", Colour.Rgb(0xFFFFFF));
    public static readonly Artwork Smoke = Puff.With("puff", Colour.Rgb(0x5E5A57));
    public static readonly Artwork[] Board = Levels(Kitchen, "board");
    public static readonly Artwork[] Basket = Levels(Kitchen, "basket");
    public static readonly Artwork[] Coaster = Levels(Kitchen, "coaster");
    public static readonly Artwork[] Grill = Levels(Kitchen, "grill");
    public static readonly Artwork Coals = Kitchen + "coals";
    public static readonly Artwork[] Bar = Levels(Kitchen, "bar");
    public static readonly Artwork Pour = Kitchen + "pour";
    public static readonly Artwork[] Crate = Levels(Kitchen, "crate");
    public static readonly Artwork SauceBowl = Kitchen + "saucebowl";
    public static readonly Artwork[] DoughBox = Levels(Kitchen, "doughbox");
    public static readonly Artwork RollBasket = Kitchen + "rollbasket";
    public static readonly Artwork Bin = Kitchen + "bin";
    public static readonly Artwork BinShut = Kitchen + "bin_shut";
    public static readonly Artwork BinOpen = Kitchen + "bin_open";
    public static readonly Artwork Cover = Kitchen + "cover";

    // What lies in the trays.
    public static readonly Artwork Tomatoes = "emoji/tomato";
    /// <summary>
    /// Tray pictures are single, while the similarly named layers above are arrays (Tomatoes
    /// against Tomato, Mushrooms against Mushroom), so swapping them by mistake does not compile.
    /// </summary>
    public static readonly Artwork Cheese = "emoji/cheese-wedge";
    public static readonly Artwork Salami = Kitchen + "salami";
    public static readonly Artwork Mushrooms = "emoji/mushroom";
    public static readonly Artwork Shrimps = "emoji/shrimp";
    public static readonly Artwork Lemon = "emoji/lemon";
    public static readonly Artwork Basil = "emoji/herb";
    public static readonly Artwork Padlock = "emoji/locked";

    /// <summary>Shrimp on a skewer over the coals: pale as they come from the sea, pink when grilled, charred.
    /// The grilled ones grow juicier with the shrimp's level.</summary>
    public static readonly Artwork Skewer = Kitchen + "skewer";

    public static Artwork RawSkewer => Skewer.With("shell", Colour.Rgb(0xF2D3CC)).With("tail", Colour.Rgb(0xD9AFA6));

    /// <summary>
    /// Recolours the shell alone, so the tail keeps its drawn colour, unlike on the raw and burned
    /// skewers. Level 1 gives F4804C and level 2 F26B3A; level 3 and any other number, 0 included,
    /// fall to the last and deepest shade.
    /// </summary>
    public static Artwork GrilledSkewer(int level) =>
        Skewer.With(
            "shell",
            level switch
            {
                1 => Colour.Rgb(0xF4804C),
                2 => Colour.Rgb(0xF26B3A),
                _ => Colour.Rgb(0xEE5A2C),
            }
        );

    public static Artwork BurnedSkewer => Skewer.With("shell", Colour.Rgb(0x3D3330)).With("tail", Colour.Rgb(0x2A2220));

    /// <summary>
    /// Both the choice and the handling of a level outside the array are left to
    /// KitchenNumbers.ByLevel.
    /// </summary>
    public static Artwork ByLevel(Artwork[] levels, int level) => KitchenNumbers.ByLevel(levels, level);

    /// <summary>
    /// For the dishes sheet and "dough" this gives Dishes/pier#dough_1, _2 and _3, so level 1 sits
    /// at index 0 and the sheet has to hold all three names.
    /// </summary>
    static Artwork[] Levels(string sheet, string name) => [$"{sheet}{name}_1", $"{sheet}{name}_2", $"{sheet}{name}_3"];
}
