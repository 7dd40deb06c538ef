/*
 * Supplies the looks with ids 4002 to 4008, which Specials in the other half of this class splices
 * in after its own five entries. From there they are found by Find and registered as templates by
 * Register, exactly as the specials written out there. An entry gives the id, name, age and skin
 * tone, then the hair piece with its colour and the body piece with its colours, and the
 * initialiser adds what only some looks have.
 */
namespace PepperLagoon.Game;

// The special customers of the customer shop beyond the first five, each in a costume of its own: a body and a
// hair piece of the people sheet that carry the costume's hat, hood or helmet.
public static partial class CustomerCatalogue
{
    /// <summary>
    /// Being a method, this runs when the initialiser of Specials calls it, after the skin tones it
    /// reads have been set. A static field in this file would have no defined order against the
    /// fields of the other file, and could pick up tones that are still unset.
    /// </summary>
    static CustomerLook[] Costumed() =>
        [
            new(
                4002,
                "Wizard Zara",
                Age.Elder,
                Light,
                "hair-wizard",
                C(0xDCD8E6),
                "body-robe",
                C(0x6A4BC4),
                C(0xFFC233)
            )
            {
                // What an entry leaves out keeps the default of CustomerLook. HighVoice is written
                // only where it is false, and CustomerController.Template then picks the low set
                // of voice clips.
                Accessories = ["earrings"],
                HairBack = "back-long",
                Accent = C(0x5B45C9),
                IsSpecial = true,
            },
            new(
                4003,
                "Cowboy Cole",
                Age.Adult,
                Tan,
                "hair-cowboy",
                C(0x7A4A2A),
                "body-cowboy",
                C(0x9A5A2E),
                C(0xE0244B)
            )
            {
                Accessories = ["mustache"],
                Accent = C(0xB8743A),
                HighVoice = false,
                IsSpecial = true,
            },
            new(4004, "Ninja Ren", Age.Adult, Fair, "hair-ninja", C(0x2F2A44), "body-ninja", C(0x2F2A44), C(0xE0244B))
            {
                Accessories = ["scarf"],
                Accent = C(0xE0244B),
                HighVoice = false,
                IsSpecial = true,
            },
            new(
                4005,
                "Firefighter Flo",
                Age.Adult,
                Brown,
                "hair-firehelmet",
                C(0x2B1B14),
                "body-firefighter",
                C(0xF2B705),
                C(0xDCD8E6)
            )
            {
                Accessories = ["whistle"],
                Accent = C(0xE0352B),
                IsSpecial = true,
            },
            new(
                4006,
                "Astronaut Sol",
                Age.Child,
                Deep,
                "hair-spacehelmet",
                C(0x1E1410),
                "body-astronaut",
                C(0xFFC233),
                C(0x35A7F0)
            )
            {
                Accessories = ["shades"],
                Accent = C(0xE0244B),
                IsSpecial = true,
            },
            new(4007, "Fairy Lila", Age.Child, Fair, "hair-fairy", C(0xE89A3C), "body-fairy", C(0x8FD6A8), C(0xF38BB0))
            {
                Accessories = ["earrings"],
                HairBack = "back-wings",
                Accent = C(0xB07CE8),
                IsSpecial = true,
            },
            new(
                4008,
                "Viking Bjorn",
                Age.Adult,
                Light,
                "hair-viking",
                C(0xD9682B),
                "body-viking",
                C(0x3B7A57),
                C(0xC9A27A)
            )
            {
                Accessories = ["beard"],
                Accent = C(0xA7ADBC),
                HighVoice = false,
                IsSpecial = true,
            },
        ];
}
