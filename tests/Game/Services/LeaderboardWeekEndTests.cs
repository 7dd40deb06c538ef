using PepperLagoon.LocalBackend;
using PepperLagoon.Orbit;
using PepperLagoon.Tests.Data;
using PepperLagoon.Tests.Kitchen;
using PepperLagoon.Tests.Progression;

namespace PepperLagoon.Tests.Services;

/// <summary>The championship played to the end of a week and claimed the next, against the services on this machine.</summary>
public class LeaderboardWeekEndTests
{
    const int SavedRank = 12;
    const int FinalRank = 5;
    const int Rows = 40;

    /// <summary>The 4-6 band pays 15 rubies and one of this booster.</summary>
    const int BandBooster = 100000;

    /// <summary>The backend's field of rivals is drawn per week. The week is the first from the test's date whose board
    /// has 40 rows, with a score that is fifth ten minutes before its end and stays fifth at its end.</summary>
    static (DateTime Now, DateTime End, int Score) LateInAFittingWeek()
    {
        var monday = new DateTime(2026, 12, 28);
        for (var week = 0; week < 104; week++, monday = monday.AddDays(7))
        {
            var now = monday.AddDays(7).AddMinutes(-10);
            var contest = ContestCalendar.RunningAt(new FixedClock(now)).First();
            int[] Field(DateTime at) => [.. Rivals.Of(contest, at).Select(rival => rival.Score).OrderDescending()];
            var (late, final) = (Field(now), Field(contest.End));
            if (late.Length != Rows - 1)
                continue;
            // Ties go to the player, so matching the fifth rival is enough to stand above them.
            var score = Math.Max(late[FinalRank - 1], final[FinalRank - 1]);
            if (score < Math.Min(late[FinalRank - 2], final[FinalRank - 2]))
                return (now, contest.End, score);
        }
        throw new InvalidOperationException("No week in two years fits.");
    }

    sealed class FixedClock(DateTime utc) : TimeProvider
    {
        public override DateTimeOffset GetUtcNow() => new(utc, TimeSpan.Zero);

        public override TimeZoneInfo LocalTimeZone => TimeZoneInfo.Utc;
    }

    [Fact]
    public void A_week_ended_fifth_reads_rank_5_next_week_and_pays_the_4_to_6_band_once_across_restarts()
    {
        var (now, end, score) = LateInAFittingWeek();
        using var game = Played.Start(new TestSetup { LocalServices = true, Start = now });
        // Only the first restaurant's levels are authored yet; counting keys looks at every level won.
        game.ExpectError("There is no built-in text \"LevelsData/level_2_");
        game.In(() =>
        {
            var hub = DataController.Instance;
            for (var level = 1; level <= 10; level++)
            {
                hub.gameData.SetLevelState(1, level, 1);
                hub.gameData.SetLevelState(2, level, 1);
            }
            var saved = hub.EventSystemData;
            // The player joined this week's board earlier and has scored on it.
            (saved.LBTop, saved.LBPoint, saved.IsLBStart) = (SavedRank, score, true);
            saved.LBEndTime = DataController.ConvertToUnixTime(end);
        });
        var api = game.App.Instance<APIController>()!;
        Pull(game, () => api.IsLoadedLBData && api.LeaderboardRunningData.score == score, "this week's board");
        HomeRoadTests.Reload(game).CloseDialogs();

        game.Tap("LeaderboardBtn").Run(4);
        Assert.Equal((FinalRank, Rows), (api.LeaderboardRunningData.top, api.LeaderboardRunningData.userDatas.Count));
        Assert.Equal(FinalRank, game.Hub().EventSystemData.LBTop);

        game.MoveClock(TimeSpan.FromMinutes(30));
        var rubies = game.Hub().gameData.ruby;
        var boosters = game.Hub().GetItemQuantity(BandBooster);
        EndPanelAfterRestart(game);
        Assert.Equal("Your rank is 5", game.Find("Rank").Get<Label>()!.Shown);
        game.Tap("Claim");
        game.AwaitOutside(() => game.IsShown("RewardDialog"), "the claim");
        game.Run(1).Tap("Claim").Run(3);
        Assert.Equal((rubies + 15, boosters + 1), (game.Hub().gameData.ruby, game.Hub().GetItemQuantity(BandBooster)));

        Played.Restart(game);
        EventFinishedData[]? finished = null;
        game.AwaitOutside(() => OrbitClient.GetInstance() is { } client && client.IsLoggedIn(), "the sign-in");
        game.In(() => OrbitEventTimeline.GetFinishEvents(result => finished = result));
        game.AwaitOutside(() => finished is not null, "the finished weeks");
        Assert.Empty(finished!);
        HomeRoadTests.Reload(game);
        Assert.False(game.IsShown("LeaderboardEndPanel"));
        Assert.Equal(rubies + 15, game.Hub().gameData.ruby);
    }

    /// <summary>Quits and starts again; once the finished week has arrived, the home screen's start-up chain runs on
    /// it.</summary>
    static void EndPanelAfterRestart(TestGame game)
    {
        Played.Restart(game);
        var api = game.App.Instance<APIController>()!;
        Pull(game, () => api.EventFinishData is not null, "last week's result");
        HomeRoadTests.Reload(game);
        game.RunUntil(() => game.IsShown("LeaderboardEndPanel"), 5, "the end panel").Run(0.5);
    }

    /// <summary>Pulls the timeline until the condition holds; a request the busy machine let time out is pulled again.</summary>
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
}
