using System.Diagnostics;
using PepperLagoon.Orbit;

namespace PepperLagoon.Tests.Online;

public class OnlineStartTests
{
    static readonly TimeSpan NetworkBound = TimeSpan.FromSeconds(20);

    /// <summary>Plays frames until the services on this machine have seen what the test waits for, letting each
    /// request in flight finish before the next frame; bounded in frames and in real time.</summary>
    static void PlayUntil(TestGame game, Func<bool> seen)
    {
        var watch = Stopwatch.StartNew();
        for (var frame = 0; frame < 3600 && !seen() && watch.Elapsed < NetworkBound; frame++)
        {
            if (game.App.Instance<OrbitClient>() is { PendingRequests: > 0 } client)
                client.WhenIdle().Wait(NetworkBound);
            game.Frame();
        }
        Assert.True(seen(), "The services did not see what was expected.");
    }

    [Fact]
    public void The_game_signs_in_and_fetches_both_configurations_from_the_services_on_this_machine()
    {
        using var game = TestGame.Start(new TestSetup { LocalServices = true });
        var services = game.Services!;
        PlayUntil(
            game,
            () =>
                services.RequestsTo("/api/config").Count >= 1
                && services.RequestsTo("/api/auth/sdk/login").Count >= 1
                && services.RequestsTo("/get-config").Count >= 1
        );
    }

    [Fact]
    public void Offline_the_game_plays_on_without_waiting_for_the_network()
    {
        using var game = TestGame.Start();
        var watch = Stopwatch.StartNew();
        game.Run(30);
        Assert.True(game.IsShown("Play"));
        Assert.True(watch.Elapsed < NetworkBound);
    }
}
