/*
 * Checks which events the OrbitController facade hands to the backend library and to the publisher
 * library, and how often. The first test plays a level against the local services and reads what
 * arrived there: Analytics.Events holds the backend's events, Analytics.Logs the publisher's. The
 * two tests after it stop earlier and count what waits in the libraries' queues before and after a
 * call, running no frame between the counts. The last needs no game and checks how a level text is
 * split.
 */
using PepperLagoon.LocalBackend;
using PepperLagoon.Orbit;
using PepperLagoon.Quarry;
using PepperLagoon.Tests.Data;
using PepperLagoon.Tests.Level;

namespace PepperLagoon.Tests.Services;

public class AnalyticsFacadeTests
{
    static OrbitController Facade(TestGame game) => game.App.Instance<OrbitController>()!;

    [Fact]
    public void A_level_played_reaches_the_local_backend_as_both_libraries_events_and_a_funnel_step_only_once()
    {
        // Level 1-4 with a 10 s clock, won by earning its goal at once; its start is reported after the goals
        // intro, its win as the win panel opens.
        var game = Played.Load(TestGame.Start(new TestSetup { LocalServices = true }));
        // The objective of 100 lies below the 120 gold added later, so one payment wins the level
        // well before its clock matters.
        using var played = Levels.Open(Levels.Record(id: 4, objective: 100, limit: 10), game: game).UntilPlaying();
        var server = game.Services!;
        using (game.App.Enter())
        {
            // The same step and name go in twice on purpose; the Single checks on both services
            // further down fail if the second call gets through.
            OrbitController.TrackingFunnel(7, "lv1_4_0_first_serve");
            OrbitController.TrackingFunnel(7, "lv1_4_0_first_serve");
        }
        game.Do(loop => loop.IncreaseGold(120, false, Vector3.Zero));
        game.RunUntil(() => game.IsShown("WinPanel"), seconds: 20, what: "the win panel");
        // A trip to the background sends the backend's short batch; the publisher's go every 15 s in play.
        game.App.SetPaused(true);
        // The frame between pausing and resuming lets the game run once in its paused state before
        // the wait for the services begins.
        game.Frame();
        game.App.SetPaused(false);
        game.AwaitOutside(
            () =>
                server.Analytics.Events.Any(stored => stored.Name == "level_log" && stored["levelStatus"] == "win")
                && server.Analytics.Logs.Any(stored => stored.Name == "q_sdk_level_data" && stored["status$"] == "1"),
            "the level's events at the services",
            realSeconds: 60
        );

        var backend = server.Analytics.Events;
        // Single also guards against duplicates: a second win event for this level would throw
        // here.
        var won = backend.Single(stored => stored.Name == "level_log" && stored["levelStatus"] == "win");
        Assert.Equal(
            ("1_4_0", "chapter_1", "state_0", "1"),
            (won["currentLevel"], won["group"], won["subGroup"], won["userType"])
        );
        Assert.Equal(
            ["start", "win"],
            backend
                .Where(stored => stored.Name == "level_log_for_mini_game" && stored["levelName"] == "1_4_0")
                .Select(stored => stored["levelStatus"])
        );
        Assert.Single(backend, stored => stored.Name == "funnel_log" && stored["actionName"] == "lv1_4_0_first_serve");
        Assert.Contains(
            backend,
            stored => stored.Name == "funnel_log" && stored["actionName"] == OrbitController.SplashStep
        );

        // The publisher's log marks the win with status$ "1", where the backend's event says "win"
        // in levelStatus.
        var level = server.Analytics.Logs.Single(stored =>
            stored.Name == "q_sdk_level_data" && stored["status$"] == "1"
        );
        Assert.Equal(("1", "Difficulty"), (level["status$"], level["difficulty$"]));
        Assert.InRange(int.Parse(level["duration"]!, System.Globalization.CultureInfo.InvariantCulture), 10, 20);
        Assert.Single(
            server.Analytics.Logs,
            stored => stored.Name == "q_sdk_funnel_data" && stored["action"] == "lv1_4_0_first_serve"
        );
    }

    /// <summary>
    /// The running season's id, read from the game because it is part of the key under which a
    /// one-time counter is remembered.
    /// </summary>
    static string Season(TestGame game) => game.Read(() => SSEventDataController.Instance.CurrentEventID);

    /// <summary>
    /// Events the backend client still holds. Other events may already be waiting, so the tests
    /// compare with an earlier count and not with zero.
    /// </summary>
    static int Queued(TestGame game) => OrbitClient.GetInstance()!.QueuedEvents;

    /// <summary>
    /// Logs of type T still waiting in the publisher's send service, so a test can follow level
    /// logs without counting other kinds.
    /// </summary>
    static int Published<T>(TestGame game)
        where T : IDataLog => QuarrySdk.Of(game.App)!.Single<LogSendService>().Waiting.OfType<T>().Count();

    [Fact]
    public void A_loss_without_a_reported_start_sends_the_backend_logs_but_no_publisher_level_log()
    {
        using var game = AtHome.Start();
        using (game.App.Enter())
        {
            var before = (Queued(game), Published<QLevelLog>(game));
            Facade(game).TrackingLevel(2, 4, 1, LevelTrackingStatus.lose);
            // The loss alone adds two backend events, while the count of QLevelLog stays where it
            // was.
            Assert.Equal((before.Item1 + 2, before.Item2), (Queued(game), Published<QLevelLog>(game)));
            Facade(game).TrackingLevel(2, 4, 1, LevelTrackingStatus.start);
            Facade(game).TrackingLevel(2, 4, 1, LevelTrackingStatus.lose);
            // Start and loss together add one QLevelLog, not two: the pair makes a single log.
            Assert.Equal(before.Item2 + 1, Published<QLevelLog>(game));
        }
    }

    [Fact]
    public void One_time_counters_go_once_per_season_and_name_and_a_weekly_event_not_yet_unlocked_sends_nothing()
    {
        using var game = AtHome.Start();
        var lines = new List<string>();
        game.App.Log.Written += entry => lines.Add(entry.Message);
        using (game.App.Enter())
        {
            var facade = Facade(game);
            var start = Queued(game);
            facade.CounterLogHolidayContest("1. Start", true, 1);
            facade.CounterLogHolidayContest("1. Start", true, 1);
            facade.CounterLogHolidayContest("7. Time_played", false, 30);
            facade.CounterLogHolidayContest("7. Time_played", false, 30);
            // Three from four calls: the one-time "1. Start" counts once, the repeatable "7.
            // Time_played" twice.
            Assert.Equal(start + 3, Queued(game));
            // The season id is part of the saved key, so the same counter name gets a new key when
            // the season changes.
            Assert.Contains($"Holiday_Contests_{Season(game)}_1. Start", game.Hub().gameData.CompletedCounterLog);

            // The board's week runs, but its level (2-4) is not won yet.
            Assert.True(LiveOpsCaculator.Instance.IsInRDEvent());
            facade.CounterLogDiceRoll("l_Time_played", false, 5);
            Assert.Equal(start + 3, Queued(game));
            game.Hub().SetLevelState(2, 4, 1);
            facade.CounterLogDiceRoll("a_Open", true, 1);
            facade.CounterLogDiceRoll("a_Open", true, 1);
            // Winning 2-4 opens the event; of the two one-time calls one is queued, which takes
            // the count from three to four.
            Assert.Equal(start + 4, Queued(game));
        }
        // One line in total: the call before the unlock logs the refusal, and the repeated
        // "a_Open" is dropped without it.
        Assert.Single(lines, line => line == "Dice Roll Event is not active.");
    }

    /// <summary>
    /// The first part becomes the group and the third the sub-group, so the 5 in "3_5_1" is
    /// ignored. A text with two parts gives "error" for both values, and zeros pass as ordinary
    /// numbers.
    /// </summary>
    [Theory]
    [InlineData("3_5_1", "3", "1")]
    [InlineData("3_5", "error", "error")]
    [InlineData("0_0_0", "0", "0")]
    public void A_level_text_gives_its_chapter_and_stage_as_group_and_sub_group(
        string level,
        string group,
        string sub
    ) => Assert.Equal((group, sub), OrbitController.GroupsOf(level));
}
