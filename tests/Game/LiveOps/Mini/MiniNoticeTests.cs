/*
 * Checks the two short-lived notices of the mini event on a running game: the countdown card on
 * the rewards page and the banner shown after a box is tapped. Progress is written straight into
 * the event data inside game.In, the screen is then opened, and game time is run or the clock
 * moved. The time format is tested apart, with no game, because the card's test relies on it to
 * predict its text.
 */
using PepperLagoon.Tests.Kitchen;
using PepperLagoon.Tests.Level;
using PepperLagoon.Tests.Progression;

namespace PepperLagoon.Tests.LiveOps.Mini;

/// <summary>The mini event's notices: the card that counts down to the next mini event, and the banner after a
/// box.</summary>
public class MiniNoticeTests
{
    /// <summary>
    /// Hours are not wrapped into days: 131,400 seconds are 36.5 hours and read 36:30:00, and
    /// 400,000 are 111 hours with 400 seconds over, so 111:06:40.
    /// </summary>
    [Theory]
    [InlineData(0, "00:00:00")]
    [InlineData(3_725, "01:02:05")]
    [InlineData(131_400, "36:30:00")]
    [InlineData(400_000, "111:06:40")]
    public void The_countdown_reads_hours_minutes_and_seconds(double seconds, string text) =>
        Assert.Equal(text, EventMessagePanel.ConvertTime(seconds));

    [Fact]
    public void With_every_barbecue_gift_taken_the_rewards_page_counts_to_the_italian_start_and_the_card_goes_then()
    {
        using var game = HomeRoadTests.OnMap(won: 2, energy: 5);
        game.In(() =>
        {
            var events = EventDataController.Instance!;
            for (var level = 1; level <= 10; level++)
                events.gameData.SetLevelState(51, level, 1);
            events.SetRestaurantRewarded(51, 2);
            EventRewardIntroController.Spawn(game.App.Find<Canvas>()!, 51, 1, null);
        });
        game.Run(1.2);
        // The text and the time left are taken in one read, so no frame passes between them. The
        // last eight characters of the text are the clock part as long as fewer than 100 hours are
        // left.
        var (text, left) = game.Read(() =>
        {
            var card = game.App.Find<EventMessagePanel>()!;
            return (card.Message.Text, card.deltaTime - DataController.ConvertToUnixTime(game.App.Time.UtcNow));
        });
        Assert.StartsWith("Mini Italian will start in: \n", text);
        // The card last ticked within the second before.
        Assert.Contains(
            text[^8..],
            new[]
            {
                EventMessagePanel.ConvertTime(Math.Truncate(left)),
                EventMessagePanel.ConvertTime(Math.Truncate(left) + 1),
            }
        );

        // One second past the start, then more than one tick, so that the card can notice its end
        // and go.
        game.MoveClock(TimeSpan.FromSeconds(left + 1)).Run(1.5);
        Assert.False(game.IsShown("EventMessagePanel"));
        Assert.True(game.IsShown("EventRewardIntro"));
    }

    [Fact]
    public void Opening_a_box_shows_the_new_levels_banner_which_goes_after_three_seconds()
    {
        using var game = HomeRoadTests.OnMap(won: 2, energy: 5);
        game.In(() =>
        {
            for (var level = 1; level <= 3; level++)
                EventDataController.Instance!.gameData.SetLevelState(51, level, 1);
            EventLevelSelectorController.Open(game.App.Find<Canvas>()!, 51);
        });
        game.Run(1).Tap("GiftBox").Run(1.2);
        Assert.Equal("event_mini_unlocked", game.Read(() => game.App.Find<EventBtnPanel>()!.Message.Key));
        game.Run(3.2);
        Assert.False(game.IsShown("EventBtnPanel"));
    }
}
