/*
 * Holds the pass's shared pictures and colours, and turns a plain reward id into the picture its
 * cell shows. The lookup takes two steps: IndexOf gives a position, and ItemSprites holds the
 * artwork at that position, so the two must keep the same order. RewardIds.Ruby, for example,
 * gives 1, and entry 1 is RewardArt.Ruby. A new reward needs both an entry and a matching case, or
 * it falls to entry 0, RewardArt.Other.
 */
namespace PepperLagoon.Game;

/// <summary>The winter pass's pictures and colours.</summary>
public static class SeasonPassArt
{
    public static readonly Artwork Backdrop = "Season/Pass/backdrop";
    public static readonly Artwork Crown = "emoji/crown";
    public static readonly Artwork Lock = "emoji/locked";
    public static readonly Artwork Tick = "emoji/check-mark-button";
    public static readonly Artwork Snowflake = "emoji/snowflake";

    /// <summary>
    /// Frost, Holly and Berry have the same values as the literals that tint the frames in
    /// SeasonPassCosmetics, which are written out there, so a change here does not reach those
    /// frames.
    /// </summary>
    public static readonly Colour Night = Colour.Rgb(0x1B2A5C);
    public static readonly Colour Ice = Colour.Rgb(0xDDEEFF);
    public static readonly Colour Frost = Colour.Rgb(0x9ED8F5);
    public static readonly Colour Holly = Colour.Rgb(0x2E9E5B);
    public static readonly Colour Berry = Colour.Rgb(0xE0244B);
    public static readonly Colour VipGold = Colour.Rgb(0xFFE08A);

    /// <summary>The thirteen pictures of a cell, by the index its reward id gives.</summary>
    public static readonly Artwork[] ItemSprites =
    [
        RewardArt.Other,
        RewardArt.Ruby,
        RewardArt.UnlimitedEnergy,
        RewardArt.IceCream,
        RewardArt.Pudding,
        RewardArt.AntiOverCook,
        RewardArt.DoubleCoin,
        RewardArt.InstantCook,
        RewardArt.AutoServe,
        RewardArt.AddCustomers,
        RewardArt.AddSeconds,
        RewardArt.SecondChance,
        RewardArt.InviteCoin,
    ];

    /// <summary>The picture index of a plain reward id; 0 for an id the table lacks.</summary>
    public static int IndexOf(int itemId) =>
        itemId switch
        {
            RewardIds.Ruby => 1,
            RewardIds.UnlimitedEnergy => 2,
            (int)ItemType.IceCream => 3,
            (int)ItemType.Pudding => 4,
            (int)ItemType.Anti_OverCook => 5,
            (int)ItemType.Double_Coin => 6,
            (int)ItemType.Instant_Cook => 7,
            (int)ItemType.AutoServe => 8,
            (int)ItemType.Add_Customers => 9,
            (int)ItemType.Add_Seconds => 10,
            (int)ItemType.Second_Chance => 11,
            RewardIds.SeasonInviteCoin => 12,
            _ => 0,
        };
}
