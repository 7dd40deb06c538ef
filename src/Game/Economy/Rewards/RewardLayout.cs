namespace PepperLagoon.Game;

/// <summary>
/// How a bundle is laid out as cards: how many there are, how they split over the two rows of five, and which
/// picture a booster's card shows. A bundle of more than ten cards shows its first ten; everything is granted.
/// </summary>
public static class RewardLayout
{
    public const int RowLength = 5;
    public const int MaxCards = 2 * RowLength;

    /// <summary>The picture of a booster card by its icon index; any other id shows index 0.</summary>
    static readonly Dictionary<int, int> IconOfItem = new()
    {
        [100000] = 1,
        [110000] = 2,
        [100200] = 3,
        [100100] = 4,
        [100300] = 5,
        [101000] = 6,
        [120000] = 7,
        [130000] = 8,
        [102000] = 9,
    };

    public static readonly IReadOnlyList<Artwork> ItemIcons =
    [
        RewardArt.Other,
        RewardArt.AntiOverCook,
        RewardArt.DoubleCoin,
        RewardArt.AddSeconds,
        RewardArt.AddCustomers,
        RewardArt.SecondChance,
        RewardArt.Pudding,
        RewardArt.InstantCook,
        RewardArt.AutoServe,
        RewardArt.IceCream,
    ];

    public static int GetItemIcon(int itemId) => IconOfItem.GetValueOrDefault(itemId);

    /// <summary>The first and second row's sizes for a number of cards, at most ten of them.</summary>
    public static (int First, int Second) GetQuantityRowByTotalCard(int cards)
    {
        var shown = Math.Clamp(cards, 0, MaxCards);
        return shown <= RowLength ? (shown, 0) : ((shown + 1) / 2, shown / 2);
    }
}
