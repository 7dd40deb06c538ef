namespace PepperLagoon.Game;

/// <summary>One row of a cached leaderboard: who, their points and what that rank wins.</summary>
public sealed class LBUserData
{
    public string username = "";
    public string avatar = "";
    public int score;

    /// <summary>The reward text of the row's rank; it stays with the rank when rows move.</summary>
    public string reward = "";

    public void UpdateLeaderboard(string username, string avatar, int score)
    {
        this.username = username;
        this.avatar = avatar;
        this.score = score;
    }
}
