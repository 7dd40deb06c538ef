/*
 * Steps a game by hand and checks the play seconds the library reports for a level, for a session
 * and in total. Each test starts signed in, logs level starts and wins through Level, moves time
 * with the rig, then reads what the local server stored or what the settings store kept. Level
 * events wait in a queue, so Durations has to pause the game before it reads them back.
 */
using PepperLagoon.Orbit;

namespace PepperLagoon.Tests.OrbitLibrary;

[Collection(nameof(OrbitRig))]
public sealed class DurationTests : IDisposable
{
    readonly OrbitRig rig = new();

    public DurationTests() => rig.SignedIn();

    public void Dispose() => rig.Dispose();

    void Level(LevelTrackingStatus status)
    {
        // A start waits for a fresh tick of the client's second counter. Otherwise the part of a
        // second already gone would shift the whole seconds expected later.
        if (status == LevelTrackingStatus.start)
            rig.AlignToSecond();
        using (rig.App.Enter())
            OrbitAnalytics.LevelLog("2_4_1", status, "chapter_2", "1", "state_1");
    }

    /// <summary>The durations the server has received for the level, after a pause flush.</summary>
    string[] Durations()
    {
        // Step waits until the flushed posts have reached the server. The game is resumed
        // afterwards so that the caller can go on running frames.
        rig.App.SetPaused(true);
        rig.Step();
        rig.App.SetPaused(false);
        rig.Step();
        return [.. rig.Events("level_log").Select(stored => stored["duration"]!)];
    }

    [Fact]
    public void A_level_counts_foreground_seconds_only_and_a_second_end_counts_nothing()
    {
        Level(LevelTrackingStatus.start);
        rig.Run(30.2);
        rig.App.SetPaused(true);
        // 1200 steps of 0.1 s are 120 s in the background. The win must still report 30.2 + 12 =
        // 42.2 s, so 42 or 43.
        for (var i = 0; i < 1200; i++)
            rig.Step(0.1);
        rig.App.SetPaused(false);
        rig.Run(12);
        Level(LevelTrackingStatus.win);
        Level(LevelTrackingStatus.win);

        var durations = Durations();
        // The events come back in the order start, win, win. The start carries 0, and so does the
        // second win, because the first one has already ended the level.
        Assert.Equal("0", durations[0]);
        Assert.Contains(durations[1], new[] { "42", "43" });
        Assert.Equal("0", durations[2]);
    }

    [Fact]
    public void A_level_survives_a_restart_with_the_seconds_it_had_at_quit()
    {
        Assert.False(rig.Prefs.Has(OrbitTotalTimePlay.StoreKey));
        Level(LevelTrackingStatus.start);
        rig.Run(30.2);
        rig.Quit();
        Assert.Contains(OrbitTotalTimePlay.Key, rig.Prefs.GetString(OrbitTotalTimePlay.StoreKey));
        // 30.2 s in the foreground are kept as 30 whole seconds under the level's id.
        Assert.Equal("""{"2_4_1":30}""", rig.Prefs.GetString(OrbitLevelDuration.StoreKey));

        rig.Launch();
        rig.SignedIn();
        rig.Run(12.2);
        // No start is logged in this game, so the level runs on from the saved 30 s: 30 + 12.2
        // gives 42.
        Level(LevelTrackingStatus.win);
        // The start waited in memory for a full batch and ended with the first run, as queued events do.
        Assert.Equal(["42"], Durations());
        using (rig.App.Enter())
            Assert.InRange(rig.Client.GetTotalTimePlay(), 42, 44);
    }

    [Fact]
    public void Saved_halves_round_to_even_a_damaged_map_is_logged_and_a_new_level_drops_the_last()
    {
        rig.Quit();
        rig.Launch(app =>
        {
            var prefs = new SettingsPrefs(app.Settings);
            // Both values are halves, so the rounding rule shows: 2.5 goes down to 2 and 3.5 up to
            // 4. Rounding halves up would give 3 and 4.
            prefs.SetString(DurationWatcher.StoreKey, """{"a":2.5,"b":3.5}""");
            prefs.SetString(OrbitTaskQuestDuration.StoreKey, "{not json");
        });
        rig.Step();
        Assert.Contains(rig.LogLines(), line => line.Contains("OrbitDuration From Cache: "));
        using (rig.App.Enter())
        {
            Assert.Equal(
                (2f, 4f),
                (DurationWatcher.GetInstance().GetDuration("a"), DurationWatcher.GetInstance().GetDuration("b"))
            );
            OrbitLevelDuration.StartLevel("2_4");
            OrbitLevelDuration.StartLevel("2_5");
            // Starting 2_5 has already dropped 2_4, so ending 2_4 finds nothing to count.
            Assert.Equal(0, OrbitLevelDuration.EndLevel("2_4"));
            Assert.True(OrbitLevelDuration.GetInstance().Exist("2_5"));
        }
    }

    [Fact]
    public void Session_reports_tell_the_first_session_of_a_new_player_and_the_last_reaches_the_server_at_quit()
    {
        rig.Run(5.2);
        rig.App.SetPaused(true);
        rig.Step();
        rig.App.SetPaused(false);
        rig.Run(3.2);
        // The pause closes the first session at 5 s and the quit closes the second at 3 s. Quit
        // waits for the last posts, so the server can be read without another frame.
        rig.Quit();

        Assert.Equal(
            [("5", "True"), ("3", "False")],
            rig.Server.Analytics.SessionTimes.Select(stored => (stored["duration"], stored["isFirstSessionTime"]))
        );
    }

    [Fact]
    public void A_marked_pause_counts_as_play_time()
    {
        rig.Run(2.2);
        using (rig.App.Enter())
        {
            var before = rig.Client.GetTotalTimePlay();
            rig.Client.MarkApplicationPause();
            rig.App.SetPaused(true);
            // Only the clock moves and no frame is stepped, so the 40 s gained cannot come from
            // counted frames.
            rig.Clock.Advance(TimeSpan.FromSeconds(40));
            rig.App.SetPaused(false);
            Assert.InRange(rig.Client.GetTotalTimePlay() - before, 40, 41);
        }
    }
}
