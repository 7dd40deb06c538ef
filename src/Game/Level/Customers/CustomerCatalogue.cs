/*
 * Holds the fixed table of customer looks and turns it into templates that can be spawned.
 * Regulars and Specials are built once, when the class is initialised; Everyone chains them and
 * Find searches the chain by id. NormalTemplates builds a controller for each regular at once,
 * while Register only hands the app a factory per special, so that customer's nodes are built when
 * the template is asked for. Static fields are set in the order they are written, so the skin
 * tones have to stay above both lists.
 */
namespace PepperLagoon.Game;

/// <summary>
/// Everyone who comes to eat: fourteen regulars of every age, and the special customers a player can own, each in
/// a costume of its own. Ids are the customers' looks; the factory tells customers apart by them.
/// </summary>
public static partial class CustomerCatalogue
{
    /// <summary>
    /// Takes the colour as one hexadecimal number, two digits each for red, green and blue:
    /// 0xF4604C is red F4, green 60, blue 4C.
    /// </summary>
    static Colour C(int rgb) => Colour.Rgb(rgb);

    // Skin tones from fair to deep.
    static readonly Colour Fair = C(0xF9DCC4),
        Light = C(0xF2C29B),
        Warm = C(0xE3A77E),
        Tan = C(0xC68B5E),
        Brown = C(0x9C6440),
        Deep = C(0x6B4128);

    /// <summary>
    /// The first entry has a second role: CustomerController.Spawn dresses a customer that carries
    /// no look of its own as Regulars[0], so putting another look first changes that fallback.
    /// </summary>
    public static readonly IReadOnlyList<CustomerLook> Regulars =
    [
        new(101, "Lily", Age.Child, Fair, "hair-bob", C(0xD9682B), "body-overalls", C(0xF47AA0), C(0xFFF6E5))
        {
            // Hair that hangs behind the head is a piece of its own, apart from the hair named
            // above, and looks without it simply leave this out. Accessories can hold several
            // pieces, as for id 108 with a mustache and a bowtie.
            HairBack = "back-pigtails",
            Accessories = ["bow"],
            Accent = C(0xFFC233),
        },
        new(102, "Theo", Age.Child, Brown, "hair-short", C(0x2B1B14), "body-tee", C(0x35C0C9), C(0xFFFFFF))
        {
            Accessories = ["cap"],
            Accent = C(0xF4604C),
        },
        new(103, "Ana", Age.Adult, Light, "hair-side", C(0x6B3A1F), "body-collar", C(0x8E6CD8), C(0xFFFFFF))
        {
            HairBack = "back-long",
            Accessories = ["earrings"],
        },
        new(104, "Kofi", Age.Adult, Deep, "hair-buzz", C(0x1E1410), "body-collar", C(0xFFC233), C(0xFFFFFF))
        {
            HighVoice = false,
        },
        new(105, "Jun", Age.Adult, Fair, "hair-spiky", C(0x2A2420), "body-hoodie", C(0x5CC93B), C(0xFFF6E5))
        {
            Accessories = ["glasses"],
            Accent = C(0x3A2418),
            HighVoice = false,
        },
        new(106, "Priya", Age.Adult, Tan, "hair-side", C(0x241A16), "body-dress", C(0x2BB0A0), C(0xFFF6E5))
        {
            HairBack = "back-ponytail",
            Accessories = ["flower"],
            Accent = C(0xF38BB0),
        },
        new(
            107,
            "Grandma Rosa",
            Age.Elder,
            Light,
            "hair-granny",
            C(0xDCD8E6),
            "body-cardigan",
            C(0xF38BB0),
            C(0xFFF6E5)
        )
        {
            HairBack = "back-bun",
            Accessories = ["glasses"],
            Accent = C(0x9A5A2E),
        },
        new(108, "Grandpa Walt", Age.Elder, Warm, "hair-bald", C(0xEDEBF2), "body-cardigan", C(0x9A6A3A), C(0xFFF6E5))
        {
            Accessories = ["mustache", "bowtie"],
            Accent = C(0xF4604C),
            HighVoice = false,
        },
        new(109, "Zoe", Age.Adult, Deep, "hair-afro", C(0x3A2418), "body-tee", C(0xFF9A3C), C(0xFFFFFF))
        {
            HairBack = "back-afro",
            Accessories = ["headband"],
            Accent = C(0xFFC233),
        },
        new(110, "Sam", Age.Adult, Fair, "hair-side", C(0xF2C94C), "body-suit", C(0x3B4C8C), C(0xF4604C))
        {
            HighVoice = false,
        },
        new(111, "Nia", Age.Child, Brown, "hair-buzz", C(0x2B1B14), "body-dress", C(0xFFD34D), C(0xFFFFFF))
        {
            HairBack = "back-puffs",
            Accessories = ["bow"],
            Accent = C(0xF47AA0),
        },
        new(112, "Leo", Age.Child, Light, "hair-curly", C(0x8A5A2B), "body-hoodie", C(0x35A7F0), C(0xFFFFFF))
        {
            Accessories = ["scarf"],
            Accent = C(0xFFC233),
        },
        new(113, "Marta", Age.Elder, Brown, "hair-curly", C(0xC9C6D2), "body-dress", C(0x8E6CD8), C(0xFFF6E5))
        {
            Accessories = ["necklace", "earrings"],
            Accent = C(0xFFC233),
        },
        new(114, "Omar", Age.Adult, Tan, "hair-short", C(0x1E1410), "body-tee", C(0xF4604C), C(0xFFFFFF))
        {
            Accessories = ["beard"],
            HighVoice = false,
        },
    ];

    /// <summary>
    /// Joined from three sources: the entries here, Costumed() and the season pass. Ids must differ
    /// across all of them and from the regulars, because Find stops at the first match and Register
    /// makes the template key from the id alone.
    /// </summary>
    public static readonly IReadOnlyList<CustomerLook> Specials =
    [
        new(2001, "Chef Pepe", Age.Adult, Warm, "hair-short", C(0x2B1B14), "body-chef", C(0xFFFFFF), C(0xF4604C))
        {
            // IsSpecial is set by hand on each entry here; being in this list does not set it, so
            // a new entry needs the line too.
            Accessories = ["chef-hat", "mustache"],
            HighVoice = false,
            IsSpecial = true,
        },
        new(2002, "Captain Coral", Age.Adult, Tan, "hair-side", C(0x6B3A1F), "body-pirate", C(0x8A3B2A), C(0x35A7F0))
        {
            HairBack = "back-long",
            Accessories = ["pirate-hat", "eyepatch", "earrings"],
            IsSpecial = true,
        },
        new(3004, "Prince Kai", Age.Adult, Brown, "hair-short", C(0x2B1B14), "body-royal", C(0x3B4C8C), C(0xFFC233))
        {
            Accessories = ["crown"],
            Accent = C(0xFFC233),
            HighVoice = false,
            IsSpecial = true,
        },
        new(3005, "Princess Mei", Age.Adult, Fair, "hair-bob", C(0x241A16), "body-royal", C(0xE0244B), C(0xFFC233))
        {
            HairBack = "back-long",
            Accessories = ["tiara", "necklace"],
            Accent = C(0xFFC233),
            IsSpecial = true,
        },
        new(4001, "Lifeguard Max", Age.Adult, Warm, "hair-spiky", C(0xF2C94C), "body-tank", C(0xF4604C), C(0xFFFFFF))
        {
            Accessories = ["shades", "whistle"],
            HighVoice = false,
            IsSpecial = true,
        },
        .. Costumed(),
        .. SeasonPassCosmetics.Customers,
    ];

    /// <summary>
    /// Chained lazily: no third list is stored, and each use walks the regulars first and then the
    /// specials.
    /// </summary>
    public static IEnumerable<CustomerLook> Everyone => Regulars.Concat(Specials);

    /// <summary>
    /// A linear search that gives null for an id in neither list. Find(2001) passes the fourteen
    /// regulars and stops at the first special.
    /// </summary>
    public static CustomerLook? Find(int id) => Everyone.FirstOrDefault(look => look.Id == id);

    /// <summary>Templates of the regulars, for the catalogue of normal customers.</summary>
    public static CustomerController[] NormalTemplates() => [.. Regulars.Select(CustomerController.Template)];

    /// <summary>Registers the special customers' templates under their content keys.</summary>
    public static void Register(Application app)
    {
        // The loop variable is new in every round, so each factory keeps its own look. A factory
        // builds a fresh node tree on every call and hands over the node, not the controller on
        // it.
        foreach (var look in Specials)
            app.Templates.Register(
                CustomerDataController.SpecialCustomerTemplate(look.Id),
                () => CustomerController.Template(look).Node
            );
    }
}
