/*
 * Drives the Orbit client inside a rig that joins an application to a local server, and judges it
 * by the requests that arrive, the log lines and the client's own state. A test builds its rig,
 * moves it on with Step, Run or RunUntil, and then asserts. Scene changes and reads of
 * OrbitCore.Instance happen inside rig.App.Enter(), and destroyed nodes are looked for only after
 * a further step.
 */
using MessagePack;
using PepperLagoon.LocalBackend;
using PepperLagoon.Orbit;

namespace PepperLagoon.Tests.OrbitLibrary;

/// <summary>
/// xUnit runs the tests of one collection one after another, so tests here that read the static
/// OrbitCore.Instance do not overlap.
/// </summary>
[Collection(nameof(OrbitRig))]
public sealed class StartupTests
{
    /// <summary>
    /// Changes the object it is given and hands the same one back, which lets it be passed directly
    /// as the rig's adjust step.
    /// </summary>
    static OrbitSettings? ManualStart(OrbitSettings settings)
    {
        settings.autoInit = false;
        return settings;
    }

    [Fact]
    public void A_first_launch_fetches_twice_signs_in_twice_and_reports_its_start_and_scenes()
    {
        using var rig = new OrbitRig(scene => scene.Add(new Node("Analytics")).Add<SecondStarter>());
        rig.RunUntil(
            () => rig.SignIns.Count == 2 && rig.Events("funnel_log").Count == 1 && rig.Events("counter_log").Count == 1,
            what: "both sign-ins and the first events"
        );

        // Two starters are at work, the automatic one and SecondStarter; the test below turns
        // autoInit off and sees a single configuration request.
        Assert.Equal(2, rig.Server.RequestsTo("/api/config").Count);
        Assert.All(
            rig.Server.RequestsTo("/api/config"),
            request => Assert.Contains($"appId={OrbitRig.AppId}&deviceId=device-0001&platform=1", request.Target)
        );
        foreach (var signIn in rig.SignIns)
        {
            // The body is an array read by position. MessagePack gives a small positive integer
            // back as a boxed byte, so the expected 1 is cast to byte before boxing; a boxed int
            // would not compare equal.
            var fields = MessagePackSerializer.Deserialize<object[]>(signIn.Body);
            Assert.Equal(13, fields.Length);
            Assert.Equal(
                (OrbitRig.AppId, "device-0001", (object)(byte)1, "1.2.2.0"),
                ((string)fields[0], (string)fields[1], fields[3], (string)fields[5])
            );
            Assert.Equal("application/x-msgpack", signIn.Headers["Content-Type"]);
        }
        Assert.True(rig.Client.IsNewUser);
        rig.RunUntil(() => rig.Server.RequestsTo("/api/app/setSDKVersion").Count == 2, 5, "the version reports");
        Assert.All(
            rig.Server.RequestsTo("/api/app/setSDKVersion"),
            report => Assert.Equal("1.2.2.0", report.Json.GetProperty("orbitSdk").GetString())
        );

        var funnel = rig.Events("funnel_log").Single();
        Assert.Equal(
            ("1.2.2.0", "Funnel", "lv0_0_0_splash_art", "1"),
            (funnel["sdkVersion"], funnel["funnelName"], funnel["actionName"], funnel["priority"])
        );
        var scene = rig.Events("counter_log").Single();
        Assert.Equal(("scene_active", "1"), (scene["counterType"], scene["Test"]));

        // The counter's key is the scene's name, "Test" before and "Next" now, so the second event
        // is read by its place in the list.
        using (rig.App.Enter())
            rig.App.Scenes.LoadAdditive("Next");
        rig.RunUntil(() => rig.Events("counter_log").Count == 2, 2, "the next scene's counter");
        Assert.Equal("1", rig.Events("counter_log")[1]["Next"]);
    }

    /// <summary>
    /// The budget counts the first attempt: 3 gives sign-ins at 0, 10 and 20. A budget of 0 does
    /// not mean none, as six are seen by about 50.
    /// </summary>
    [Theory]
    [InlineData(3, new double[] { 0, 10, 20 })]
    [InlineData(0, new double[] { 0, 10, 20, 30, 40, 50 })]
    public void With_the_server_down_sign_in_is_tried_every_ten_seconds_while_the_budget_lasts_and_the_game_plays_on(
        int loginRetry,
        double[] expected
    )
    {
        // The rig is built without starting so that the fault is in place before Launch sends the
        // first request.
        using var rig = new OrbitRig(
            scene => scene.Add(new Node("Analytics")).Add<SecondStarter>(),
            settings =>
            {
                settings.autoInit = false;
                settings.loginRetry = loginRetry;
                return settings;
            },
            start: false
        );
        rig.Server.Faults.Always(Fault.Down);
        rig.Launch();

        List<double> attempts = [];
        // The loop counts steps, 45 * 60 = 2700 of them, and the times come from the game clock.
        for (var second = 0; second < 45 * 60; second++)
        {
            rig.Step();
            if (rig.SignIns.Count > attempts.Count)
                attempts.Add(rig.App.Clock.Time);
        }

        Assert.Equal(expected, attempts.Select(time => Math.Round(time)));
        Assert.Single(rig.Server.RequestsTo("/api/config"));
        Assert.False(rig.Client.IsLoggedIn());
        Assert.Contains(rig.LogLines(), line => line.Contains("Fail to login: 502 Connection Error"));
        Assert.True(rig.App.Clock.Time > 44, "The game stopped running frames.");
    }

    [Fact]
    public void Without_settings_there_is_no_holder_and_a_decoy_answers_until_a_real_client_comes()
    {
        using var rig = new OrbitRig(adjust: _ => null);
        Assert.Contains(rig.LogLines(), line => line.Contains("Orbit Setting is not created"));
        Assert.Null(rig.App.FindNode(OrbitInitialization.HolderName));

        OrbitCore decoy;
        using (rig.App.Enter())
        {
            // The first read creates the decoy and the second must return it, so the warning is
            // logged once.
            decoy = OrbitCore.Instance;
            Assert.Same(decoy, OrbitCore.Instance);
        }
        Assert.Single(rig.LogLines(), line => line.Contains("Orbit is NOT set up!!!"));
        Assert.Equal(OrbitCore.DecoyName, decoy.Node.Name);
        using (rig.App.Enter())
            decoy.Init();
        rig.Run(1);
        Assert.Empty(rig.SignIns);

        OrbitCore real;
        using (rig.App.Enter())
            real = rig.App.Scenes.Active.Add(new Node("Late")).AddComponent(new OrbitCore());
        // Adding the real client is not enough by itself: the step lets the decoy's node be
        // destroyed.
        rig.Step();
        Assert.True(decoy.Node.IsDestroyed);
        using (rig.App.Enter())
            Assert.Same(real, OrbitCore.Instance);

        // A second real client loses to the first, and its whole node goes with it.
        using (rig.App.Enter())
            rig.App.Scenes.Active.Add(new Node("Copy")).AddComponent(new OrbitCore());
        rig.Step();
        Assert.Null(rig.App.FindNode("Copy"));
        using (rig.App.Enter())
            Assert.Same(real, OrbitCore.Instance);
    }

    [Fact]
    public void The_second_counter_counts_real_time_at_time_scale_zero_but_not_in_the_background()
    {
        using var rig = new OrbitRig(adjust: ManualStart);
        rig.App.Clock.TimeScale = 0;
        rig.Run(5.5);
        Assert.Equal(5, rig.Client.TimeCount);

        // The count stood at 5 after 5.5 seconds, so the half second left over may complete a
        // sixth on resuming; the 60 seconds in the background must not show.
        rig.App.SetPaused(true);
        rig.Run(60);
        rig.App.SetPaused(false);
        rig.Step();
        Assert.InRange(rig.Client.TimeCount, 5, 6);
    }
}
