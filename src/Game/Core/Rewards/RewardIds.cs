namespace PepperLagoon.Game;

/// <summary>The reward ids that are not boosters.</summary>
public static class RewardIds
{
    public const int Gold = 100400;
    public const int Ruby = 100500;

    /// <summary>Minutes of unlimited energy.</summary>
    public const int UnlimitedEnergy = 100600;

    /// <summary>Invite coins in the season pass, roll-dice and truck-race tables; elsewhere an ordinary item.</summary>
    public const int SeasonInviteCoin = 100700;

    /// <summary>Invite coins in most reward tables.</summary>
    public const int InviteCoin = 100800;

    /// <summary>Avatars, frames and characters start here.</summary>
    public const int FirstCosmetic = 999999;
}
