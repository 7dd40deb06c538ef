/*
 * Plays the seasonal chapter's rules through its win panel, selector, loss panel and home button.
 * Most tests begin at the home screen of a game in the season, while two open a level directly.
 * Where a rule depends on earlier wins, these are written into the event data before the selector
 * opens. Totals are read before the action and compared after it, so the tests don't depend on
 * what a new game starts with.
 */
using System.Globalization;
using PepperLagoon.Tests.Kitchen;
using PepperLagoon.Tests.Level;
using PepperLagoon.Tests.Season;

namespace PepperLagoon.Tests.LiveOps.Mini;

/// <summary>The seasonal restaurant's parts of the selector, its win panel and its home button: season points by the
/// level's block and only while the pass gains, the season box two seconds after a win, a box short of its keys
/// saying what it holds, milestones counted once, and the button only in the season.</summary>
public class SeasonalSelectorTests
{
    /// <summary>
    /// Asserts the season before handing the game over, so a set-up that misses it fails here and
    /// not later as missing points. The caller disposes of the game.
    /// </summary>
    static TestGame InSeason()
    {
        var game = SeasonRoad.Home(won: 11);
        Assert.True(game.Season().IsInSSEvent);
        return game;
    }

    static int Points(TestGame game) => game.Read(() => SSEventDataController.Instance.CurrentBpPoint);

    /// <summary>
    /// Returns about half a second after Continue appears, which leaves the caller time to see the
    /// win panel before the season box arrives.
    /// </summary>
    static void WinLevel(TestGame game, int level)
    {
        Playtest.Seasonal.OpenLevel(game, level);
        Assert.Equal(LevelOutcome.Won, new Bot(game).Play());
        game.RunUntil(() => game.IsShown("Continue"), 10, "the win panel").Run(0.5);
    }

    /// <summary>
    /// Levels 10 and 11 lie on the two sides of a block's edge. The rows fit 5 × ((level − 1) / 10
    /// + 1) in whole numbers: level 10 gives 5, level 11 gives 10 and level 21 gives 15.
    /// </summary>
    [Theory]
    [InlineData(10, 5)]
    [InlineData(11, 10)]
    [InlineData(21, 15)]
    public void A_win_pays_season_points_by_its_block_and_offers_the_season_box_two_seconds_later(int level, int paid)
    {
        using var game = InSeason();
        var before = Points(game);
        WinLevel(game, level);

        Assert.Equal(before + paid, Points(game));
        Assert.Equal($"x{paid}", game.Read(() => ((RewardCell)game.Find("BPPoint")).Amount.Text));
        // Only the half second from WinLevel has passed, so the box must still be absent; the next
        // two seconds bring it.
        Assert.False(game.IsShown("SSEventBox"));
        game.Run(2);
        Assert.True(game.IsShown("SSEventBox"));
        // The box's panel opens over the win; closed unopened, it hands the box back.
        game.Tap("SSEventBox").Run(0.8);
        Assert.True(game.IsShown("MysteryBox"));
        Assert.False(game.IsShown("SSEventBox"));
        game.Tap(game.Find("MysteryBox").Find("Close")!).Run(0.8);
        Assert.True(game.IsShown("SSEventBox"));
        // Saved as they are credited.
        Assert.Equal(before + paid, game.Saved().BattlePassData.BpPoint);
    }

    [Fact]
    public void Before_the_season_is_unlocked_a_win_pays_no_points_but_still_offers_the_box_and_says_what_the_next_holds()
    {
        // Opens the level directly, without InSeason, so the pass gains nothing from the win.
        using var game = LevelRun.Open(new LevelStage(SeasonalIds.Chapter, 3, 0));
        var before = Points(game);
        Assert.Equal(LevelOutcome.Won, new Bot(game).Play());
        // Runs past the two seconds, so that the box has had time to come and the missing points
        // cell is not just late.
        game.RunUntil(() => game.IsShown("Continue"), 10, "the win panel").Run(2.5);
        Assert.Equal(before, Points(game));
        Assert.False(game.IsShown("BPPoint"));
        Assert.True(game.IsShown("SSEventBox"));
        // The gift button says what the next box holds.
        game.Tap(game.Find("EventWinPanel").Find("Gift")!).Run(0.3);
        Assert.True(game.IsShown("RewardTooltip"));
    }

    [Fact]
    public void A_box_short_of_its_keys_says_what_it_holds_and_a_milestone_is_counted_once()
    {
        using var game = InSeason();
        // Three wins of the five that fill the first box, so tapping it must explain its contents
        // and not open it.
        game.In(() =>
        {
            for (var level = 1; level <= 3; level++)
                EventDataController.Instance!.gameData.SetLevelState(SeasonalIds.Chapter, level, 1);
        });
        game.Tap(SeasonalRestaurantButton.ButtonName).RunUntil(() => game.IsShown("EventSelector"), 3, "the selector");
        game.Run(1).Tap("GiftBox").Run(0.5);
        Assert.True(game.IsShown("RewardTooltip"));
        Assert.False(game.IsShown("EventRewardIntro"));

        // The same milestone is tapped twice, yet the log may gain one entry only. The entry is
        // matched by its ending, since other text may stand before it.
        game.Tap("Milestone10").Run(0.3).Tap("Milestone10").Run(0.3);
        var counted = game.Read(() =>
            DataController.Instance.gameData.CompletedCounterLog.Count(name =>
                name.EndsWith("4. Milestone_10", StringComparison.Ordinal)
            )
        );
        Assert.Equal(1, counted);
    }

    [Fact]
    public void The_home_button_shows_only_while_the_season_runs()
    {
        // The two homes are asked for with 5 and with 11 levels won; only the second has reached
        // the season.
        using var before = SeasonRoad.Home(won: 5);
        Assert.False(before.IsShown(SeasonalRestaurantButton.ButtonName));
        using var during = InSeason();
        Assert.True(during.IsShown(SeasonalRestaurantButton.ButtonName));
    }

    [Fact]
    public void A_lost_level_shows_how_far_the_block_has_come_and_closes_to_the_lose_panel()
    {
        using var game = LevelRun.Open(new LevelStage(SeasonalIds.Chapter, 8, 0)).UntilPlaying();
        // As the level's end does when the level is lost with no continue left.
        game.In(() => game.App.Find<GameController>()!.eventLosePanel!.Init(canKeepPlaying: false, force: true));
        game.Run(1);
        // Level 8 lies in the block from 6 to 10, so the row must carry these five numbers in
        // order, not 1 to 5 and not a row starting at 8.
        Assert.Equal(
            [6, 7, 8, 9, 10],
            game.Read(() => game.Find("R1402LossProgress").GetAllInChildren<EventProgressRow>(false).Single().Badges)
                .Select(badge => int.Parse(badge.Number.Text, CultureInfo.InvariantCulture))
        );
        game.Tap(game.Find("R1402LossProgress").Find("Close")!).Run(0.5);
        Assert.False(game.IsShown("R1402LossProgress"));
        Assert.True(game.IsShown("EventLosePanel"));
    }

    [Fact]
    public void The_last_box_pays_its_rubies_and_unlocks_the_reindeer_avatar()
    {
        using var game = InSeason();
        // With the levels won and six boxes marked as taken, the next box to open is the last one.
        game.In(() =>
        {
            var events = EventDataController.Instance!;
            for (var level = 1; level <= 40; level++)
                events.gameData.SetLevelState(SeasonalIds.Chapter, level, 1);
            events.SetRestaurantRewarded(SeasonalIds.Chapter, 6);
        });
        var rubies = game.Read(() => DataController.Instance.gameData.ruby);
        game.Tap(SeasonalRestaurantButton.ButtonName).RunUntil(() => game.IsShown("EventSelector"), 3, "the selector");
        game.Run(1.5).Tap("GiftBox").RunUntil(() => game.IsShown("Claim"), 3, "the box's reward").Run(0.8);
        // The reward is checked only after three seconds, when the claim has had time to be
        // credited.
        game.Tap("Claim").Run(3);
        Assert.Equal(rubies + 30, game.Read(() => DataController.Instance.gameData.ruby));
        Assert.Contains(SeasonalGifts.Avatar, game.Read(() => DataController.Instance.gameData.ListSpecialAvatars));
    }
}
