namespace PepperLagoon.Game;

/// <summary>The picture of a leaderboard cook: the game's own avatar of a short id, else the default one.</summary>
public static class LeaderboardAvatar
{
    const int LongestOwnId = 3;

    public static Artwork Of(string id) =>
        PlayerProfileController.Instance.GetAvatar(id.Length <= LongestOwnId ? id : "");
}
