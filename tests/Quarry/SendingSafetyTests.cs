/*
 * Checks the sending side under awkward conditions: many threads at once, a saved queue naming a
 * foreign class, refused or hanging requests, and downloads that fail. Each test boots a game
 * against the local server, sets faults by path where it needs them, and reads the outcome from
 * the request object, which records a failure in Exception instead of throwing it.
 */
using PepperLagoon.LocalBackend;
using PepperLagoon.Quarry;

namespace PepperLagoon.Tests.Quarry;

public class SendingSafetyTests
{
    [Fact]
    public void Threads_sending_at_once_share_one_sender_and_a_saved_queue_names_only_log_classes()
    {
        using var rig = new QuarryRig().Booted();
        rig.Within(() =>
            Parallel.For(
                0,
                64,
                i =>
                    new QPropertyLog("p", i.ToString(System.Globalization.CultureInfo.InvariantCulture), 0, null).Send()
            )
        );
        var sender = rig.Within(() => rig.Sdk.Single<LogSendService>());
        // Some logs may already have been posted, so waiting and arrived ones are added up. Had
        // two senders been made, the logs of the one Single doesn't return would be missing from
        // the 64.
        Assert.True(
            sender.Waiting.OfType<QPropertyLog>().Count()
                + rig.Server.Analytics.Logs.Count(l => l.Name == "q_sdk_property_data")
                == 64
        );

        // Quitting saves the game's own queue, so the planted one must be written afterwards.
        rig.Quit();
        var files = new FileStore(rig.GameFolder);
        var planted = System.Text.Json.JsonSerializer.Serialize(
            new Dictionary<string, string>
            {
                [LogSendService.QueueKey] = """[{"$type":"System.IO.FileInfo","fileName":"/etc/passwd"}]""",
            }
        );
        files.WriteText("data/Sdk/Data.txt", planted);
        rig.Restart().Booted().Run(1);
        // The refused queue stays in the pool under its key; it is neither loaded nor removed.
        Assert.True(rig.Sdk.Pool.HasKey(LogSendService.QueueKey));
        Assert.DoesNotContain(
            rig.Within(() => rig.Sdk.Single<LogSendService>()).Waiting,
            log => log is not BaseQuarryLog
        );
    }

    [Fact]
    public void A_request_sends_no_blank_body_records_a_refusal_by_its_status_and_gives_up_at_its_time_out()
    {
        using var rig = new QuarryRig().Booted();
        rig.Server.Faults.Always(Fault.Answer("no such page", 404), "/refused");
        rig.Server.Faults.Always(Fault.Slow, "/hangs");
        // Invoke has finished when it returns, since the checks read the outcome without stepping
        // a frame.
        HttpRequest Post(string path, TimeSpan? timeout = null) =>
            rig.Within(() =>
            {
                var request = new HttpRequest { URL = rig.Server.Address + path, JsonBody = "   " };
                if (timeout is { } span)
                    request.Timeout = span;
                request.Invoke();
                return request;
            });

        var refused = Post("/refused");
        // The message is the status name directly followed by the body: "NotFound" and "no such
        // page".
        Assert.Equal(("NotFoundno such page", false, null), (refused.Exception?.Message, refused.Done, refused.Result));
        Assert.Empty(rig.Server.RequestsTo("/refused").Single().Body);
        var hung = Post("/hangs", TimeSpan.FromMilliseconds(300));
        Assert.IsAssignableFrom<OperationCanceledException>(hung.Exception);
        Assert.False(hung.Done);
        rig.Server.Faults.Clear();
    }

    [Fact]
    public void A_download_is_done_only_when_its_file_is_whole_and_a_failed_one_says_why()
    {
        using var rig = new QuarryRig().Booted();
        var good = rig.Within(() =>
            new FileGetRequest(
                rig.Server.Address + "/api/config?appId=a&deviceId=b&platform=1",
                "downloads/config.json"
            )
        );
        var missing = rig.Within(() => new FileGetRequest(rig.Server.Address + "/nothing/here", "downloads/none.json"));
        rig.Within(() =>
        {
            good.Invoke();
            missing.Invoke();
        });
        // Unlike the posts above, downloads finish on later frames. Success shows in Done and
        // failure in Exception, so each needs its own condition.
        rig.Until(() => good.Done && missing.Exception is not null, "both downloads");
        Assert.Equal(100, good.Progress);
        Assert.True(new FileStore(rig.GameFolder).Exists("downloads/config.json"));
        Assert.False(missing.Done);
        // Destinations are relative to the game folder. One that climbs out of it is accepted by
        // the constructor and refused by Invoke, before any frame is stepped.
        var escaping = rig.Within(() => new FileGetRequest(rig.Server.Address, "../outside.txt"));
        rig.Within(escaping.Invoke);
        Assert.IsType<ArgumentException>(escaping.Exception);
    }
}
