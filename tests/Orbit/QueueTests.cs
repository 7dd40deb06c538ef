/*
 * Follows logged events from the client's queue to the local server and checks that each arrives
 * once, through full batches, outages, a refused token, a lost network and a late sign-in. The
 * constructor signs in and notes how many batches the server has seen, and tests count from there.
 * Levels logs numbered wins and steps a frame; AssertArrivedOnce reads the numbers back and
 * compares them with 1 to count.
 */
using PepperLagoon.LocalBackend;
using PepperLagoon.Orbit;

namespace PepperLagoon.Tests.OrbitLibrary;

[Collection(nameof(OrbitRig))]
public sealed class QueueTests : IDisposable
{
    readonly OrbitRig rig = new(adjust: settings =>
    {
        settings.autoInit = false;
        return settings;
    });

    public QueueTests()
    {
        using (rig.App.Enter())
            OrbitCore.Instance.Init();
        rig.SignedIn();
        // Read only after the sign-in, so that batches sent up to here are not counted as a test's
        // own.
        batchesAtStart = Batches;
    }

    readonly int batchesAtStart;

    int Batches => rig.Server.RequestsTo("/event/batch").Count;

    public void Dispose() => rig.Dispose();

    /// <summary>
    /// The number sits in the middle of the level's id, where AssertArrivedOnce finds it:
    /// Levels(11, 3) logs 1_11_0 to 1_13_0. Calls in one test must go on from the last number
    /// without gaps, since a reused number would look like a second arrival.
    /// </summary>
    void Levels(int from, int count)
    {
        using (rig.App.Enter())
            for (var level = from; level < from + count; level++)
                OrbitAnalytics.LevelLog($"1_{level}_0", LevelTrackingStatus.win, 5, "chapter_1", "1", "state_0");
        rig.Step();
    }

    /// <summary>Each of the levels arrived, and arrived once.</summary>
    void AssertArrivedOnce(int count) =>
        Assert.Equal(
            Enumerable.Range(1, count),
            rig.Events("level_log").Select(stored => int.Parse(stored["currentLevel"]!.Split('_')[1])).Order()
        );

    [Fact]
    public void Batch_events_leave_in_full_batches_send_now_events_at_once_and_the_rest_with_the_pause()
    {
        // Nine events stay below the batch size of 10 and wait; the tenth fills the batch and all
        // ten leave together.
        Levels(1, 9);
        Assert.Empty(rig.Events("level_log"));
        Levels(10, 1);
        Assert.Equal(10, rig.Events("level_log").Count);
        Assert.Equal(batchesAtStart + 1, Batches);

        Levels(11, 3);
        // A counter event is sent at once and alone, so the three level events stay behind.
        // Entries with the same name are added up: a is 1 + 3 = 4.
        using (rig.App.Enter())
            OrbitAnalytics.CounterLog([new("a", 1), new("b", 2), new("a", 3)], "shop", "g", "s", "1", "1_1_0");
        rig.Step();
        var counter = rig.Events("counter_log").Single(stored => stored["counterType"] == "shop");
        Assert.Equal(("4", "2", "shop"), (counter["a"], counter["b"], counter["counterType"]));
        Assert.Equal(10, rig.Events("level_log").Count);

        rig.App.SetPaused(true);
        rig.Step();
        AssertArrivedOnce(13);
        // Three batches in all: the full ten, the counter event, and the three left over that the
        // pause sends.
        Assert.Equal(batchesAtStart + 3, Batches);
    }

    public static TheoryData<string> Outages => ["down", "500", "600", "empty", "garbage", "slow"];

    /// <summary>
    /// Slow is the default arm, so a new name in Outages needs its own arm here or it runs as a
    /// slow server.
    /// </summary>
    static Fault FaultNamed(string name) =>
        name switch
        {
            "down" => Fault.Down,
            "500" => Fault.ServerError,
            "600" => Fault.Maintenance,
            "empty" => Fault.EmptyBody,
            "garbage" => Fault.Garbage,
            _ => Fault.Slow,
        };

    [Theory]
    [MemberData(nameof(Outages))]
    public void Events_posted_while_the_server_misbehaves_arrive_once_when_it_is_back(string outage)
    {
        rig.Server.Faults.Always(FaultNamed(outage), "/event/batch");
        if (outage == "slow")
        {
            // Held posts must not hold the game: the server keeps the batch until told, and the frames run on
            // meanwhile (a frame that waited for it would never return).
            using (rig.App.Enter())
                for (var level = 1; level <= 10; level++)
                    OrbitAnalytics.LevelLog($"1_{level}_0", LevelTrackingStatus.win, 5, "chapter_1", "1", "state_0");
            // Steps the app and not the rig, whose Step would wait for the held post to end.
            for (var frame = 0; frame < 120; frame++)
                rig.App.Step(OrbitRig.Frame);
            Assert.Empty(rig.Events("level_log"));
            rig.Server.Faults.Clear();
        }
        else
            Levels(1, 10);
        // For every outage but the slow one the fault is still in force, so these five join the
        // events that could not be delivered.
        Levels(11, 5);
        rig.Server.Faults.Clear();

        rig.App.SetPaused(true);
        rig.Step();
        rig.App.SetPaused(false);
        Levels(16, 10);
        rig.App.SetPaused(true);
        rig.Step();

        // 10 + 5 + 10 = 25. A missing number would mean a lost batch, a repeated one a batch that
        // was sent again and stored twice.
        AssertArrivedOnce(25);
        Assert.Equal(0, rig.Client.QueuedEvents);
    }

    [Fact]
    public void A_batch_refused_for_its_token_brings_a_new_sign_in_and_its_events_still_arrive_once()
    {
        rig.Server.Faults.Once(Fault.Unauthorized, "/event/batch");
        Levels(1, 10);
        rig.RunUntil(() => rig.SignIns.Count == 2, 2, "the new sign-in");
        // Nothing new is logged before this wait, so the refused batch has to go out again by
        // itself after the sign-in.
        rig.RunUntil(() => rig.Events("level_log").Count == 10, 2, "the events");
        Levels(11, 10);
        AssertArrivedOnce(20);
        Assert.True(rig.Client.IsLoggedIn());
    }

    [Fact]
    public void Nothing_leaves_while_the_device_is_offline_and_everything_follows_once_it_is_back()
    {
        rig.App.Network.IsReachable = false;
        // Twelve events are more than a batch and the pause would flush the rest, yet neither may
        // send anything without a network.
        Levels(1, 12);
        rig.App.SetPaused(true);
        rig.Step();
        Assert.Equal(batchesAtStart, Batches);
        Assert.Equal(12, rig.Client.QueuedEvents);

        rig.App.SetPaused(false);
        rig.App.Network.IsReachable = true;
        // 12 + 8 = 20 makes two full batches, so everything leaves without another pause.
        Levels(13, 8);
        AssertArrivedOnce(20);
    }

    [Fact]
    public void Events_logged_before_sign_in_follow_it_send_now_first()
    {
        // The shared rig is already signed in, so this test needs a game of its own that is not.
        using var fresh = new OrbitRig(adjust: settings =>
        {
            settings.autoInit = false;
            return settings;
        });
        using (fresh.App.Enter())
        {
            // Of 25 events, two batches of 10 leave after the sign-in and 5 stay queued. The
            // funnel event is logged last but does not wait for a batch to fill.
            for (var level = 1; level <= 25; level++)
                OrbitAnalytics.LevelLog($"1_{level}_0", LevelTrackingStatus.win, 5, "chapter_1", "1", "state_0");
            OrbitAnalytics.FunnelLog("Funnel", 2, "tap_play", "", "1", "");
            OrbitCore.Instance.Init();
        }
        fresh.SignedIn();
        fresh.Step();
        Assert.Single(fresh.Events("funnel_log"));
        Assert.Equal(20, fresh.Events("level_log").Count);
        Assert.Equal(5, fresh.Client.QueuedEvents);
    }
}
