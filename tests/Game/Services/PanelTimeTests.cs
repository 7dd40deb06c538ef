/*
 * Checks the time-played counter of the holiday contest panel by nesting two visits, pausing game
 * time within the outer one, and reading the amount from the log line sent when it ends.
 */
using PepperLagoon.Tests.Data;
using PepperLagoon.Tests.Level;

namespace PepperLagoon.Tests.Services;

public class PanelTimeTests
{
    [Fact]
    public void Only_the_outermost_visit_is_timed_in_whole_seconds_of_unpaused_game_time()
    {
        using var game = AtHome.Start();
        var sent = new List<string>();
        game.App.Log.Written += entry =>
        {
            if (entry.Message.StartsWith("Fire Counter Log To Orbit", StringComparison.Ordinal))
                sent.Add(entry.Message);
        };
        void Call(Action action)
        {
            using (game.App.Enter())
                action();
        }

        Call(TimeCounterOnPanelForTracking.StartTimeHolidayContest);
        game.Run(5);
        Call(TimeCounterOnPanelForTracking.StartTimeHolidayContest);
        game.Run(4);
        Call(TimeCounterOnPanelForTracking.StopTimeHolidayContest);
        // The inner stop only closes the inner visit, so nothing is sent while the outer one is
        // open.
        Assert.Empty(sent);
        game.App.Clock.TimeScale = 0;
        game.Run(30);
        game.App.Clock.TimeScale = 1;
        // The outer visit lasts 5 + 4 + 3.8 = 12.8 s, without the 30 spent at time scale 0. The
        // expected 12 shows that the fraction is cut off, since rounding would give 13.
        game.Run(3.8);
        Call(TimeCounterOnPanelForTracking.StopTimeHolidayContest);

        var counter = Assert.Single(sent);
        var season = game.Read(() => SSEventDataController.Instance.CurrentEventID);
        Assert.Contains($"Type: Holiday_Contests_{season} -- EventName: 7. Time_played -- Amount: 12 --", counter);
    }
}
