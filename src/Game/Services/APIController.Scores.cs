using PepperLagoon.Orbit;

namespace PepperLagoon.Game;

public sealed partial class APIController
{
    /// <summary>
    /// Adds a finished level's event points to the main board: saved first, so points made offline are sent by
    /// the next leaderboard reply; then the player's cached row moves up past every row it now equals or beats,
    /// and the total goes to the backend.
    /// </summary>
    public void PostScore(int score) =>
        Post(score, SavedStanding.Main(), EventRunningData, LeaderboardRunningData, GetReward);

    public void PostSSEventScore(int score) =>
        Post(score, SavedStanding.Season(), SSEventRunningData, SSEventLeaderboardRunningData, GetSSEventReward);

    void Post(int score, SavedStanding saved, EventData? running, LeaderboardData board, Func<int, string> rewardOf)
    {
        saved.Point += score;
        DataController.Instance.SaveData(false);
        if (running is not { id.Length: > 0 } || board.userDatas.Count == 0)
            return;
        // Without the player's own row there is nobody of ours to move; the total is still sent.
        if (board.hasPlayerRow && board.top >= 1 && board.top <= board.userDatas.Count)
            MoveUp(board, saved.Point);
        OrbitEventTimeline.UpdateScore(running.id, saved.Point);
    }

    /// <summary>Ties go to the player: rows of equal or fewer points are passed, and move down one place each,
    /// while the rewards stay with their places.</summary>
    static void MoveUp(LeaderboardData board, int total)
    {
        var rows = board.userDatas;
        var from = board.top - 1;
        board.score = total;
        var to = from;
        while (to > 0 && rows[to - 1].score <= total)
            to--;
        for (var place = from; place > to; place--)
            rows[place].UpdateLeaderboard(rows[place - 1].username, rows[place - 1].avatar, rows[place - 1].score);
        rows[to].UpdateLeaderboard(board.username, board.avatar, total);
        board.top = to + 1;
        board.reward = rows[to].reward;
    }
}
