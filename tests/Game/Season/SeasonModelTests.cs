/*
 * Checks the season against a running game: each test arranges a save through SeasonRoad.Home,
 * which reloads the home screen so that the season's start-up has already run on it, and then
 * reads the outcome back. Singletons are reached inside game.In or game.Read. Record and Pass give
 * the season's data in memory, while Saved parses the file on disk, so a test that compares with
 * Saved also proves that the change was written. Dates are reached by moving the game's clock, and
 * a reload or restart follows where start-up has to act on the new date.
 */
using PepperLagoon.Tests.Data;
using PepperLagoon.Tests.Kitchen;
using PepperLagoon.Tests.Level;
using PepperLagoon.Tests.Progression;
using PepperLagoon.Tests.Services;

namespace PepperLagoon.Tests.Season;

/// <summary>The season's window, its unlock and start-up on the home screen, and the pass's arithmetic.</summary>
public class SeasonModelTests
{
    [Fact]
    public void Below_the_unlock_level_an_old_season_stays_untouched_and_the_win_of_1_10_takes_up_the_new_one()
    {
        // Nine wins stop one short of 1-10, so start-up has a finished quarter's record before it
        // and must still leave level 12 in place.
        using var game = SeasonRoad.Home(
            won: 9,
            change: hub =>
                hub.SSEventGameData = new SSEventGameData
                {
                    EventID = "S2026-09",
                    BattlePassData = new BattlePassData { BpLevel = 12, BpPoint = 40 },
                }
        );
        Assert.Equal(("S2026-09", 12), (game.Record().EventID, game.Pass().BpLevel));
        Assert.False(game.Read(() => SSEventDataController.Instance.IsInSSEvent));
        Assert.False(game.Read(() => SSEventDataController.Instance.CanClaimExp));

        game.In(() =>
        {
            // The win is written straight into the level states, with no level played. It has to
            // be saved before the restart below, because start-up then works from the save.
            DataController.Instance.SetLevelState(1, 10, 1);
            DataController.Instance.SaveData(false);
        });
        HomeRoadTests.Reload(Played.Restart(game));
        var record = game.Record();
        Assert.Equal(
            (SeasonRoad.Winter, false, true),
            (record.EventID, record.IsEndEvent, record.IsTheFirstTimeOpenPopup)
        );
        // A fresh pass begins at level 1, not 0, and none of the old season's 40 points or level
        // 12 carries over.
        Assert.Equal(
            (1, 0, 0, 0),
            (
                record.BattlePassData.BpLevel,
                record.BattlePassData.BpExp,
                record.BattlePassData.BpPoint,
                record.BattlePassData.bpLevelStates.Count
            )
        );
        game.In(() =>
        {
            var season = SSEventDataController.Instance;
            Assert.True(season.IsInSSEvent && season.CanClaimExp && season.HaveDecoration && season.HaveRanking);
            // The calendar's season is a quarter from the first of one month to the first of
            // another, and its id holds the year and month of the start: 1 December 2026 gives
            // S2026-12, and the next one, from 1 March, S2027-03.
            Assert.Equal((new DateTime(2026, 12, 1), new DateTime(2027, 3, 1)), (season.StartTime, season.EndTime));
            Assert.Equal(SeasonRoad.Winter, game.App.Settings.GetString(SeasonKeys.LastSSEventID));
            Assert.Equal(SeasonRoad.Winter, game.App.Settings.GetString(SeasonKeys.CurrentSSEventID));
        });
    }

    [Fact]
    public void A_season_whose_end_passed_is_marked_over_once_and_the_next_quarter_starts_afresh_after_a_restart()
    {
        using var game = SeasonRoad.Home(change: hub =>
        {
            // The values set here differ from the fresh ones, so the checks after the restart can
            // tell a reset from something never written: level 9 must become 1, points 25 become
            // 0, the tutorial mark 1 become 0 and the reward progress 4 become -1.
            hub.SSEventGameData = new SSEventGameData
            {
                EventID = SeasonRoad.Winter,
                IsTheFirstTimeOpenPopup = false,
                BattlePassData = new BattlePassData { BpLevel = 9, BpPoint = 25 },
            };
            hub.App.Settings.SetInt(SeasonKeys.BattlePassStarted, 1);
            hub.App.Settings.SetString(SeasonKeys.LastSSEventID, SeasonRoad.Winter);
            hub.App.Settings.SetInt(EventDataController.SeasonalTutorialKey, 1);
            hub.App.Settings.SetInt(EventDataController.RewardProgressKey + EventDataController.SeasonalChapter, 4);
        });
        Assert.True(game.Read(() => SSEventDataController.Instance.IsInSSEvent));
        // MoveClock takes a span, so the target is given as its distance from the game's present
        // time. It lands 30 seconds after the season's end at midnight on 1 March.
        game.MoveClock(new DateTime(2027, 3, 1, 0, 0, 30) - game.Read(() => game.App.Time.Now));
        // The reload, within the same session, only marks the old record as ended. The next
        // quarter's record does not replace it until the restart further down.
        HomeRoadTests.Reload(game);
        Assert.True(game.Record().IsEndEvent);
        Assert.False(game.Read(() => SSEventDataController.Instance.IsInSSEvent));
        Assert.False(game.Read(() => SSEventDataController.Instance.CanClaimExp));
        // The record stays as the season left it, and is saved so.
        var saved = game.Saved();
        Assert.Equal((true, 9), (saved.IsEndEvent, saved.BattlePassData.BpLevel));

        HomeRoadTests.Reload(Played.Restart(game));
        var record = game.Record();
        Assert.Equal(
            ("S2027-03", false, 1, 0),
            (record.EventID, record.IsEndEvent, record.BattlePassData.BpLevel, record.BattlePassData.BpPoint)
        );
        Assert.True(game.Read(() => SSEventDataController.Instance.IsInSSEvent));
        // The seasonal restaurant starts over with the season.
        Assert.Equal(
            (0, -1),
            game.Read(() =>
                (
                    game.App.Settings.GetInt(EventDataController.SeasonalTutorialKey),
                    game.App.Settings.GetInt(
                        EventDataController.RewardProgressKey + EventDataController.SeasonalChapter
                    )
                )
            )
        );
        // The season that was played is counted as ended once; the winter's leaderboard result is still to be
        // collected, so its id stays.
        Assert.False(game.Read(() => game.App.Settings.Has(SeasonKeys.BattlePassStarted)));
        Assert.Equal(SeasonRoad.Winter, game.Read(() => game.App.Settings.GetString(SeasonKeys.LastSSEventID)));
    }

    [Fact]
    public void A_remote_season_is_used_as_it_stands_and_a_day_that_is_no_date_keeps_the_days_before_it()
    {
        var started = TestGame.Start();
        // The remote value has to be served before Configured is called, and Home is then handed
        // that game so that it loads it instead of starting another without the value.
        AdPlay.Serve(
            started,
            SeasonKeys.ConfigKey,
            """{"ID":"Yule","Level":3,"StartDay":"2026/12/20","EndDay":"2027/1/10"}"""
        );
        using var game = SeasonRoad.Home(game: AdPlay.Configured(started));
        game.In(() =>
        {
            var season = SSEventDataController.Instance;
            // The default date of 26 December lies inside 20 December to 10 January, so the season
            // is running. It takes its id and level from the remote text, and unlike the
            // calendar's winter season it has no decoration mode.
            Assert.Equal(("Yule", 3, false), (season.CurrentEventID, season.Config.Level, season.HaveDecoration));
            Assert.Equal(new DateTime(2027, 1, 10), season.EndTime);
            // Applied on top of the config already in use: "soon" cannot be read as a day, so the
            // end stays at 10 January from the earlier text.
            season.SetUpConfig("""{"ID":"Yule","StartDay":"2026/12/20","EndDay":"soon"}""");
            Assert.Equal(new DateTime(2027, 1, 10), season.EndTime);
        });
        Assert.Equal("Yule", game.Record().EventID);
    }

    /// <summary>
    /// Two kinds of damage: the first text lacks its closing brace and is not JSON at all, the
    /// second is well-formed but has a word where a number belongs. Both must end in the same
    /// fallback.
    /// </summary>
    [Theory]
    [InlineData("""{"ID":"Yule","Level":3""")]
    [InlineData("""{"ID":"Yule","Level":"three"}""")]
    public void A_damaged_remote_season_is_reported_and_the_calendars_season_runs(string damaged)
    {
        var started = TestGame.Start();
        var log = new List<string>();
        // Subscribed before the remote value is served and configured, since the report is written
        // while the config is being read and would otherwise be missed.
        started.App.Log.Written += entry => log.Add(entry.ToString());
        AdPlay.Serve(started, SeasonKeys.ConfigKey, damaged);
        using var game = SeasonRoad.Home(game: AdPlay.Configured(started));
        Assert.Contains(log, line => line.Contains("\"SeasonPassConfig\" could not be read; the built-in one is used"));
        Assert.Equal(SeasonRoad.Winter, game.Read(() => SSEventDataController.Instance.CurrentEventID));
        Assert.True(game.Season().IsInSSEvent);
        Assert.Equal(SeasonRoad.Winter, game.Record().EventID);
    }

    /// <summary>
    /// Both ends of the window are excluded from running, and the season is finished only after the
    /// end, so at the end's exact instant it is neither. From 27 December to 10 January is 14 days,
    /// or 14 * 86400 = 1209600 seconds. The time left is not held at zero: one second past the end
    /// it reads -1.
    /// </summary>
    [Theory]
    [InlineData("2026/12/27", "2027/1/10", "2026-12-27 00:00:00", false, false, 14 * 86400)] // its first instant
    [InlineData("2026/12/27", "2027/1/10", "2026-12-27 00:00:01", true, false, 14 * 86400 - 1)]
    [InlineData("2026/12/20", "2026/12/27", "2026-12-27 00:00:00", false, false, 0)] // its last: over, not ended
    [InlineData("2026/12/20", "2026/12/27", "2026-12-27 00:00:01", false, true, -1)]
    public void The_season_runs_strictly_inside_its_window_and_ends_once_its_end_has_passed(
        string start,
        string end,
        string now,
        bool running,
        bool finished,
        double secondsLeft
    )
    {
        using var game = SeasonRoad.Home();
        var moment = DateTime.ParseExact(now, "yyyy-MM-dd HH:mm:ss", System.Globalization.CultureInfo.InvariantCulture);
        // The days are changed under the winter id, so the record that start-up made still belongs
        // to the season. The two dollar signs make single braces plain JSON text and double braces
        // the places filled in.
        game.In(() =>
            SSEventDataController.Instance.SetUpConfig(
                $$"""{"ID":"{{SeasonRoad.Winter}}","StartDay":"{{start}}","EndDay":"{{end}}"}"""
            )
        );
        game.MoveClock(moment - game.Read(() => game.App.Time.Now));
        Assert.Equal(
            (running, finished),
            game.Read(() => (SSEventDataController.Instance.IsInSSEvent, SSEventDataController.Instance.HasFinishEvent))
        );
        // The test itself calls no reload and no save after moving the clock, so the mark on disk
        // shows that the season's end was noticed and written without them.
        Assert.Equal(finished, game.Saved().IsEndEvent);
        // What every countdown to the season's end shows.
        Assert.Equal(secondsLeft, game.Read(() => SSEventDataController.Instance.SecondsLeft));
    }

    /// <summary>
    /// Counts the messages it receives, so that a test can tell how often a setter announces a
    /// change.
    /// </summary>
    sealed class Listener : IMessageHandle
    {
        public int Heard;

        public void Handle(Message message) => Heard++;
    }

    [Fact]
    public void The_setters_keep_the_pass_in_bounds_and_each_level_up_step_takes_the_next_levels_experience()
    {
        using var game = SeasonRoad.Home();
        game.In(() =>
        {
            var season = SSEventDataController.Instance;
            var listener = new Listener();
            MessageManager.Instance!.AddSubcriber(CookingMessageType.OnValueChange, listener);
            // The fresh pass already holds 0 points, so -5 is raised to the value it had before,
            // and the one message heard shows that the setter announces even then.
            season.CurrentBpPoint = -5;
            Assert.Equal((0, 1), (season.CurrentBpPoint, listener.Heard));
            season.CurrentBpExp = -1;
            Assert.Equal(0, season.CurrentBpExp);

            // 30 a level: 100 experience is three levels and 10 over.
            season.CurrentBpExp = 100;
            var steps = 0;
            // Setting the experience does not raise the level by itself; the caller repeats single
            // steps while one is affordable. Here 100 goes to 70, 40 and 10 as the level goes from
            // 1 to 4, and 10 is too little for another.
            while (season.CanLevelUp())
            {
                season.LevelUpOneStep();
                steps++;
            }
            Assert.Equal((3, 4, 10), (steps, season.CurrentBpLevel, season.CurrentBpExp));
            Assert.True(game.Counted("4. Milestone_4"));
            // Nothing in this test calls SaveData, so finding level 4 in the file shows that
            // levelling up saves the record.
            Assert.Equal(4, game.Saved().BattlePassData.BpLevel);

            // Level 31 is brought back to 30, the top of the pass. From there no experience can be
            // claimed and no step taken, even with 5000 handed in at 30 a level.
            season.CurrentBpLevel = 31;
            season.CurrentBpExp = 5000;
            Assert.Equal(30, season.CurrentBpLevel);
            Assert.True(game.Counted("3. Complete"));
            Assert.False(season.CanLevelUp());
            Assert.False(season.CanClaimExp);
        });
    }

    [Fact]
    public void A_reached_level_with_an_unclaimed_reward_is_pending_and_the_segment_is_fixed_at_first_use()
    {
        using var game = SeasonRoad.Home();
        game.In(() =>
        {
            var season = SSEventDataController.Instance;
            // Reaching a level does not make its reward pending until that level has a state,
            // which asking for it creates. The state of level 3 changes nothing, since only level
            // 2 is reached; the state of level 2 does.
            season.CurrentBpLevel = 2;
            Assert.False(season.HasReward());
            season.GetBattlePassLevelState(3);
            Assert.False(season.HasReward());
            season.GetBattlePassLevelState(2);
            Assert.True(season.HasReward());
            // A level stays pending until its free and its VIP reward are both claimed, so the
            // first claim alone leaves HasReward true.
            season.ClaimFreeBpIttem(2);
            Assert.True(season.HasReward());
            season.ClaimVipBpIttem(2);
            Assert.False(season.HasReward());
            // The lookup and the two claims all worked on one state; a second entry for level 2
            // would leave the pass with two answers about the same rewards.
            Assert.Single(season.BattlePassData.bpLevelStates, state => state.Level == 2);

            // The type must be set before BattlepassUser is first read, because that read fixes
            // the pass's segment. Changing the setting to 1 afterwards leaves it at 5.
            game.App.Settings.SetInt(PlayerClassifyController.TypeUserKey, 5);
            Assert.Equal((5, false), (season.BattlepassUser, season.IsNormalUser));
            game.App.Settings.SetInt(PlayerClassifyController.TypeUserKey, 1);
            Assert.Equal(5, season.BattlepassUser);
        });
    }
}
