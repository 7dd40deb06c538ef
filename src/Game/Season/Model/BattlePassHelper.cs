namespace PepperLagoon.Game;

public static class BattlePassHelper
{
    /// <summary>Below 999999 an ordinary item; from there the tens digit tells a character (0), an avatar (1) or a
    /// frame (2), and any other digit is an ordinary item again.</summary>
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

    /// <summary>A special customer, an avatar or a frame.</summary>
    public static bool IsCosmetic(int id) => GetRewardTypeByID(id) != BPRewardType.NormalItem;
}
