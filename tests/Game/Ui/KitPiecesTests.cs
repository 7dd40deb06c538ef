/*
 * Checks the tab bar and the toasts on the start screen. The tab test follows the selection
 * through events, state and sounds, while the toast test reads the visible messages at chosen
 * moments with play time frozen.
 */
using static PepperLagoon.Tests.Ui.OnTheStartScreen;

namespace PepperLagoon.Tests.Ui;

public sealed class KitPiecesTests
{
    [Fact]
    public void A_tap_on_a_tab_chooses_it_and_tells_its_index_once()
    {
        using var game = TestGame.Start();
        var tabs = new TabBar();
        foreach (var name in new[] { "Dishes", "Stoves", "Decor" })
            tabs.Add(name.ToLowerInvariant(), name);
        Place(game, tabs);
        var told = new List<int>();
        tabs.Changed += told.Add;
        var heard = Heard(game);

        game.Tap("Stoves").Tap("Stoves").Tap("Decor");

        // Indexes count from 0 in the order added, so Stoves is 1 and Decor is 2. The second tap
        // on Stoves changes nothing and tells nothing.
        Assert.Equal(new[] { 1, 2 }, told);
        Assert.Equal(2, tabs.Selected);
        Assert.Equal(new[] { false, false, true }, tabs.Tabs.Select(tab => tab.IsOn));
        Assert.All(heard, sound => Assert.Equal(Sounds.Tab, sound));
    }

    [Fact]
    public void Toasts_come_one_at_a_time_in_turn_while_the_game_is_paused()
    {
        using var game = TestGame.Start();
        game.App.Clock.TimeScale = 0;
        Toast.Show(game.App, "toast_first", "First");
        Toast.Show(game.App, "toast_second", "Second");
        string[] Shown() => [.. game.FindAll("Message").Select(message => ((Label)message).Shown)];

        // The checks fall at about 0.5, 2.7 and 5.2 s, when the first toast, the second and none
        // should show. With TimeScale at 0, toasts must run on unscaled time.
        game.Run(0.5);
        Assert.Equal(new[] { "First" }, Shown());
        game.Run(2.2);
        Assert.Equal(new[] { "Second" }, Shown());
        game.Run(2.5);
        Assert.Empty(Shown());
        Assert.False(game.IsShown("Toast"), "The last toast leaves nothing behind.");
    }
}
