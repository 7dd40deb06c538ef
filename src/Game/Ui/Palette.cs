namespace PepperLagoon.Game;

/// <summary>The game's colours. Green confirms, blue plays a video, gold spends.</summary>
public static class Palette
{
    public static readonly Colour Ink = Colour.Rgb(0x5A2E1B);
    public static readonly Colour Cream = Colour.Rgb(0xFFF6E5);
    public static readonly Colour Sand = Colour.Rgb(0xF3DDB8);
    public static readonly Colour Wood = Colour.Rgb(0xE0A468);
    public static readonly Colour DarkWood = Colour.Rgb(0x9A5A2E);
    public static readonly Colour Pepper = Colour.Rgb(0xF4604C);
    public static readonly Colour Lagoon = Colour.Rgb(0x35C0C9);
    public static readonly Colour Go = Colour.Rgb(0x5CC93B);
    public static readonly Colour Video = Colour.Rgb(0x35A7F0);
    public static readonly Colour Gold = Colour.Rgb(0xFFC233);
    public static readonly Colour Ruby = Colour.Rgb(0xE0244B);

    /// <summary>What dims the screen behind a dialog.</summary>
    public static readonly Colour Dusk = Colour.Rgb(0x2A1436).Faded(0.62f);
}
