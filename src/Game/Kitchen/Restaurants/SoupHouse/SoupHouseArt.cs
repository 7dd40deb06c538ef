namespace PepperLagoon.Game;

/// <summary>The pictures of the New York soup house and its dishes. A piece that has upgrade levels comes as three.</summary>
public static class SoupHouseArt
{
    const string Dishes = "Dishes/souphouse#";
    const string Kitchen = "Kitchen/SoupHouse/stations#";

    public static readonly Artwork Room = "Kitchen/SoupHouse/souphouse#room";
    public static readonly Artwork Counter = "Kitchen/SoupHouse/souphouse#counter";

    public static readonly Artwork[] Stew = Levels(Dishes, "stew");
    public static readonly Artwork[] Potatoes = Levels(Dishes, "potatoes");
    public static readonly Artwork[] Chowder = Levels(Dishes, "chowder");
    public static readonly Artwork[] Crackers = Levels(Dishes, "crackers");
    public static readonly Artwork[] Bacon = Levels(Dishes, "bacon");
    public static readonly Artwork[] Wine = Levels(Dishes, "wine");

    // The stew's Dutch ovens on the range: the burner and dark inside behind the stew, the iron front before it.
    public static readonly Artwork[] OvenBack = Levels(Kitchen, "ovenback");
    public static readonly Artwork[] OvenFront = Recoloured(
        Kitchen,
        "ovenfront",
        ("iron", 0x4A5257, "ear", 0xD9853B),
        ("iron", 0x2A9CA6, "ear", 0xC9A04A)
    );
    public static readonly Artwork Lid = Kitchen + "lid";
    public static readonly Artwork[] StewPool = Levels(Kitchen, "stewpool");
    public static readonly Artwork Bubble = Kitchen + "bubble";
    public static readonly Artwork Puff = Kitchen + "puff";
    public static readonly Artwork Steam = Puff.With("puff", Colour.Rgb(0xFFFFFF));
    public static readonly Artwork Smoke = Puff.With("puff", Colour.Rgb(0x5E5A58));

    // The chowder's stockpot: its body by station level, the soup inside and the ladle that hangs in it.
    public static readonly Artwork[] Stockpot = Recoloured(
        Kitchen,
        "stockpot",
        ("pot", 0xB9C4C8, "handle", 0x9A5A2E),
        ("pot", 0xD9853B, "handle", 0xC9A04A)
    );
    public static readonly Artwork Soup = Kitchen + "soup";
    public static readonly Artwork Ladle = Kitchen + "ladle";

    // The wine rack with its tipping bottle.
    public static readonly Artwork[] Rack = Recoloured(
        Kitchen,
        "rack",
        ("wood", 0xB5703A, "wood", 0xB5703A),
        ("wood", 0x8E3B2C, "wood", 0x8E3B2C)
    );
    public static readonly Artwork Bottle = Kitchen + "bottle";
    public static readonly Artwork Stream = Kitchen + "stream";

    public static readonly Artwork[] Board = Recoloured(
        Kitchen,
        "board",
        ("board", 0xC98A4E, "board", 0xC98A4E),
        ("board", 0x4A5257, "board", 0x4A5257)
    );
    public static readonly Artwork[] Saucer = Levels(Kitchen, "saucer");
    public static readonly Artwork[] Crate = Recoloured(
        Kitchen,
        "crate",
        ("slat", 0xE0A468, "slat", 0xE0A468),
        ("slat", 0xE8512F, "slat", 0xE8512F)
    );
    public static readonly Artwork Bin = Kitchen + "bin";
    public static readonly Artwork BinShut = Kitchen + "bin_shut";
    public static readonly Artwork BinOpen = Kitchen + "bin_open";
    public static readonly Artwork Tarp = Kitchen + "tarp";

    /// <summary>The beef as it goes into the pot, and as it ends when forgotten.</summary>
    public static Artwork RawStew(int level) =>
        ByLevel(StewPool, level).With("stew", Colour.Rgb(0xD9A88A)).With("meat", Colour.Rgb(0xE88A8A));

    public static Artwork ScorchedStew(int level) =>
        ByLevel(StewPool, level).With("stew", Colour.Rgb(0x2A1C16)).With("meat", Colour.Rgb(0x3A2A22));

    /// <summary>The chowder in the pot by its level: a light tomato broth, a rich red one, and a deep one.</summary>
    public static readonly Colour[] SoupShades = [Colour.Rgb(0xF07A4A), Colour.Rgb(0xE0563A), Colour.Rgb(0xC8402E)];

    // What lies in the crates.
    public static readonly Artwork Beef = "emoji/cut-of-meat";
    public static readonly Artwork PotatoHeap = "emoji/potato";
    public static readonly Artwork CrackerHeap = "emoji/cookie";
    public static readonly Artwork BaconHeap = "emoji/bacon";
    public static readonly Artwork Pretzel = "emoji/pretzel";
    public static readonly Artwork Bagel = "emoji/bagel";
    public static readonly Artwork Padlock = "emoji/locked";

    public static Artwork ByLevel(Artwork[] levels, int level) => KitchenNumbers.ByLevel(levels, level);

    /// <summary>Three levels of a piece whose richer levels also take other colours for two of its named parts.</summary>
    static Artwork[] Recoloured(
        string sheet,
        string name,
        (string Part, int Colour, string Other, int OtherColour) second,
        (string Part, int Colour, string Other, int OtherColour) third
    ) =>
        [
            $"{sheet}{name}_1",
            new Artwork($"{sheet}{name}_2")
                .With(second.Part, Colour.Rgb(second.Colour))
                .With(second.Other, Colour.Rgb(second.OtherColour)),
            new Artwork($"{sheet}{name}_3")
                .With(third.Part, Colour.Rgb(third.Colour))
                .With(third.Other, Colour.Rgb(third.OtherColour)),
        ];

    static Artwork[] Levels(string sheet, string name) => [$"{sheet}{name}_1", $"{sheet}{name}_2", $"{sheet}{name}_3"];
}
