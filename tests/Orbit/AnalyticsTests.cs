/*
 * Checks what the analytics calls really send, by reading back the events the rig's server stored.
 * Each test launches the app, signs in, triggers logging and looks events up by name. Simulated
 * time is moved with Run and Step, so intervals can be tested exactly.
 */
using PepperLagoon.Orbit;

namespace PepperLagoon.Tests.OrbitLibrary;

[Collection(nameof(OrbitRig))]
public sealed class AnalyticsTests : IDisposable
{
    /// <summary>
    /// Not started at once, so that a test can set up the app in Launch before it runs.
    /// </summary>
    readonly OrbitRig rig = new(scene => scene.Add(new Node("Notices")).Add<NotificationManager>(), start: false);

    public void Dispose() => rig.Dispose();

    [Fact]
    public void Bad_names_are_refused_and_every_event_carries_the_server_time_and_the_version()
    {
        rig.Launch();
        rig.SignedIn();
        using (rig.App.Enter())
        {
            OrbitAnalytics.LogEvent("   ", new Parameter("a", "1"));
            // Only the parameter with the empty name is dropped; the event still goes out with the
            // other one. The blank event name above is refused whole.
            OrbitAnalytics.LogEvent("funnel_log", new Parameter("", "dropped"), new Parameter("kept", "2"));
        }
        rig.Step();
        Assert.Contains(rig.LogLines(), line => line.Contains("eventName is null or empty!!"));
        Assert.Contains(rig.LogLines(), line => line.Contains("Parameter name is null or empty!!"));
        var sent = rig.Events("funnel_log").Single();
        Assert.Equal(["utcTime", "sdkVersion", "kept"], sent.Data.EnumerateObject().Select(member => member.Name));
        // utcTime is a count of .NET ticks sent as text, and must be within a second of the rig's
        // clock.
        var stamp = new DateTime(long.Parse(sent["utcTime"]!), DateTimeKind.Utc);
        Assert.InRange((stamp - rig.Clock.GetUtcNow().UtcDateTime).TotalSeconds, -1, 1);
    }

    [Fact]
    public void Play_time_is_reported_every_interval_of_scaled_play_and_never_for_less_than_a_second()
    {
        rig.Launch();
        rig.SignedIn();
        // Below one second, so it must add no event to the list checked at the end.
        using (rig.App.Enter())
            OrbitAnalytics.TimePlayRealTimeLog(0.9f);
        rig.Client.Constants.DelaySendTimePlay = 60;
        // Scaled play adds up to 30 + 0 + 30.1 = 60.1 s, just over the interval of 60, so one
        // report of 60 is due. The 0.1 s left over at the pause is under a second and is not sent.
        rig.Run(30);
        rig.App.Clock.TimeScale = 0;
        rig.Run(60);
        rig.App.Clock.TimeScale = 1;
        rig.Run(30.1);
        rig.App.SetPaused(true);
        rig.Step();
        Assert.Equal(["60"], rig.Events("time_play_realtime_log").Select(stored => stored["duration"]));
    }

    [Fact]
    public void The_notification_that_opened_the_game_is_reported_once_it_starts()
    {
        var fired = new DateTime(2027, 1, 6, 9, 30, 0, DateTimeKind.Local);
        // The notification is set before the app starts, as it would be when a tap on it opens the
        // game.
        rig.Launch(app => app.OpenedByNotification = new LaunchNotification("daily", 7, "gift", "Come back!", fired));
        rig.SignedIn();
        var click = rig.Events("notification_local_click").Single();
        Assert.Equal(
            ("daily", "7", "gift", "Come back!"),
            (click["channelId"], click["notificationId"], click["data"], click["title"])
        );
        // The local firing time is converted to universal time first and then sent as ticks.
        Assert.Equal(
            rig.App.Time.ToUniversal(fired).Ticks.ToString(System.Globalization.CultureInfo.InvariantCulture),
            click["pushTime"]
        );
    }
}
