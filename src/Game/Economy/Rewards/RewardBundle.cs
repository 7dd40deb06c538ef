namespace PepperLagoon.Game;

/// <summary>What one reward dialog hands out, split by kind. Boosters stay as item ids with their amounts (counts,
/// or minutes when <see cref="isAddTimeItem"/>); avatar, frame and pass tickets are only shown and flown.</summary>
public sealed record RewardBundle
{
    public int goldAmount { get; init; }
    public int rubyAmount { get; init; }
    public int unlimitedEnergyTime { get; init; }
    public int invitationAmount { get; init; }
    public int avatar { get; init; }
    public int frame { get; init; }
    public int goldenPassTicket { get; init; }
    public int[] itemIds { get; init; } = [];
    public int[] itemAmounts { get; init; } = [];
    public bool isAddTimeItem { get; init; }

    /// <summary>One card for each kind above 0, and one per booster whatever its amount.</summary>
    public int CalculateRewardCount() =>
        new[] { avatar, goldAmount, rubyAmount, unlimitedEnergyTime, invitationAmount, frame, goldenPassTicket }.Count(
            amount => amount > 0
        ) + itemIds.Length;

    public int AmountOf(int index) => index < itemAmounts.Length ? itemAmounts[index] : 0;
}
