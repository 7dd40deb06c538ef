namespace PepperLagoon.Game;

/// <summary>The achievements' pictures: a medal per number of tiers claimed, from a plain one to gold.</summary>
public static class AchivementArt
{
    static readonly Artwork Medal = "Economy/medal";

    /// <summary>The medal for 0, 1, 2 and 3 tiers claimed.</summary>
    public static readonly Artwork[] Medals =
    [
        Medal.With("medal", Colour.Rgb(0xD8C8AE)).With("ribbon", Colour.Rgb(0xB9A588)),
        Medal.With("medal", Colour.Rgb(0xD98A4E)).With("ribbon", Palette.Lagoon),
        Medal.With("medal", Colour.Rgb(0xC9D6E0)).With("ribbon", Palette.Video),
        Medal.With("medal", Palette.Gold).With("ribbon", Palette.Pepper),
    ];

    /// <summary>The home screen's button to the list.</summary>
    public static readonly Artwork Button = Art.Trophy;
}
