/*
 * Sends the player's saved points to the running main or season event and turns the reply into
 * that board's cached rows. Each request names its own reply handler, which has `TakeRows` build
 * the board, stores it, raises the board's change event and posts again if the reply's score
 * differs from the saved points. `TakeRows` also calls `SyncProfile`, which settles name and
 * avatar between save and backend. The running event must be set before a request, as
 * `OnRunningEvents` does.
 */
using PepperLagoon.Orbit;

namespace PepperLagoon.Game;

public sealed partial class APIController
{
    public const string DefaultAvatar = "default";

    /// <summary>Sends the saved points of the main board and rebuilds the cached rows from the reply.</summary>
    public void GetLeaderboardAndPostScore()
    {
        if (EventRunningData is { id.Length: > 0 } running)
            OrbitEventTimeline.UpdateScoreAndGetLeaderBoard(
                running.id,
                DataController.Instance.EventSystemData.LBPoint,
                OnLeaderboard
            );
    }

    public void GetSSEventLeaderboardAndPostScore()
    {
        if (SSEventRunningData is { id.Length: > 0 } running)
            OrbitEventTimeline.UpdateScoreAndGetLeaderBoard(
                running.id,
                DataController.Instance.SSEventGameData.LeaderboardData.LBPoint,
                OnSeasonLeaderboard
            );
    }

    /// <summary>The main board's rows in rank order. Points the server has not seen yet are sent again.</summary>
    public void OnLeaderboard(UserData[]? rows)
    {
        // A null reply leaves the cached board and its loaded flag as they were.
        if (rows is null)
            return;
        var saved = SavedStanding.Main();
        LeaderboardRunningData = TakeRows(rows, GetReward, saved);
        IsLoadedLBData = true;
        MainLeaderboardChanged?.Invoke();
        // Posting 0 adds no points but re-ranks the cached row and sends the saved total: with 120
        // in the reply and 150 saved, the row passes rows of 150 or less and 150 is sent. The new
        // board must already be stored, since `PostScore` works on it.
        if (LeaderboardRunningData.score != saved.Point && saved.Point > 0)
            PostScore(0);
    }

    public void OnSeasonLeaderboard(UserData[]? rows)
    {
        if (rows is null)
            return;
        var saved = SavedStanding.Season();
        SSEventLeaderboardRunningData = TakeRows(rows, GetSSEventReward, saved);
        // From here on `IsInLBSSEvent` returns true.
        IsLoadedSSEventLBData = true;
        SeasonLeaderboardChanged?.Invoke();
        if (SSEventLeaderboardRunningData.score != saved.Point && saved.Point > 0)
            PostSSEventScore(0);
    }

    /// <summary>The cached board of a reply, with the player's name and avatar brought in step with the save.</summary>
    LeaderboardData TakeRows(UserData[] rows, Func<int, string> rewardOf, SavedStanding saved)
    {
        LoadProfilePicture(rows);
        var board = new LeaderboardData();
        for (var i = 0; i < rows.Length; i++)
        {
            var row = rows[i];
            board.userDatas.Add(
                new LBUserData
                {
                    username = row.userName,
                    avatar = row.avatar,
                    score = row.score,
                    reward = rewardOf(i + 1),
                }
            );
            if (row.isSelf)
            {
                (board.username, board.avatar, board.score, board.top) = (row.userName, row.avatar, row.score, i + 1);
                board.reward = board.userDatas[i].reward;
                board.hasPlayerRow = true;
            }
        }
        // With 50 rows and none the player's, the place becomes 50; `hasPlayerRow` stays false,
        // which keeps `Post` from moving another player's row.
        if (!board.hasPlayerRow)
            board.top = rows.Length;
        SyncProfile(board);
        // Replies for either board restart the 300-second gap that `GetListEventRanking` checks.
        eventTimeStamp = Clock.Time;
        if (saved.Top == 0)
            saved.Top = rows.Length;
        return board;
    }

    void SyncProfile(LeaderboardData board)
    {
        var hub = DataController.Instance;
        var name = hub.PlayerName ?? "";
        var update = false;
        // The backend's name is taken only when the save has none; otherwise the saved name wins
        // and is sent.
        if (name.Length == 0 && board.username.Length > 0)
        {
            hub.PlayerName = board.username;
            hub.SaveData(false);
        }
        else if (name.Length > 0 && name != board.username)
        {
            board.username = name;
            update = true;
        }

        var social = hub.FacebookID ?? "";
        if (
            App.Settings.GetInt(DataController.LoginTypeKey) == DataController.SignedIn
            && hub.UseFBAvatar
            && social.Length > 0
        )
        {
            if (board.avatar != social)
            {
                board.avatar = social;
                update = true;
            }
        }
        else if (board.avatar != hub.PlayerAvatar || board.avatar == DefaultAvatar)
        {
            // This also runs when both sides hold "default", so that profile is sent again.
            board.avatar = hub.PlayerAvatar ?? "";
            update = true;
        }
        if (update)
            UpdateProfile(UpdateProfileRequest.Of(hub.PlayerName ?? "", social, hub.gameData));
    }
}
