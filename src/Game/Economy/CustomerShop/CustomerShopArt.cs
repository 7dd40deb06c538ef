/*
 * Names the pictures the special-customer shop draws, each by an emoji key except the invite coin,
 * which is taken from RewardArt so that both use one picture.
 */
namespace PepperLagoon.Game;

/// <summary>The customer shop's pictures.</summary>
public static class CustomerShopArt
{
    public static readonly Artwork Button = "emoji/performing-arts";
    public static readonly Artwork InviteCoin = RewardArt.InviteCoin;
    public static readonly Artwork InUse = "emoji/check-mark-button";
    public static readonly Artwork Lock = "emoji/locked";
    public static readonly Artwork Info = "emoji/information";
    public static readonly Artwork Shop = "emoji/shopping-bags";
    public static readonly Artwork Mine = "emoji/star-struck";
}
