/*
 * Checks the way of a request from a library call to the callback that hears of it, through
 * refusals, server errors, sign-in, configuration and time-outs. autoInit is off, so a test
 * chooses the moment of sign-in by calling SignIn or Init. A fault set on the local server decides
 * the reply; the call is then made inside App.Enter, and stepped frames bring the answer to the
 * callbacks. The constructor hooks the client's error event before any test makes a request.
 */
using PepperLagoon.LocalBackend;
using PepperLagoon.Orbit;

namespace PepperLagoon.Tests.OrbitLibrary;

[Collection(nameof(OrbitRig))]
public sealed class PipelineTests : IDisposable
{
    readonly OrbitRig rig = new(adjust: settings =>
    {
        // The refusal before sign-in and the exact counts of sign-ins below hold only if the
        // client does not start by itself.
        settings.autoInit = false;
        return settings;
    });

    /// <summary>
    /// Errors in the order the client raised them, so index 0 is the first refusal of the test.
    /// </summary>
    readonly List<(string Address, long Code, string Text)> apiErrors = [];

    public PipelineTests()
    {
        using (rig.App.Enter())
            rig.Client.OnApiError += (address, code, text) =>
            {
                lock (apiErrors)
                    apiErrors.Add((address, code, text));
            };
    }

    public void Dispose() => rig.Dispose();

    void SignIn()
    {
        using (rig.App.Enter())
            OrbitCore.Instance.Init();
        rig.SignedIn();
    }

    /// <summary>Asks for the server time and says what the callbacks heard.</summary>
    string AskTime()
    {
        // Stays as it is when neither callback runs, so a reply that is dropped silently can be
        // told from a reported failure.
        var heard = "nothing";
        using (rig.App.Enter())
            OrbitTime.GetUTCTime(
                time => heard = $"time {time:yyyy-MM-dd HH:mm} {time.Kind}",
                text => heard = $"failure {text}"
            );
        rig.Step();
        return heard;
    }

    [Fact]
    public void Requests_before_sign_in_or_offline_are_refused_without_sending()
    {
        // Nothing has called Init yet. The refusal reaches both the caller's failure callback and
        // the client's error event, and only the event carries the address and the code 403.
        Assert.Equal("failure Orbit is not Init", AskTime());
        Assert.Equal((403L, "Orbit is not Init"), (apiErrors[0].Code, apiErrors[0].Text));
        Assert.EndsWith("/api/time/utctime", apiErrors[0].Address);

        rig.App.Network.IsReachable = false;
        long? code = null;
        // This call needs no sign-in, as the slow server test below also shows, so the 504 comes
        // from the missing network alone.
        using (rig.App.Enter())
            OrbitApp.SetSDKVersion(new SDKVersion(), null, (status, _) => code = status);
        rig.Step();
        Assert.Equal(504, code);
        Assert.Empty(rig.Server.RequestsTo("/api/app/setSDKVersion"));
    }

    /// <summary>
    /// Pairs a kind of reply with the text AskTime must return. A body that cannot be read as
    /// ticks, whether empty or garbage, calls neither callback, hence "nothing". For a 404 the
    /// caller hears the status line and not the HTML body.
    /// </summary>
    public static TheoryData<string, string> Replies =>
        new()
        {
            { "500", "failure Something went wrong." },
            { "404", "failure HTTP/1.1 404 Not Found" },
            { "down", "failure Connection Error" },
            { "empty", "nothing" },
            { "garbage", "nothing" },
            { "ticks", "time 2024-01-01 00:00 Utc" },
        };

    [Theory]
    [MemberData(nameof(Replies))]
    public void Each_kind_of_reply_reaches_the_right_callback(string reply, string heard)
    {
        SignIn();
        // The fault is set after the sign-in and only for the time path, so the client is signed
        // in whatever the reply is.
        rig.Server.Faults.Always(
            reply switch
            {
                "500" => Fault.ServerError,
                "404" => Fault.Answer("<html>gone</html>", 404),
                "down" => Fault.Down,
                "empty" => Fault.EmptyBody,
                "garbage" => Fault.Garbage,
                _ => Fault.Answer(
                    new DateTime(2024, 1, 1).Ticks.ToString(System.Globalization.CultureInfo.InvariantCulture)
                ),
            },
            "/api/time"
        );
        Assert.Equal(heard, AskTime());
        // One failed call, even a lost connection, must not end the sign-in.
        Assert.True(rig.Client.IsLoggedIn());
    }

    [Fact]
    public void Maintenance_signs_out_and_tells_why_before_the_error_callback()
    {
        SignIn();
        List<string> heard = [];
        using (rig.App.Enter())
            rig.Client.OnMaintain += message => heard.Add("maintain " + message);
        rig.Server.Faults.Always(Fault.Maintenance, "/api/time");
        using (rig.App.Enter())
            OrbitTime.GetUTCTime(_ => heard.Add("time"), text => heard.Add("failure " + text));
        // A failed sign-in is tried again after ten seconds, so 15 s are long enough to show that
        // maintenance brings no new sign-in: the count below stays at one.
        rig.Run(15);

        Assert.Equal(
            ["maintain The kitchen is closed for cleaning.", "failure The kitchen is closed for cleaning."],
            heard
        );
        Assert.False(rig.Client.IsLoggedIn());
        Assert.Single(rig.SignIns);
    }

    [Fact]
    public void An_expired_token_signs_in_again_at_once()
    {
        SignIn();
        // Only the first question is refused. It is reported to its caller as failed, and the time
        // has to be asked again once the new sign-in is through.
        rig.Server.Faults.Once(Fault.Unauthorized, "/api/time");
        Assert.Equal("failure Unauthorized", AskTime());
        rig.SignedIn();
        Assert.Equal(2, rig.SignIns.Count);
        Assert.StartsWith("time ", AskTime());
    }

    [Fact]
    public void A_sign_in_reply_that_does_not_decode_is_tried_again_after_ten_seconds()
    {
        rig.Server.Faults.Once(Fault.Garbage, "/login");
        using (rig.App.Enter())
            OrbitCore.Instance.Init();
        var waited = rig.RunUntil(() => rig.Client.IsLoggedIn(), 12, "the second sign-in");
        // The time is counted from just after Init, so the band leaves the 10 s delay a few frames
        // of 0.02 s for the two exchanges.
        Assert.InRange(waited, 9.9, 10.2);
        Assert.Equal(2, rig.SignIns.Count);
        Assert.Contains(rig.LogLines(), line => line.Contains("Failed to OrbitSerializer Deserialize"));
    }

    [Fact]
    public void A_sign_in_reply_sets_the_clock_and_only_the_tunables_above_zero_and_events_wait_for_tracking()
    {
        var ahead = rig.Clock.GetUtcNow().UtcDateTime.AddSeconds(90).Ticks;
        // The reply is an array read by position. The blank inside the token is taken out, the
        // time is 90 s ahead of the rig's clock, and of the numbers 0, 25 and -5 only 25 is taken
        // over: the batch size stays 10 and the play time delay 0.
        object[] reply = ["ab cd", ahead, "player-9", 0, 25, -5, false, false, false];
        rig.Server.Faults.Once(Fault.Answer(MessagePack.MessagePackSerializer.Serialize(reply)), "/login");
        SignIn();
        var client = rig.Client;
        Assert.Equal("abcd", client.GetAccessToken());
        Assert.Equal(
            (10, 25, 0),
            (client.Constants.LogBatchSize, client.Constants.DelayTimeSendScore, client.Constants.DelaySendTimePlay)
        );

        var loggedAt = rig.Clock.GetUtcNow().UtcDateTime;
        // Events may already be waiting after the sign-in, so the count below is taken relative to
        // this one.
        var waiting = client.QueuedEvents;
        using (rig.App.Enter())
        {
            // With tracking allowed both kinds would leave: a funnel event goes at once, and ten
            // level events fill a batch of 10. Here all 11 have to stay queued.
            OrbitAnalytics.FunnelLog("Funnel", 1, "tap_play", "", "", "1");
            for (var level = 1; level <= 10; level++)
                OrbitAnalytics.LevelLog($"1_{level}_0", LevelTrackingStatus.win, 5, "chapter_1", "1", "state_0");
        }
        rig.Run(1);
        Assert.Empty(rig.Server.RequestsTo("/event/batch"));
        Assert.Equal(waiting + 11, client.QueuedEvents);

        // The service's own reply allows tracking: what waited leaves, stamped on the clock of the first reply.
        SignIn();
        rig.Step();
        var funnel = rig.Events("funnel_log").Single();
        var stamp = new DateTime(long.Parse(funnel["utcTime"]!), DateTimeKind.Utc);
        // At least a second of frames lies between logging and sending, so a stamp taken at
        // sending would miss this narrow band around 90 s.
        Assert.InRange((stamp - loggedAt).TotalSeconds, 89.9, 90.1);
        Assert.Equal((10, 0), (rig.Events("level_log").Count, client.QueuedEvents));
    }

    [Fact]
    public void A_slow_server_fails_fast_and_never_holds_a_frame()
    {
        rig.Server.Faults.Always(Fault.Slow);
        string? failure = null;
        using (rig.App.Enter())
            OrbitApp.SetSDKVersion(new SDKVersion(), null, (code, text) => failure = $"{code} {text}");
        // The server holds every request until told, so a frame that waited for one would never return; the
        // frames run on until the client's own time-out gives up. The bound only keeps a broken client from
        // hanging the run.
        var watch = System.Diagnostics.Stopwatch.StartNew();
        while (failure is null && watch.Elapsed < TimeSpan.FromSeconds(60))
        {
            // The app is stepped directly, because the rig's own Step waits until no exchange is
            // in flight and would wait here for the held request.
            rig.App.Step(OrbitRig.Frame);
            Thread.Yield();
        }
        Assert.Equal("502 Connection Error", failure);
        // Lets go of what the server still holds before the rig is disposed.
        rig.Server.Faults.Clear();
    }

    [Fact]
    public async Task Waiting_for_the_exchanges_in_flight_ends_quietly_when_one_of_them_fails()
    {
        rig.Server.Faults.Always(Fault.Slow, "/event/batch");
        using var transport = new OrbitTransport();
        var post = new RequestInfo(rig.Server.Address + "/api/analytic/log/event/batch", "POST");
        var exchange = transport.SendBackground(post, "", "", readBody: false);
        // Idle has to be asked for while the exchange is still held. Asked for after the failure,
        // it would have nothing to wait for and the test would show nothing.
        var quiet = transport.Idle();

        // The held exchange is dropped as a lost connection would be, while it is being waited for.
        rig.Server.Faults.Always(Fault.Down, "/event/batch");
        await Assert.ThrowsAnyAsync<HttpRequestException>(() => exchange);
        // Awaiting rethrows any error the wait carries, so this line passes only if the failed
        // exchange does not come through. The bound turns a wait that never ends into a failure.
        await quiet.WaitAsync(TimeSpan.FromSeconds(15));
        rig.Server.Faults.Clear();
    }

    /// <summary>
    /// Builds a configuration body in which environment 1 is read as Development and the event type
    /// 0 as SendNow. The sign-in address has its own parameter so that a test can spoil that one
    /// alone.
    /// </summary>
    static string Configuration(string address, string signInAddress) =>
        System.Text.Json.JsonSerializer.Serialize(
            new
            {
                environment = 1,
                data = "x",
                eventTypes = new { level_log = 0 },
                domains = new
                {
                    game = address,
                    orbitProd = address,
                    orbitDev = address,
                    sso = signInAddress,
                    ads = address,
                    orbitAnalytic = address,
                    orbitSessionTime = address,
                },
            }
        );

    ConfigResponse Configure(Fault answer)
    {
        // The fault serves one request, so each call gets its own answer and leaves none behind
        // for the next.
        rig.Server.Faults.Once(answer, "/api/config");
        ConfigResponse? reply = null;
        using (rig.App.Enter())
            OrbitCore.Instance.GetConfig(taken => reply = taken);
        rig.Step();
        return reply ?? throw new InvalidOperationException("The handler was not called.");
    }

    [Fact]
    public void Configuration_takes_the_send_policy_and_only_addresses_fit_for_a_token()
    {
        var address = rig.Server.Address;
        var reply = Configure(Fault.Answer(Configuration(address, address)));
        Assert.Equal((Orbit.Environment.Development, "x"), (reply.environment, reply.data));
        Assert.Equal(EventType.SendNow, Assert.Single(rig.Client.EventTypes).Value);

        // Three ways to be unfit: plain http to an outside host, a scheme other than http or https
        // even on loopback, and a user name with a password in the address. The local server's own
        // loopback address was accepted above.
        foreach (var unsafeAddress in new[] { "http://example.com", "ftp://127.0.0.1", "https://user:pw@example.com" })
        {
            // The body still says environment 1, so Production here shows that one refused address
            // makes the handler get the fallback instead of the reply.
            reply = Configure(Fault.Answer(Configuration("https://example.org", unsafeAddress)));
            Assert.Equal(Orbit.Environment.Production, reply.environment);
        }
        Assert.Contains(rig.LogLines(), line => line.Contains("no usable address for 'sso'"));
        // The bases before the refused one were taken over, the sign-in base was not.
        rig.Client.SetEnvironment(Orbit.Environment.Production);
        Assert.Equal("https://example.org", rig.Client.Domains.domainGame);
        Assert.Equal(address, rig.Client.Domains.domainSSO);

        Assert.Equal(Orbit.Environment.Production, Configure(Fault.Garbage).environment);
    }

    [Fact]
    public void Starting_offline_asks_for_the_configuration_at_the_first_look_with_a_network()
    {
        rig.App.Network.IsReachable = false;
        ConfigResponse? reply = null;
        using (rig.App.Enter())
            OrbitCore.Instance.GetConfig(taken => reply = taken);
        rig.Run(7);
        rig.App.Network.IsReachable = true;
        var waited = rig.RunUntil(() => reply is not null, 3, "the configuration");
        // The network is back at about 7 s but the request goes out at about 8 s, at the client's
        // next look. The looks made while offline send nothing, hence the single request below.
        Assert.InRange(rig.App.Clock.RealTime, 7.9, 8.1);
        Assert.Single(rig.Server.RequestsTo("/api/config"));
        Assert.True(waited < 1.1);
    }
}
