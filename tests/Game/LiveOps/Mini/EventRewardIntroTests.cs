/*
 * Opens the mini event's intro over the home map with a chosen number of won levels and a stored
 * opened-box value, then checks its progress bar, gift ticks, countdown and buttons. Intro does
 * the set-up for all but the last test, which reaches the same page by tapping a gift box in the
 * level selector. The progress lives in the event's level states and the app's settings, and both
 * must be written before the intro is spawned.
 */
using PepperLagoon.Tests.Kitchen;
using PepperLagoon.Tests.Level;
using PepperLagoon.Tests.Progression;

namespace PepperLagoon.Tests.LiveOps.Mini;

/// <summary>The mini event's intro: how far the player has come, the gifts taken, and where its buttons lead.</summary>
public class EventRewardIntroTests
{
    /// <summary>
    /// Index 0 gives the page with Play and index 1 the rewards page with Ok. Levels 1 to won are
    /// marked as won in order, so won is also the highest won level.
    /// </summary>
    static TestGame Intro(int chapter, int won, int index, int opened = 0, Action? closed = null)
    {
        var game = HomeRoadTests.OnMap(won: 2, energy: 5);
        game.In(() =>
        {
            var events = EventDataController.Instance!;
            for (var level = 1; level <= won; level++)
                events.gameData.SetLevelState(chapter, level, 1);
            game.App.Settings.SetInt($"GiftBoxOnMiniEvent{chapter}WasOpened", opened);
            Assert.True(EventRewardIntroController.Spawn(game.App.Find<Canvas>()!, chapter, index, closed));
        });
        return game.Run(1);
    }

    static bool Ticked(TestGame game, int threshold) => game.Find("Gift" + threshold).Find("Tick")!.ActiveSelf;

    /// <summary>
    /// In the first case level 4 is past gift 3, so only that gift is ticked. In the second the
    /// highest level is exactly 3 and the stored value is 0, so gift 3 stays unticked. In the third
    /// gift 5 is passed, and gift 10 is ticked because the stored value is 10.
    /// </summary>
    [Theory]
    // Gifts below the highest won level are taken; the one at it only once its box was opened.
    [InlineData(51, 4, 3, "4/10", new[] { true, false, false })]
    [InlineData(51, 3, 0, "3/10", new[] { false, false, false })]
    [InlineData(52, 10, 10, "10/15", new[] { true, true, false })]
    public void The_bar_counts_the_won_levels_and_ticks_the_gifts_taken(
        int chapter,
        int won,
        int opened,
        string caption,
        bool[] ticks
    )
    {
        using var game = Intro(chapter, won, index: 0, opened);
        Assert.Equal(caption, game.Read(() => game.App.Find<EventRewardIntroController>()!.View.Progress.Caption.Text));
        // The last threshold of each chapter is also the total in its caption, 10 or 15.
        var thresholds = chapter == 51 ? new[] { 3, 6, 10 } : [5, 10, 15];
        Assert.Equal(ticks, thresholds.Select(threshold => Ticked(game, threshold)));
    }

    [Fact]
    public void With_no_level_won_the_intro_forgets_the_last_opened_box()
    {
        using var game = Intro(51, won: 0, index: 0, opened: 3);
        // The default of -1 tells a stored 0 from a missing key, so the test proves the old 3 was
        // overwritten.
        Assert.Equal(0, game.Read(() => game.App.Settings.GetInt("GiftBoxOnMiniEvent51WasOpened", -1)));
        Assert.False(Ticked(game, 3));
    }

    [Fact]
    public void Play_opens_the_restaurant_s_levels_and_the_rewards_page_closes_with_its_close_action()
    {
        using (var game = Intro(52, won: 2, index: 0))
        {
            Assert.False(game.IsShown("Ok"));
            game.Tap("Play").RunUntil(() => game.IsShown("EventSelector"), 3, "the selector");
            Assert.Equal(52, game.Read(() => game.App.Find<EventLevelSelectorController>()!.eventResId));
            Assert.False(game.IsShown("EventRewardIntro"));
        }

        var closed = 0;
        // The counter shows that the close action ran exactly once, and only the Ok tap at the end
        // may trigger it.
        using (var game = Intro(51, won: 2, index: 1, closed: () => closed++))
        {
            Assert.False(game.IsShown("Play"));
            game.Tap("GiftButton6").Run(0.2);
            Assert.True(game.IsShown("RewardTooltip"));
            game.Tap("Info").Run(0.3);
            Assert.True(game.IsShown("MiniInfo"));
            game.Tap("InfoClose").Run(0.3).Tap("Ok").Run(0.6);
            Assert.Equal(1, closed);
            Assert.False(game.IsShown("EventRewardIntro"));
        }
    }

    [Fact]
    public void The_countdown_shows_the_time_to_the_mini_event_s_end()
    {
        using var game = Intro(51, won: 1, index: 0);
        var text = game.Read(() =>
        {
            // The expected text uses the app's own clock, the one the game runs on, and drops the
            // fraction of a second before formatting.
            var left =
                DataController.ConvertToUnixTime(LiveOpsCaculator.Instance.MiniEndTime)
                - DataController.ConvertToUnixTime(game.App.Time.Now);
            return ToolHelper.GetTextTime(Math.Truncate(left));
        });
        Assert.Equal(text, game.Read(() => game.App.Find<EventRewardIntroController>()!.View.CountDown.Counter.Shown));
    }

    [Fact]
    public void A_box_still_short_of_keys_opens_the_rewards_page()
    {
        var game = HomeRoadTests.OnMap(won: 2, energy: 5);
        using (game)
        {
            game.In(() =>
            {
                // One win gives one key, short of the first gift at 3, so tapping the box leads to
                // the rewards page, recognised by its Ok button.
                EventDataController.Instance!.gameData.SetLevelState(51, 1, 1);
                EventLevelSelectorController.Open(game.App.Find<Canvas>()!, 51);
            });
            game.Run(1).Tap("GiftBox").Run(1);
            Assert.True(game.IsShown("EventRewardIntro"));
            Assert.True(game.IsShown("Ok"));
        }
    }
}
