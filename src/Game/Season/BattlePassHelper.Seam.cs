namespace PepperLagoon.Game;

public enum BPRewardType
{
    NormalItem = 0,
    Character = 1,
    Avatar = 2,
    Frame = 3,
}

/// <summary>Stand-in for the season pass's helpers until they land: only the kind of a reward id.</summary>
public static class BattlePassHelper
{
    /// <summary>Below 999999 an ordinary item; from there the tens digit tells a character, avatar or frame.</summary>
    public static BPRewardType GetRewardTypeByID(int id) =>
        id < RewardIds.FirstCosmetic
            ? BPRewardType.NormalItem
            : (id / 10 % 10) switch
            {
                0 => BPRewardType.Character,
                1 => BPRewardType.Avatar,
                2 => BPRewardType.Frame,
                _ => BPRewardType.NormalItem,
            };
}
