namespace PepperLagoon.Game;

/// <summary>A leaderboard as the game keeps it: the rows in rank order and the player's own standing.</summary>
public sealed class LeaderboardData
{
    /// <summary>In rank order: position 0 is rank 1.</summary>
    public List<LBUserData> userDatas = [];

    public string username = "";
    public string avatar = "";
    public int score;

    /// <summary>The player's rank counted from 1; 0 before a reply; the number of rows when the player is not
    /// among them.</summary>
    public int top;

    public string reward = "";

    /// <summary>One of the rows is the player's. Without one, <see cref="top"/> names a stranger's row, which a
    /// local re-ranking must not write over.</summary>
    public bool hasPlayerRow;
}
