using PepperLagoon.Tests.Kitchen;
using PepperLagoon.Tests.Level;
using PepperLagoon.Tests.Progression;

namespace PepperLagoon.Tests.LiveOps;

/// <summary>The countdowns of the event panels to their event's end (the intro of a weekly event, the mini event's
/// intro and pack, a weekly event's panel, the dice board) count the same way and, once the end has passed, read
/// "00:00" and stay so.</summary>
public class EventCountdownTests
{
    [Theory]
    [InlineData("event intro")]
    [InlineData("mini intro")]
    [InlineData("event pack")]
    [InlineData("weekly panel")]
    [InlineData("dice board")]
    public void A_countdown_reads_00_00_once_the_end_has_passed_and_stays_there(string panel)
    {
        using var game = HomeRoadTests.OnMap(won: 2, energy: 5);
        var (label, end) = game.In(() =>
        {
            var canvas = game.App.Find<Canvas>()!;
            var calendar = LiveOpsCaculator.Instance;
            var end = panel switch
            {
                "weekly panel" => calendar.WCEndTime,
                "dice board" => calendar.RDEndTime,
                _ => calendar.MiniEndTime,
            };
            Label label = panel switch
            {
                "event intro" => EventIntroPanelController
                    .Open(canvas, EventKind.WorldCuisine, DataController.ConvertToUnixTime(end), false, null)
                    .View.CountDown.Counter,
                "mini intro" => Mini(canvas),
                "weekly panel" => WeeklyEventPanelController
                    .Open(canvas, WeeklyEvent.WorldCuisine, EventKind.WorldCuisine, null)
                    .View.CountDown.Counter,
                "dice board" => RollDicePanel.Open(canvas).view.CountDown.Counter,
                _ => EventPackEndGameController.Open(canvas).view.Countdown.Counter,
            };
            return (label, end);
        });
        game.Run(1.1);
        Assert.NotEqual(EndCountdown.Over, game.Read(() => label.Shown));

        // Half a second before the end the last tick reads none left; the next one is past the end.
        game.MoveClock(end - game.Read(() => game.App.Time.Now) - TimeSpan.FromSeconds(0.5)).Run(1);
        Assert.Equal(ToolHelper.GetTextTime(0), game.Read(() => label.Shown));
        game.Run(1);
        Assert.Equal(EndCountdown.Over, game.Read(() => label.Shown));
        game.MoveClock(TimeSpan.FromMinutes(5)).Run(3);
        Assert.Equal(EndCountdown.Over, game.Read(() => label.Shown));
    }

    static Label Mini(Canvas canvas)
    {
        Assert.True(EventRewardIntroController.Spawn(canvas, EventDataController.BarbecueChapter, 0, null));
        return canvas.App!.Find<EventRewardIntroController>()!.View.CountDown.Counter;
    }
}
