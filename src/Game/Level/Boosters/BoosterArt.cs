namespace PepperLagoon.Game;

/// <summary>
/// The boosters' pictures, our own art under <c>Art/Boosters</c>, and the sprite lists of the panels that index
/// them: the continue offer's four, the booster shop's five and the backpack's nine.
/// </summary>
public static class BoosterArt
{
    public const int FrozenCombo = (int)ItemType.Frozen_Combo;

    public static readonly Artwork AntiOverCook = "Boosters/anti-overcook";
    public static readonly Artwork AddCustomers = "Boosters/add-customers";
    public static readonly Artwork AddSeconds = "Boosters/add-seconds";

    /// <summary>The smaller video continue of extra time: the same hourglass with the video's blue plus.</summary>
    public static readonly Artwork AddSecondsVideo = AddSeconds.With("plus", Palette.Video);

    public static readonly Artwork SecondChance = "Boosters/second-chance";
    public static readonly Artwork Pudding = "Boosters/pudding";
    public static readonly Artwork IceCream = "Boosters/ice-cream";
    public static readonly Artwork DoubleCoin = "Boosters/double-coin";
    public static readonly Artwork InstantCook = "Boosters/instant-cook";
    public static readonly Artwork AutoServe = "Boosters/auto-serve";
    public static readonly Artwork Frozen = "Boosters/frozen-combo";

    /// <summary>The delivery box, drawn as a body and a lid that comes off.</summary>
    public static readonly Artwork Box = "Boosters/box";
    public static readonly Artwork BoxLid = "Boosters/box-lid";

    /// <summary>The continue offer's pictures: add customers, add seconds, second chance, and the video's
    /// picture for add seconds.</summary>
    public static readonly IReadOnlyList<Artwork> OfferSprites =
    [
        AddCustomers,
        AddSeconds,
        SecondChance,
        AddSecondsVideo,
    ];

    /// <summary>The booster shop's pictures: 100000, 110000, 120000, 101000, 130000.</summary>
    public static readonly IReadOnlyList<Artwork> ShopSprites =
    [
        AntiOverCook,
        DoubleCoin,
        InstantCook,
        Pudding,
        AutoServe,
    ];

    /// <summary>The backpack's pictures, indexed as the booster vocabulary says.</summary>
    public static readonly IReadOnlyList<Artwork> BackpackSprites =
    [
        DoubleCoin,
        InstantCook,
        AutoServe,
        AddCustomers,
        AddSeconds,
        SecondChance,
        Pudding,
        AntiOverCook,
        Frozen,
    ];

    /// <summary>The picture of a booster by its id; null for an id that is no booster.</summary>
    public static Artwork? Of(int itemId) =>
        itemId switch
        {
            (int)ItemType.Anti_OverCook => AntiOverCook,
            (int)ItemType.Add_Customers => AddCustomers,
            (int)ItemType.Add_Seconds => AddSeconds,
            (int)ItemType.Second_Chance => SecondChance,
            (int)ItemType.Pudding => Pudding,
            (int)ItemType.IceCream => IceCream,
            (int)ItemType.Double_Coin => DoubleCoin,
            (int)ItemType.Instant_Cook => InstantCook,
            (int)ItemType.AutoServe => AutoServe,
            FrozenCombo => Frozen,
            _ => null,
        };
}
