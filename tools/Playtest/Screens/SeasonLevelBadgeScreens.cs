namespace PepperLagoon.Playtest;

/// <summary>The level detail while the season runs: what a play brings the pass and the ranking, on Play.</summary>
static class SeasonLevelBadgeScreens
{
    [Screen("season-level-badges")]
    static void Badges(TestGame game)
    {
        game.ToEventsHome(change: hub =>
            {
                hub.SSEventGameData.EventID = SeasonCalendar.SeasonAt(game.App.Time.Now).Id;
                // The first restaurant's last two levels are still to play.
                hub.SetLevelState(1, 14, 0);
                hub.SetLevelState(1, 15, 0);
                var api = APIController.Instance!;
                api.IsLoadedSSEventLBData = true;
                api.LBSSEventEndTime = game.App.Time.UtcNow.AddDays(3);
            })
            .CloseEventsSummary()
            .CloseDialogs();
        game.Tap("Restaurant1").Run(1);
    }
}
