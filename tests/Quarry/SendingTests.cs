/*
 * Follows logs from Send through the sender's waiting list and its timed batch posts to the local
 * server, and checks that none is lost or doubled by outages, restarts, pauses and refusals. Tests
 * compare the uuids returned by Send with those that arrived, in order. The first cycle runs as
 * soon as the sender starts, so tests that count cycles call Warm first and allow for its one log
 * in what arrived. Session and retention logs are checked the same way under their own names.
 */
using System.Text.Json;
using PepperLagoon.LocalBackend;
using PepperLagoon.Quarry;

namespace PepperLagoon.Tests.Quarry;

public class SendingTests
{
    const string Batch = "/batch/event-log-v2";

    /// <summary>
    /// Returns the uuids in sending order. ToList has to run inside Within: the query is lazy and
    /// would otherwise build the logs after the game has been left.
    /// </summary>
    static List<string> Send(QuarryRig rig, int count, string action = "tap") =>
        rig.Within(() =>
            Enumerable
                .Range(0, count)
                .Select(i =>
                {
                    var log = new QEventLog(action, new Dictionary<string, object?> { ["n"] = i }, 3);
                    log.Send();
                    return log.uuid;
                })
                .ToList()
        );

    /// <summary>
    /// Filters by name because the game also sends logs of its own, such as the retention log. The
    /// list is a copy, so it must be fetched again to see later arrivals.
    /// </summary>
    static List<StoredEvent> Arrived(QuarryRig rig, string name = "q_sdk_event_data") =>
        [.. rig.Server.Analytics.Logs.Where(log => log.Name == name)];

    static LogSendService Sender(QuarryRig rig) => rig.Within(() => rig.Sdk.Single<LogSendService>());

    /// <summary>Starts the sender and lets its first cycle, which runs at once, go by.</summary>
    static QuarryRig Warm(QuarryRig rig)
    {
        // Seeing the log arrive is not enough: the next interval counts from the cycle's end,
        // which shows when Flushing is back in the action queue.
        Send(rig, 1, "warm");
        return rig.RunUntil(() => Arrived(rig).Count == 1, "the first cycle")
            .Until(() => rig.Sdk.Scheduler.ActionQueue.Contains(Sender(rig).Flushing), "its end");
    }

    [Fact]
    public void Logs_go_out_in_one_batch_every_fifteen_seconds_with_their_keys_as_sent()
    {
        // The first cycle runs as soon as the sender starts; later ones wait their turn.
        using var rig = Warm(new QuarryRig().Booted());
        var sent = Send(rig, 3);
        rig.Run(1);
        // One second is well inside the interval, so only the log from Warm has arrived.
        Assert.Single(Arrived(rig));
        rig.Flush();
        var arrived = Arrived(rig);
        // Skips the log from Warm, which is at index 0 and is the one read for paramsStr below.
        Assert.Equal(sent, arrived.Skip(1).Select(log => log["uuid"]));
        Assert.Equal("tap", arrived[1]["eventName$"]);
        Assert.Equal("""{"n":0}""", arrived[0]["paramsStr"]);
        Assert.Equal(rig.Sdk.Device.DeviceId, arrived[1]["deviceId"]);
        Assert.Empty(Sender(rig).Waiting);
        Assert.Empty(rig.Errors);
    }

    public static TheoryData<string> Outages => ["down", "500", "empty", "garbage-config"];

    [Theory]
    [MemberData(nameof(Outages))]
    public void An_outage_keeps_the_logs_and_they_arrive_once_when_the_service_is_back(string outage)
    {
        using var rig = new QuarryRig();
        // Set before Booted, so the bootstrap runs into the outage too. The empty path applies the
        // fault to every request, while "garbage-config" spoils only the configuration fetch.
        rig.Server.Faults.Always(
            outage switch
            {
                "down" => Fault.Down,
                "500" => Fault.ServerError,
                "empty" => Fault.EmptyBody,
                _ => Fault.Garbage,
            },
            outage == "garbage-config" ? "/get-config" : ""
        );
        rig.Booted();
        var sent = Send(rig, 4);
        // With only the configuration spoiled, batches still get through and the logs may have
        // left already, so there is nothing to find waiting.
        if (outage != "garbage-config")
        {
            // Two failed cycles in a row must neither drop, double nor reorder the logs.
            rig.Flush().Flush();
            Assert.Empty(Arrived(rig));
            Assert.Equal(
                sent,
                Sender(rig).Waiting.Cast<BaseQuarryLog>().Where(log => log is QEventLog).Select(log => log.uuid)
            );
        }
        rig.Server.Faults.Clear();
        rig.Flush();
        Assert.Equal(sent, Arrived(rig).Select(log => log["uuid"]));
    }

    [Fact]
    public void Logs_queued_offline_are_saved_at_quit_and_arrive_once_with_their_ids_on_the_next_online_start()
    {
        using var rig = new QuarryRig();
        rig.Server.Faults.Always(Fault.Down);
        rig.Booted();
        var sent = Send(rig, 7);
        // Taken before quitting, to show that the ids are saved with the logs and not given out
        // anew when the next start loads them.
        var apiIds = rig.Within(() => Sender(rig).Waiting.OfType<QEventLog>().Select(log => log.apiId).ToList());
        rig.Quit();

        var file = JsonSerializer.Deserialize<Dictionary<string, string>>(
            File.ReadAllText(Path.Combine(rig.GameFolder, "data", "Sdk", "Data.txt"))
        )!;
        // The file is a map of strings and the queue is JSON text inside one of them, hence the
        // second parse.
        var saved = JsonSerializer.Deserialize<JsonElement[]>(file[LogSendService.QueueKey])!;
        Assert.Equal(
            sent,
            saved
                .Where(log => log.GetProperty("$type").GetString() == "QEventLog")
                .Select(log => log.GetProperty("uuid").GetString())
        );

        rig.Server.Faults.Clear();
        rig.Restart().Booted().RunUntil(() => Arrived(rig).Count >= 7, "the saved logs");
        var arrived = Arrived(rig);
        Assert.Equal(sent, arrived.Select(log => log["uuid"]));
        // The server hands fields back as strings, so the numbers are turned into text for the
        // comparison.
        Assert.Equal(apiIds.Select(id => id.ToString()), arrived.Select(log => log["apiId"]));
        Assert.False(rig.Sdk.Pool.HasKey(LogSendService.QueueKey));
    }

    [Fact]
    public void A_stop_during_a_post_neither_sends_its_logs_twice_nor_loses_the_ones_that_came_after()
    {
        using var rig = Warm(new QuarryRig().Booted());
        var posted = Send(rig, 101);
        rig.Server.Faults.Always(Fault.Slow, Batch);
        // Returns once the post has reached the server, which holds it unanswered, so the 101 logs
        // are on their way but not confirmed.
        rig.StartFlush();
        // Ten more while the post hangs: the queue's bound drops ten of the posted ones, not these.
        var later = Send(rig, 10, "late");
        // Pausing saves the queue. It holds 91 of the posted logs and the ten late ones, 101 in
        // all.
        rig.App.SetPaused(true);
        Assert.Equal(101, SavedCount(rig));
        rig.Server.Faults.Clear();
        // The log from Warm and the 101 posted ones make 102: the post carries its own batch, so
        // the ten dropped from the queue still arrive.
        rig.Until(() => Arrived(rig).Count == 102, "the slow post to land");
        // Once the post is confirmed, its logs must leave the saved list even though the game is
        // paused; otherwise a start from that list would send them again.
        rig.Until(() => SavedCount(rig) == 10, "the posted logs to leave the saved list");
        rig.App.SetPaused(false);
        Assert.Equal(later, Sender(rig).Waiting.OfType<BaseQuarryLog>().Select(log => log.uuid));
        rig.Flush();
        var arrived = Arrived(rig).Skip(1).Select(log => log["uuid"]).ToList();
        Assert.Equal([.. posted, .. later], arrived);
    }

    /// <summary>
    /// Reads the queue as stored in the pool, not the sender's live list. Gives -1 when there is no
    /// record, which sets that apart from an empty list.
    /// </summary>
    static int SavedCount(QuarryRig rig) =>
        rig.Sdk.Pool.GetOrDefault<JsonElement[]>(LogSendService.QueueKey, null)?.Length ?? -1;

    [Fact]
    public void Refusals_are_written_down_and_the_testing_channel_gets_copies()
    {
        using var rig = new QuarryRig();
        // The testing switch comes with the configuration, so it has to be set before the
        // bootstrap fetches it.
        rig.Server.Faults.Always(Fault.Answer("""{"configs":{"qCoreAnalyticTesting":true}}"""), "/get-config");
        rig.Booted();
        Warm(rig);
        Send(rig, 2);
        // Answers a single batch post. The null among the errors must be passed over: two refusals
        // give two error lines.
        rig.Server.Faults.Once(
            Fault.Answer(
                """{"successCount":0,"failCount":2,"errors":[{"exception":"no","data":"x"},null,{"exception":"no","data":"y"}]}"""
            ),
            Batch
        );
        rig.Flush().Run(LogSendService.FlushInterval.TotalSeconds + 1);
        // The three copies are the log from Warm and the two refused ones.
        rig.RunUntil(
            () => rig.Server.Analytics.TestLogs.Count(log => log.Name == "q_sdk_event_data") == 3,
            "the copies"
        );
        Assert.Equal(2, rig.Errors.Count(e => e.EndsWith("has been sent failed with the response of: no")));
        Assert.Single(Arrived(rig));
        // Refused logs are not kept for another try, unlike those caught in an outage.
        Assert.Empty(Sender(rig).Waiting);

        rig.Server.Faults.Always(Fault.Answer("request processed successfully.\r\n"), "/event-log-v2");
        rig.App.SetPaused(true);
        rig.Until(() => rig.Sdk.PlayTime.LastPost is { IsCompleted: true }, "the session post");
        // The recorded message ends without the answer's line break.
        Assert.Contains(
            rig.Errors,
            e => e == "q_sdk_session_data has been sent failed with the response of: request processed successfully."
        );
    }

    [Fact]
    public void Each_stop_posts_the_stretch_just_played_and_a_clock_set_back_counts_nothing()
    {
        using var rig = new QuarryRig().Booted();
        // The clock jumps without any frames. Booted leaves it standing still, so the stretch is
        // exactly 95 seconds.
        rig.Clock.Advance(TimeSpan.FromSeconds(95));
        rig.App.SetFocus(false);
        // Until doesn't move the clock, so the session log arrives by a post of its own and not
        // with a timed batch.
        rig.Until(() => Arrived(rig, "q_sdk_session_data").Count == 1, "the session log");
        var session = Arrived(rig, "q_sdk_session_data")[0];
        Assert.Equal("95", session["sessionTime"]);
        Assert.Equal("USER_TOTAL_TIME", session["gameMode$"]);
        var total = rig.Sdk.Pool.GetOrDefault(PlayTimeCheckService.TotalKey, 0L);
        Assert.True(total >= 95);

        rig.App.SetFocus(true);
        Assert.Equal(total, rig.Sdk.PlayTime.SessionsSum);
        // The stretch would come out at minus 600 seconds; it is sent as 0 and the stored total
        // stays as it was.
        rig.Clock.Advance(TimeSpan.FromSeconds(-600));
        rig.App.SetFocus(false);
        rig.Until(() => Arrived(rig, "q_sdk_session_data").Count == 2, "the second session log");
        Assert.Equal("0", Arrived(rig, "q_sdk_session_data")[1]["sessionTime"]);
        Assert.Equal(total, rig.Sdk.Pool.GetOrDefault(PlayTimeCheckService.TotalKey, 0L));
    }

    [Fact]
    public void A_retention_log_goes_once_on_each_new_day_the_game_starts()
    {
        using var rig = new QuarryRig().Booted();
        rig.RunUntil(() => Arrived(rig, "q_sdk_retention_data").Count == 1, "the first retention log");
        Assert.Equal("0", Arrived(rig, "q_sdk_retention_data").Single()["retentionDay$"]);
        Assert.Equal(1, rig.Sdk.Player.ActiveDays);

        // A second start on the same day adds neither an active day nor a log.
        rig.Restart().Booted().Run(1);
        Assert.Equal(1, rig.Sdk.Player.ActiveDays);
        rig.Clock.Advance(TimeSpan.FromDays(3));
        rig.Restart().Booted().RunUntil(() => Arrived(rig, "q_sdk_retention_data").Count == 2, "the second");
        var days = Arrived(rig, "q_sdk_retention_data");
        // The retention day counts days since the first start, 3 here, while ActiveDays counts
        // only days with a start, 2 here. The second log's localDate is still that of the first
        // start.
        Assert.Equal(["0", "3"], days.Select(log => log["retentionDay$"]));
        Assert.Equal("2027-03-10", days[1]["localDate"]);
        Assert.Equal(2, rig.Sdk.Player.ActiveDays);
    }
}
