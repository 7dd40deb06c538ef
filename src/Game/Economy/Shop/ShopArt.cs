/*
 * Turns picture paths into shared Artwork values once, when the class is first used, so callers
 * such as the home screen's buttons and the ad-free dialog name a picture without repeating its
 * path.
 */
namespace PepperLagoon.Game;

/// <summary>The shop's own pictures and those of the gifts around it.</summary>
public static class ShopArt
{
    public static readonly Artwork Stall = "Shop/stall";
    public static readonly Artwork RubyHeap = "Shop/ruby-heap";
    /// <summary>
    /// Drawn both on the 92-wide home button and at 240 in the ad-free dialog, so a changed picture
    /// must read at either size.
    /// </summary>
    public static readonly Artwork NoAds = "Shop/no-ads";
    public static readonly Artwork Letter = "Shop/letter";
    public static readonly Artwork LetterOpen = "Shop/letter-open";
    public static readonly Artwork Calendar = "Shop/calendar";
    public static readonly Artwork Comeback = "Shop/comeback";
    /// <summary>
    /// This path and the next lie under emoji/, not Shop/.
    /// </summary>
    public static readonly Artwork Lock = "emoji/locked";
    public static readonly Artwork Hourglass = "emoji/hourglass-not-done";
}
