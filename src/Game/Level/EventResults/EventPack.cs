namespace PepperLagoon.Game;

/// <summary>
/// The four tiers of the mini events' end-of-level pack, one for each band of player segments: its rubies, its
/// minutes of unlimited energy and its boosters. The pack is a gift here: nothing in the game is sold.
/// </summary>
public sealed record EventPack(int Rubies, int UnlimitedMinutes, int[] ItemIds, int[] ItemAmounts)
{
    public static readonly IReadOnlyList<EventPack> Tiers =
    [
        new(5, 15, [(int)ItemType.Anti_OverCook, (int)ItemType.Instant_Cook], [1, 1]),
        new(8, 20, [(int)ItemType.Anti_OverCook, (int)ItemType.Instant_Cook, (int)ItemType.AutoServe], [1, 1, 1]),
        new(
            12,
            30,
            [
                (int)ItemType.Anti_OverCook,
                (int)ItemType.Instant_Cook,
                (int)ItemType.AutoServe,
                (int)ItemType.Double_Coin,
            ],
            [1, 1, 1, 1]
        ),
        new(
            15,
            45,
            [
                (int)ItemType.Anti_OverCook,
                (int)ItemType.Instant_Cook,
                (int)ItemType.AutoServe,
                (int)ItemType.Double_Coin,
                (int)ItemType.Pudding,
            ],
            [2, 1, 1, 1, 1]
        ),
    ];

    /// <summary>The pack object shown for a pack tier ("event_pack_id"): 3 for 5, 2 for 4, 1 for 3, else 0.</summary>
    public static int ShownFor(int tier) =>
        tier switch
        {
            5 => 3,
            4 => 2,
            3 => 1,
            _ => 0,
        };

    /// <summary>The take button's index for a shown pack: the first pack's three buttons are 1 to 3, the others 4
    /// to 6.</summary>
    public static int ButtonOf(int shown) => shown == 0 ? 1 : shown + 3;

    /// <summary>The row of contents a take button pays: 1 to 3 for the buttons 4 to 6, else the first.</summary>
    public static int RowOf(int button) => button is >= 4 and <= 6 ? button - 3 : 0;
}
