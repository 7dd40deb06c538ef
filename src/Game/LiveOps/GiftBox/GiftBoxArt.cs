namespace PepperLagoon.Game;

/// <summary>The pictures of the gift rows, by the picture index of their reward id.</summary>
public static class GiftBoxArt
{
    public static readonly Artwork Box = "Boards/giftbox";
    public static readonly Artwork BlackBox = Box.With("box", Colour.Rgb(0x2B2230)).With("ribbon", Palette.Gold);

    /// <summary>0 gold, 1 rubies, 2 to 9 the boosters, 10 unlimited energy.</summary>
    public static readonly IReadOnlyList<Artwork> sprIcons =
    [
        RewardArt.Gold,
        RewardArt.Ruby,
        RewardArt.AntiOverCook,
        RewardArt.DoubleCoin,
        RewardArt.InstantCook,
        RewardArt.AddCustomers,
        RewardArt.AddSeconds,
        RewardArt.SecondChance,
        RewardArt.AutoServe,
        RewardArt.Pudding,
        RewardArt.UnlimitedEnergy,
    ];
}
