/*
 * Tests how APIController turns event lists and leaderboard rows into the boards, points and
 * rewards the player sees. LeaderboardTests hands replies straight to its On... methods, so order
 * and content are fixed; an event usually comes first, then rows, then points.
 * LeaderboardAtTheBackendTests goes through the local services instead, where replies arrive in
 * their own time and each step has to wait for its result. Both read the outcome from the
 * controller and from the saved EventSystemData in the hub.
 */
using PepperLagoon.Orbit;
using PepperLagoon.Tests.Data;

namespace PepperLagoon.Tests.Services;

public class LeaderboardTests
{
    /// <summary>
    /// The end shared by the sample events, so a test can state a later one by adding days.
    /// </summary>
    static readonly DateTime WeekEnd = new(2026, 12, 28, 0, 0, 0, DateTimeKind.Utc);

    /// <summary>
    /// A running event with three reward bands: place 1, places 2 to 3 and places 4 to 20. Tests on
    /// rewards rely on the edge between places 3 and 4. The end is given in ticks, as the event
    /// data carries it.
    /// </summary>
    static EventData Running(string scoreType, DateTime end, string id = "G001-20261221") =>
        new()
        {
            id = id,
            scoreType = scoreType,
            endTime = end.Ticks,
            rewards =
            [
                new()
                {
                    fromTop = 1,
                    toTop = 1,
                    reward = "first",
                },
                new()
                {
                    fromTop = 2,
                    toTop = 3,
                    reward = "podium",
                },
                new()
                {
                    fromTop = 4,
                    toTop = 20,
                    reward = "top twenty",
                },
            ],
        };

    /// <summary>
    /// A leaderboard row whose user id is its name, so names must differ within a board. Setting
    /// self marks the row the controller takes for the player's; without such a row the player is
    /// not on the board.
    /// </summary>
    static UserData Row(string name, int score, bool self = false, string avatar = "3") =>
        new()
        {
            userName = name,
            avatar = avatar,
            score = score,
            isSelf = self,
            userId = name,
        };

    /// <summary>A game past start-up with the season "SS202612" running, level 1-9 and 2-9 won.</summary>
    static TestGame Started(string season = "SS202612")
    {
        var game = AtHome.Start();
        // The season keys are written before Init is called, so the controller starts with them in
        // place.
        game.App.Settings.SetString(APIController.CurrentSeasonKey, season);
        game.App.Settings.SetString(APIController.LastSeasonKey, "SS202609");
        using (game.App.Enter())
        {
            DataController.Instance.gameData.SetLevelState(1, 9, 1);
            DataController.Instance.gameData.SetLevelState(2, 9, 1);
            Api(game).Init();
        }
        return game;
    }

    static APIController Api(TestGame game) => game.App.Instance<APIController>()!;

    /// <summary>
    /// Runs a step on the controller with the app entered, and leaves the app again even when an
    /// assertion inside throws.
    /// </summary>
    static void Within(TestGame game, Action<APIController> act)
    {
        using (game.App.Enter())
            act(Api(game));
    }

    /// <summary>
    /// The offset is server time minus game time in seconds. Five minutes behind is -300 and is
    /// dropped to 0, fifteen behind is kept as -900, and a server twenty minutes ahead is also
    /// dropped to 0.
    /// </summary>
    [Theory]
    [InlineData(-5 * 60, 0)]
    [InlineData(-15 * 60, -900)]
    [InlineData(20 * 60, 0)]
    public void Only_a_server_clock_ten_minutes_or_more_behind_is_believed(int serverAhead, long kept)
    {
        using var game = AtHome.Start();
        Within(game, api => api.SetClockOffset(game.App.Time.UtcNow.AddSeconds(serverAhead)));
        Assert.Equal(kept, Api(game).DiffTime);
    }

    [Fact]
    public void With_only_the_season_running_the_season_board_loads_and_the_main_one_is_cleared()
    {
        using var game = Started();
        // Points are put in beforehand so that the clearing of the main board shows as a change
        // from 40 to 0.
        game.Hub().EventSystemData.LBPoint = 40;
        Within(game, api => api.OnRunningEvents([Running("SS202612", WeekEnd, "SS202612-20261221")]));
        Assert.Equal(
            (false, 0, "", true, "SS202612-20261221"),
            (
                Api(game).hasEventRunning,
                game.Hub().EventSystemData.LBPoint,
                game.Hub().EventSystemData.LBScoreType,
                game.Hub().SSEventGameData.LeaderboardData.IsLBStart,
                Api(game).SSEventRunningData?.id
            )
        );
    }

    [Fact]
    public void Without_a_season_the_first_event_is_the_main_board_and_only_a_later_end_clears_its_points()
    {
        using var game = Started(season: APIController.NoSeason);
        Within(game, api => api.OnRunningEvents([Running("G001", WeekEnd), Running("G002", WeekEnd, "other")]));
        // Both events end at the same time, so it is the place in the list that decides for G001.
        Assert.Equal("G001-20261221", Api(game).EventRunningData?.id);

        game.Hub().EventSystemData.LBPoint = 70;
        // The same event arriving again, with an unchanged end, must leave the 70 points alone;
        // the event that ends seven days later then resets them and brings its own score type.
        Within(game, api => api.OnRunningEvents([Running("G001", WeekEnd)]));
        Assert.Equal(70, game.Hub().EventSystemData.LBPoint);
        Within(game, api => api.OnRunningEvents([Running("G002", WeekEnd.AddDays(7), "G002-20261228")]));
        Assert.Equal((0, "G002"), (game.Hub().EventSystemData.LBPoint, game.Hub().EventSystemData.LBScoreType));
    }

    [Fact]
    public void A_finished_event_of_the_last_season_goes_to_the_season_side_and_one_without_milestones_to_the_main()
    {
        using var game = Started();
        Within(
            game,
            api =>
                api.OnFinishedEvents([
                    new EventFinishedData { id = "old-season", milestones = "SS202609" },
                    new EventFinishedData { id = "main", milestones = "" },
                    new EventFinishedData { id = "main-named", milestones = "G003" },
                ])
        );
        // The milestones "SS202609" equal the last season's key set in Started, which sends that
        // entry to the season side. Of the two remaining entries the later one, "main-named", is
        // what the main side holds afterwards.
        Assert.Equal(
            ("old-season", "SS202609", "main-named", "G003"),
            (
                Api(game).SSEventFinishData?.id,
                Api(game).ssEventEndMileStone,
                Api(game).EventFinishData?.id,
                Api(game).eventEndMileStone
            )
        );
    }

    [Fact]
    public void Points_move_the_player_up_past_equal_rows_and_the_rewards_stay_with_the_places()
    {
        using var game = Started();
        Within(
            game,
            api =>
            {
                api.OnRunningEvents([Running("G001", WeekEnd)]);
                // The saved points are set to match the player's row, so that both start from 80
                // before the post.
                game.Hub().EventSystemData.LBPoint = 80;
                api.OnLeaderboard([Row("Amara", 100), Row("Basil", 90), Row("Bea", 90), Row("Chef", 80, self: true)]);
                api.PostScore(10);
            }
        );
        var board = Api(game).LeaderboardRunningData;
        // 80 + 10 ties with Basil and Bea at 90, and the player goes above them, from fourth place
        // to second.
        Assert.Equal(["Amara", "Chef", "Basil", "Bea"], board.userDatas.Select(row => row.username));
        Assert.Equal([100, 90, 90, 90], board.userDatas.Select(row => row.score));
        // Rewards are tied to places and not to rows: Bea slips from third to fourth and so from
        // "podium" to "top twenty".
        Assert.Equal(["first", "podium", "podium", "top twenty"], board.userDatas.Select(row => row.reward));
        Assert.Equal((2, "podium", 90), (board.top, board.reward, game.Hub().EventSystemData.LBPoint));
    }

    [Fact]
    public void Without_the_players_row_points_are_saved_and_no_strangers_row_is_written_over()
    {
        using var game = Started();
        Within(
            game,
            api =>
            {
                api.OnRunningEvents([Running("G001", WeekEnd)]);
                // No row is marked as the player's. The 500 points would top this board, so a
                // wrongly chosen row would show at once in the names or scores.
                api.OnLeaderboard([Row("Amara", 100), Row("Basil", 60)]);
                api.PostScore(500);
            }
        );
        var board = Api(game).LeaderboardRunningData;
        Assert.Equal([("Amara", 100), ("Basil", 60)], board.userDatas.Select(row => (row.username, row.score)));
        Assert.Equal(500, game.Hub().EventSystemData.LBPoint);
        // Reading the points after a restart proves that they were saved and not merely held in
        // memory.
        Assert.Equal(500, AtHome.Restart(game).Hub().EventSystemData.LBPoint);
    }

    [Fact]
    public void Points_added_before_any_reply_are_saved_and_the_first_reply_sends_them_again()
    {
        using var game = Started();
        Within(
            game,
            api =>
            {
                api.OnRunningEvents([Running("G001", WeekEnd)]);
                // With no rows yet there is nothing to move, so the 25 points live in the saved
                // data until the reply comes.
                api.PostScore(25);
                Assert.Empty(api.LeaderboardRunningData.userDatas);
                api.OnLeaderboard([Row("Amara", 100), Row("Chef", 0, self: true)]);
            }
        );
        var board = Api(game).LeaderboardRunningData;
        // The reply still says 0 for the player; the saved 25 replaces it, which leaves them
        // second below Amara's 100.
        Assert.Equal((25, 2), (board.score, board.top));
        Assert.Equal(("Chef", 25), (board.userDatas[1].username, board.userDatas[1].score));
    }

    [Fact]
    public void The_saved_name_wins_over_the_servers_and_an_empty_one_takes_the_servers()
    {
        using var game = Started();
        game.Hub().PlayerName = "";
        Within(game, api => api.OnLeaderboard([Row("Rosie", 5, self: true)]));
        Assert.Equal("Rosie", game.Hub().PlayerName);

        game.Hub().PlayerName = "Mika";
        game.Hub().PlayerAvatar = "4";
        // The reply differs in both name and avatar, so the check shows that each saved value is
        // kept.
        Within(game, api => api.OnLeaderboard([Row("Rosie", 5, self: true, avatar: "default")]));
        Assert.Equal(
            ("Mika", "4"),
            (Api(game).LeaderboardRunningData.username, Api(game).LeaderboardRunningData.avatar)
        );
    }
}

/// <summary>
/// Runs the same controller against the local services. Results are awaited with AwaitOutside,
/// since a reply does not come within the frame that asked for it.
/// </summary>
public class LeaderboardAtTheBackendTests
{
    [Fact]
    public void The_backend_keeps_the_players_points_flags_their_row_and_keeps_the_boards_end()
    {
        using var game = AtHome.Home(Played.Load(TestGame.Start(new TestSetup { LocalServices = true })));
        // Only the first restaurant's levels are authored yet; counting keys looks at every level won.
        game.ExpectError("There is no built-in text \"LevelsData/level_2_9\"");
        // The season is worked out from the game's own clock, so that it matches the week the
        // services are asked about.
        game.App.Settings.SetString(APIController.CurrentSeasonKey, SeasonCalendar.SeasonAt(game.App.Time.Now).Id);
        var api = game.App.Instance<APIController>()!;
        using (game.App.Enter())
        {
            DataController.Instance.gameData.SetLevelState(1, 9, 1);
            DataController.Instance.gameData.SetLevelState(2, 9, 1);
            api.Init();
        }
        Pull(game, () => api.EventRunningData is not null && api.IsLoadedSSEventLBData, "the timeline");
        // A new main board waits until the player joins it from the events hub.
        Assert.False(api.IsLoadedLBData);
        game.Hub().EventSystemData.IsLBStart = true;
        Pull(game, () => api.IsLoadedLBData, "the main board");
        var board = api.LeaderboardRunningData;
        Assert.True(board.hasPlayerRow);
        // The count includes the player's own row, as well as their rivals.
        Assert.InRange(board.userDatas.Count, 31, 50);
        // Kept for the last check: a later end would have reset the points, so an unchanged one
        // belongs with the kept total.
        var end = api.EventRunningData!.endTime;

        // One point above the leading row puts the player first without relying on how ties are
        // settled.
        var best = board.userDatas[0].score;
        using (game.App.Enter())
            api.PostScore(best + 1);
        Assert.Equal(1, api.LeaderboardRunningData.top);
        // The library lets one score post through per 20 s of play; the next pull carries the total either way.

        api.IsLoadedLBData = false;
        // The loaded flag has to be cleared first; otherwise Pull finds its condition already true
        // and sends no request.
        Pull(game, () => api.IsLoadedLBData, "the board again");
        Assert.Equal((1, best + 1), (api.LeaderboardRunningData.top, api.LeaderboardRunningData.score));
        Assert.Equal((end, best + 1), (api.EventRunningData!.endTime, game.Hub().EventSystemData.LBPoint));
    }

    [Fact]
    public void A_gift_code_is_good_once_its_refusal_is_no_error_and_the_profile_reaches_the_backend()
    {
        using var game = AtHome.Home(Played.Load(TestGame.Start(new TestSetup { LocalServices = true })));
        game.AwaitOutside(() => OrbitClient.GetInstance() is { } client && client.IsLoggedIn(), "the sign-in");
        var heard = new List<string>();
        // Gift and refusal go into the same list, so its length tells that an answer came and its
        // text tells which.
        void Redeem()
        {
            using (game.App.Enter())
                game.App.Instance<APIController>()!
                    .RedeemGiftCode("welcome", gift => heard.Add(gift), error => heard.Add(error));
        }
        Redeem();
        // The first answer must be in before the code is sent again, or the order of the two would
        // not be certain.
        game.AwaitOutside(() => heard.Count == 1, "the gift");
        Redeem();
        game.AwaitOutside(() => heard.Count == 2, "the refusal");
        Assert.Equal(["""{"gold":500,"gem":20}""", "You have already used this gift code."], heard);

        using (game.App.Enter())
            game.App.Instance<APIController>()!.UpdateProfile(new UpdateProfileRequest("Mika", "4", ""));
        game.AwaitOutside(
            () => game.Services!.RequestsTo("/api/user/set").Any(request => request.Text.Contains("Mika")),
            "the profile"
        );
        // Picking by name singles out this update from other posts to the same path.
        var sent = game.Services!.RequestsTo("/api/user/set").Last(request => request.Text.Contains("Mika")).Text;
        // The whole body is compared, so an extra field would fail the test; the request's third
        // argument does not appear in it.
        Assert.Equal("""{"name":"Mika","avatar":"4"}""", sent);
    }

    /// <summary>Pulls the timeline until the condition holds. The client gives a request 2 s, which a busy machine
    /// can miss; the game then has the next pull, and so has the test.</summary>
    static void Pull(TestGame game, Func<bool> condition, string what)
    {
        // The condition is tested before each attempt, so nothing is sent once it holds. There are
        // at most six pulls.
        for (var attempt = 0; attempt < 6 && !condition(); attempt++)
        {
            using (game.App.Enter())
                game.App.Instance<APIController>()!.GetListEventRanking(force: true);
            try
            {
                // Each attempt waits up to five seconds. A timeout is swallowed for the first five
                // attempts; on the sixth the filter no longer matches and the exception fails the
                // test.
                game.AwaitOutside(condition, what, gameSeconds: 5, realSeconds: 5);
            }
            catch (TestGameException) when (attempt < 5) { }
        }
    }
}
