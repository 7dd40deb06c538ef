namespace PepperLagoon.Game;

/// <summary>The piggy bank's pictures: the bank with its glass belly, the rubies seen through it, the bank broken.</summary>
public static class PiggyArt
{
    public static readonly Artwork Bank = "Offers/Piggy/piggy";
    public static readonly Artwork Rubies = "Offers/Piggy/rubies";
    public static readonly Artwork Cracked = "Offers/Piggy/cracked";

    /// <summary>The bank's own two colours: a rose pig, and a golden one once it is full.</summary>
    public static readonly Colour Rose = Colour.Rgb(0xF59BB4);
    public static readonly Colour Plum = Colour.Rgb(0xB8477A);
    public static readonly Artwork FullBank = Bank.With("pig", Palette.Gold);
}
