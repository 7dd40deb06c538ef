/*
 * Drives the season's weekly board through the home screen's button, intro, list and end panel,
 * and checks what is paid and counted. Home prepares a game with levels won and the home screen
 * rebuilt. The first test then talks to local services through Pull, which repeats the ranking
 * request until the answer has arrived. The other tests run without those services: they write the
 * season state straight into APIController or the season's config, open or reload the home screen,
 * and look at which nodes are shown. State has to be written before that opening or reload, as the
 * tests expect the screen to reflect it afterwards.
 */
using PepperLagoon.Orbit;
using PepperLagoon.Tests.Data;
using PepperLagoon.Tests.Kitchen;
using PepperLagoon.Tests.Level;
using PepperLagoon.Tests.Progression;

namespace PepperLagoon.Tests.Season;

/// <summary>The season's leaderboard from its intro to the week's payout against the services on this machine, and
/// its end panel in the start-up chain.</summary>
public class SeasonLeaderboardTests
{
    /// <summary>A Wednesday of the winter season's first full week, whose board runs from 2026-12-28.</summary>
    static readonly DateTime Wednesday = new(2026, 12, 30, 12, 0, 0);

    /// <summary>
    /// Wins levels 1 to 11 of chapter 1 and only then reloads, so the home screen a test receives
    /// is built with those wins in place.
    /// </summary>
    static TestGame Home(TestSetup setup)
    {
        var game = Played.Start(setup);
        game.In(() =>
        {
            for (var level = 1; level <= 11; level++)
                DataController.Instance.SetLevelState(1, level, 1);
        });
        return HomeRoadTests.Reload(game);
    }

    /// <summary>
    /// Asks for the ranking until the condition holds, at most six times, and sends nothing if it
    /// holds already. A wait that times out is swallowed on the first five attempts; on the sixth
    /// the filter no longer matches, so the exception reaches the test and fails it.
    /// </summary>
    static void Pull(TestGame game, Func<bool> condition, string what)
    {
        for (var attempt = 0; attempt < 6 && !condition(); attempt++)
        {
            game.In(() => game.App.Instance<APIController>()!.GetListEventRanking(force: true));
            try
            {
                game.AwaitOutside(condition, what, gameSeconds: 5, realSeconds: 5);
            }
            catch (TestGameException) when (attempt < 5) { }
        }
    }

    [Fact]
    public void The_board_opens_on_its_intro_until_the_first_score_and_pays_its_week_once()
    {
        // The start date fixes the board's week and season, which the expected ids below and the
        // later five-day jump rely on.
        using var game = Home(new TestSetup { LocalServices = true, Start = Wednesday });
        var api = game.App.Instance<APIController>()!;
        Pull(game, () => api.IsLoadedSSEventLBData, "the season's board");
        Assert.Equal("S2026-12", api.SSEventRunningData!.scoreType);
        // The button shows at the first visit after the board has loaded.
        HomeRoadTests.Reload(game).Run(1);
        Assert.True(game.IsShown("SeasonLBBtn"));

        game.Tap("SeasonLBIcon").Run(0.8);
        // The rules come with the intro at the first opening only. The second opening shows the
        // intro alone, and it is still the intro because no score has been made.
        Assert.True(game.IsShown("SSLeaderBoardIntro") && game.IsShown("Rules"));
        game.Tap("Close").Run(0.8).Tap("SeasonLBIcon").Run(0.8);
        Assert.True(game.IsShown("SSLeaderBoardIntro"));
        Assert.False(game.IsShown("Rules"));
        game.Tap("Close").Run(0.8);

        // Won levels of the season's board have scored far beyond its field.
        game.In(() => DataController.Instance.SSEventGameData.LeaderboardData.LBPoint = 5000);
        // The wait reads the score held by the api, not the LBPoint set just above, so it ends
        // only when the score has made its way there.
        Pull(game, () => api.SSEventLeaderboardRunningData.score == 5000, "the posted score");
        // From the bottom of the list, where a first look put the player, to the top.
        var timed = new List<string>();
        // The listener has to be attached before the board is opened, so that an entry written too
        // early would be caught by the empty check below.
        game.App.Log.Written += entry =>
        {
            if (
                entry.Message.Contains(
                    "Type: Holiday_Contests_S2026-12 -- EventName: 7. Time_played",
                    StringComparison.Ordinal
                )
            )
                timed.Add(entry.Message);
        };
        // These eight seconds are the amount the log entry must carry; the 0.8 seconds run after
        // the closing tap must not raise it.
        game.Tap("SeasonLBIcon").Run(8);
        Assert.True(game.IsShown("LeaderboardPanel"));
        Assert.Equal(1, game.Hub().SSEventGameData.LeaderboardData.LBTop);
        Assert.Empty(timed);
        game.Tap("Close").Run(0.8);
        // The visit, loading and rows alike, is timed once as it ends.
        Assert.Contains("-- Amount: 8 --", Assert.Single(timed), StringComparison.Ordinal);

        // Read before the week ends, so that the 40 rubies checked after the claim are measured
        // from an untouched balance.
        var rubies = game.Hub().gameData.ruby;
        // Wednesday 30 December plus five days is Monday 4 January: past the week that began on 28
        // December, yet still inside the S2026-12 season.
        game.MoveClock(TimeSpan.FromDays(5));
        Played.Restart(game);
        // Looked up again after the restart, so that the wait watches the controller of the
        // restarted app and not the earlier one.
        var next = game.App.Instance<APIController>()!;
        Pull(game, () => next.SSEventFinishData is not null, "last week's result");
        HomeRoadTests.Reload(game);
        game.RunUntil(() => game.IsShown("LeaderboardEndPanel"), 5, "the end panel").Run(0.5);
        Assert.Equal("Your rank is 1", game.Find("Rank").Get<Label>()!.Shown);
        game.Tap("Claim");
        game.AwaitOutside(() => game.IsShown("RewardDialog"), "the claim");
        game.Run(1).Tap("Claim").Run(3);
        Assert.Equal(rubies + 40, game.Hub().gameData.ruby);
        // A paid claim puts the remembered season back to NoSeason.
        Assert.Equal(APIController.NoSeason, game.App.Settings.GetString(APIController.LastSeasonKey));

        // A further restart asks the services themselves whether the week is still owed. The
        // variable starts as null, so an empty array is a real answer and not a missing one.
        Played.Restart(game);
        EventFinishedData[]? finished = null;
        game.AwaitOutside(() => OrbitClient.GetInstance() is { } client && client.IsLoggedIn(), "the sign-in");
        game.In(() => OrbitEventTimeline.GetFinishEvents(result => finished = result));
        game.AwaitOutside(() => finished is not null, "the finished weeks");
        Assert.Empty(finished!);
    }

    [Fact]
    public void A_finished_week_offers_its_end_panel_with_no_board_running_and_a_refused_claim_lets_the_chain_go_on()
    {
        using var game = Home(new TestSetup());
        game.In(() =>
        {
            var api = APIController.Instance!;
            // With no board running, the end panel can only come from the finish data set next.
            Assert.False(EventSystemSSEvent.Instance!.IsInLBSSEvent);
            api.SSEventFinishData = new EventFinishedData
            {
                id = "S2026-12-20261221",
                top = 4,
                milestones = api.CurrentSSEventID,
                reward = """{"100500":10}""",
            };
        });
        HomeRoadTests.Open(game).Run(0.5);
        Assert.True(game.IsShown("LeaderboardEndPanel"));
        var rubies = game.Hub().gameData.ruby;
        // Offline there is no one to claim from: nothing is paid, and the chain goes on to the season's intro.
        game.Tap("Claim").Run(1);
        Assert.False(game.IsShown("LeaderboardEndPanel"));
        Assert.True(game.IsShown("SSEventIntro"));
        Assert.Equal(rubies, game.Hub().gameData.ruby);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void With_both_boards_finished_the_seasons_end_panel_of_this_season_comes_before_the_championships(
        bool thisSeason
    )
    {
        using var game = Home(new TestSetup());
        game.In(() =>
        {
            var api = APIController.Instance!;
            // The id is the same in both cases and only milestones changes, so that field decides
            // whether the week belongs to this season.
            api.SSEventFinishData = new EventFinishedData
            {
                id = "S2026-12-20261221",
                top = 4,
                milestones = thisSeason ? api.CurrentSSEventID : "S2026-09",
                reward = """{"100500":10}""",
            };
            api.EventFinishData = new EventFinishedData
            {
                id = "G002-20261214",
                top = 5,
                milestones = "G002",
                reward = """{"100500":15}""",
            };
        });
        // Both boards use a panel with the same node name, so isSeason is needed to tell which one
        // is showing.
        bool Season() => game.Read(() => game.App.Find<LeaderboardEndPanelController>()!.isSeason);
        HomeRoadTests.Open(game).Run(0.5);
        if (thisSeason)
        {
            Assert.True(game.IsShown("LeaderboardEndPanel") && Season());
            game.Tap("Claim").Run(1);
        }
        // A finished week of another season is passed over, straight to the championship's.
        Assert.True(game.IsShown("LeaderboardEndPanel") && !Season());
    }

    [Fact]
    public void At_the_weeks_end_the_button_goes_at_once_and_a_started_contest_counts_its_end()
    {
        using var game = Home(new TestSetup());
        game.In(() =>
        {
            var api = APIController.Instance!;
            api.IsLoadedSSEventLBData = true;
            // The end lies eight seconds ahead: the button must still be there after the reload,
            // and the eight seconds run next carry the clock to the end with no further reload.
            api.LBSSEventEndTime = game.App.Time.UtcNow.AddSeconds(8);
            game.App.Settings.SetInt(APIController.ContestStartedKey, 1);
        });
        HomeRoadTests.Reload(game);
        Assert.True(game.IsShown("SeasonLBBtn"));
        game.Run(8);
        Assert.False(game.IsShown("SeasonLBBtn"));
        Assert.Contains("Holiday_Contests_S2026-12_2. End", game.Hub().gameData.CompletedCounterLog);
        Assert.False(game.App.Settings.Has(APIController.ContestStartedKey));
    }

    [Fact]
    public void A_season_without_a_ranking_never_shows_the_button_even_with_a_board_loaded()
    {
        using var game = Home(new TestSetup());
        game.In(() =>
        {
            SSEventDataController.Instance.SetUpConfig(
                """{"ID":"S2026-12","HaveRanking":false,"StartDay":"2026/12/1","EndDay":"2027/3/1"}"""
            );
            Assert.False(SSEventDataController.Instance.HaveRanking);
        });
        // The board is marked as loaded so that only HaveRanking can keep the button away.
        game.In(() => APIController.Instance!.IsLoadedSSEventLBData = true);
        HomeRoadTests.Reload(game);
        // The pass button shows that the home screen is up with its season, so the missing board
        // button is not just a missing season.
        Assert.True(game.IsShown("SeasonPassOn"));
        Assert.False(game.IsShown("SeasonLBBtn"));
    }
}
