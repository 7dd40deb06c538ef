namespace PepperLagoon.Tests.Online;

public class OnlineStartTests
{
    [Fact]
    public void Both_libraries_of_the_game_reach_the_services_on_this_machine()
    {
        using var game = TestGame.Start(new TestSetup { LocalServices = true });
        var services = game.Services!;
        try
        {
            game.Run(1)
                .AwaitOutside(
                    // On a loaded machine one of the backend library's first two requests may time out; it then
                    // goes on offline, as it would against a slow server.
                    () =>
                        services.RequestsTo("/api/config").Count + services.RequestsTo("/api/auth/sdk/login").Count >= 1
                        && services.RequestsTo("/get-config").Count >= 1,
                    "the backend library's configuration or sign-in, and the publisher's configuration"
                );
        }
        catch (TestGameException missing)
        {
            var seen = string.Join(", ", services.Requests.Select(request => request.Path).Distinct());
            throw new TestGameException($"{missing.Message} The services saw: {seen}.");
        }
    }

    [Fact]
    public void Offline_the_game_plays_on_without_waiting_for_the_network()
    {
        using var game = TestGame.Start();
        game.Run(30);
        Assert.True(game.IsShown("Play"));
    }
}
