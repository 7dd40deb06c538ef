/*
 * Checks what a player meets after an event level is won or lost: the panels, their progress rows,
 * and what they store or charge. Most tests open a level through LevelRun, let a Bot win it or
 * idle until it is lost, give the panel time to appear and then look up nodes by name. The row,
 * bar and station upgrade rules are called directly, with no game running. Game state is mostly
 * read between entering and leaving the app, which Read does around a delegate.
 */
using System.Globalization;
using PepperLagoon.Tests.Kitchen;
using PepperLagoon.Tests.Level;

namespace PepperLagoon.Tests.Level.EventResults;

/// <summary>The result panels of the barbecue's levels, played through to them by the bot.</summary>
public class EventResultTests
{
    /// <summary>
    /// The using leaves the app even when an assertion inside the delegate throws.
    /// </summary>
    static T Read<T>(TestGame game, Func<T> read)
    {
        using (game.App.Enter())
            return read();
    }

    [Fact]
    public void A_won_barbecue_level_counts_in_both_saves_grows_the_kitchen_and_gives_no_energy_back()
    {
        using var game = LevelRun.Open(new LevelStage(51, 1, 0));
        // Read once the level is open, so whatever entering it may cost is already out of the sum
        // compared at the end.
        var energy = Read(game, () => DataController.Instance.Energy);

        Assert.Equal(LevelOutcome.Won, new Bot(game).Play());
        game.RunUntil(() => game.IsShown("Continue"), 10, "the continue button");

        // All the checks share one entry into the app; Read needs a result, so the block ends with
        // a 0 that is ignored.
        Read(
            game,
            () =>
            {
                var events = EventDataController.Instance!;
                Assert.Equal((1, 1), (DataController.Instance.GetLevelState(51, 1), events.GetLevelState(51, 1)));
                // The expected levels follow the order of the ids: 5110 and 5115 have risen to 2,
                // while 5100 and 5120 stay at 1.
                Assert.Equal([2, 2, 1, 1], new[] { 5110, 5115, 5100, 5120 }.Select(events.GetMachineLevel).ToArray());
                Assert.Equal(energy, DataController.Instance.Energy);
                Assert.Equal(1, game.App.Settings.GetInt(EventDataController.EVENT_WIN_LEVELS, 0));
                return 0;
            }
        );
        game.Tap("Continue").RunUntil(() => game.IsSettledOn("MainMenu"), 30, "home");
    }

    [Theory]
    [InlineData(34, 0, true)]
    [InlineData(33, 33, false)]
    public void A_retry_takes_34_rubies_once_and_nothing_without_them(int rubies, int left, bool replays)
    {
        using var game = LevelRun.Open(new LevelStage(51, 2, 0));
        // A bot with no taps per second serves nobody, which makes the loss certain to come.
        Assert.Equal(LevelOutcome.Lost, new Bot(game, new BotPace { TapsPerSecond = 0 }).Play());
        game.RunUntil(() => game.IsShown("Retry"), 10, "the retry button");
        // Set after the loss, so that nothing earned in play can change the sum the button meets.
        Read(game, () => DataController.Instance.Ruby = rubies);
        // Its price stands on the colour that spends.
        Assert.Equal(ButtonKind.Gold, Read(game, () => ((KitButton)game.Find("Retry")).Kind));

        // The second tap must not charge again: 34 rubies end at 0, while 33 stay 33 and the
        // button remains.
        game.DoubleTap("Retry").Run(0.5);

        Assert.Equal(left, Read(game, () => DataController.Instance.Ruby));
        Assert.Equal(replays, !game.IsShown("Retry"));
    }

    [Theory]
    [InlineData(51, 5, new[] { 4, 5, 6, 7 }, 2 / 3f)]
    [InlineData(51, 8, new[] { 7, 8, 9, 10 }, 0.5f)]
    [InlineData(52, 7, new[] { 6, 7, 8, 9, 10 }, 0.5f)]
    public void The_progress_row_shows_the_block_of_the_level(int chapter, int level, int[] badges, float bar)
    {
        // Neighbouring blocks share a badge: level 7 closes the row 4 to 7 and opens the row 7 to
        // 10.
        Assert.Equal(badges, EventWinPanelController.RowLevels(chapter, level));
        // Two levels passed fill 2/3 of the row 4 to 7 but half of 7 to 10, though both have four
        // badges, so the divisor cannot be worked out from the badge count alone. The last
        // argument compares to three decimals.
        Assert.Equal(bar, EventWinPanelController.BarFraction(chapter, level, passedInBlock: 2), 3);
    }

    [Fact]
    public void Only_listed_wins_raise_event_stations()
    {
        Assert.Equal([(5200, 3), (5210, 3), (5215, 3)], EventStationUpgrades.Of(52, 4));
        Assert.Equal([(140200, 3), (140240, 2)], EventStationUpgrades.Of(1402, 14));
        // A level with no entry gives an empty list, not null or a default upgrade.
        Assert.Empty(EventStationUpgrades.Of(1402, 5));
    }

    [Fact]
    public void A_declined_offer_in_the_barbecue_shows_its_progress_whose_ways_on_lead_back_to_play_or_the_lose_panel()
    {
        using var game = LevelRun.Open(new LevelStage(51, 5, 0));
        game.In(() =>
        {
            // With levels 1 to 3 won, the row must be 4 to 7. The wins are stored before the bot
            // plays, so they are there when the panel is drawn.
            for (var won = 1; won <= 3; won++)
                EventDataController.Instance!.gameData.SetLevelState(51, won, 1);
        });
        Assert.Equal(LevelOutcome.Lost, new Bot(game, BotPace.Idle).Play());
        game.Run(1);
        // The progress panel comes first; the lose panel may not show until it has been left.
        Assert.False(game.IsShown(EventLosePanel.LayerName));
        Assert.Equal([4, 5, 6, 7], Badges(game, "EventLossProgress"));
        Assert.Equal(
            ButtonKind.Gold,
            Read(game, () => ((KitButton)game.Find("EventLossProgress").Find("Retry")!).Kind)
        );

        // Searched for inside this panel, because the lose panel has a KeepPlay button of its own.
        game.Tap(game.Find("EventLossProgress").Find("KeepPlay")!).Run(1);
        Assert.False(game.IsShown("EventLossProgress"));
        Assert.True(game.IsShown("ContinueOffer"));

        // Declined again, it is drawn again; the back key leads on to the lose panel and its every way on.
        game.Tap(game.Find("ContinueOffer").Find("Close")!).Run(1);
        Assert.Equal([4, 5, 6, 7], Badges(game, "EventLossProgress"));
        game.Escape().Run(1);
        Assert.False(game.IsShown("EventLossProgress"));
        Assert.True(Shows(game, "EventLosePanel", "KeepPlay"));
    }

    [Theory]
    [InlineData(2, new[] { 1, 2, 3, 4 }, 2 / 3f)]
    [InlineData(3, new[] { 4, 5, 6, 7 }, 0)]
    [InlineData(6, new[] { 7, 8, 9, 10 }, 0)]
    [InlineData(8, new[] { 7, 8, 9, 10 }, 0.5f)]
    public void The_barbecue_loss_row_follows_the_highest_level_won(int highest, int[] badges, float bar)
    {
        // Winning the last level of a block moves the row on: 2 still shows 1 to 4, but 3 shows 4
        // to 7 with an empty bar.
        Assert.Equal(badges, EventLossProgressPanel.RowLevels(highest));
        // In the last row 8 is two levels past 6 and fills half the bar, while in the first row
        // two wins fill 2/3.
        Assert.Equal(bar, EventLossProgressPanel.BarFraction(highest), 3);
    }

    [Fact]
    public void A_declined_offer_in_the_seasonal_restaurant_shows_its_progress_before_the_lose_panel()
    {
        using var game = LevelRun.Open(new LevelStage(SeasonalIds.Chapter, 8, 0));
        Assert.Equal(LevelOutcome.Lost, new Bot(game, BotPace.Idle).Play());
        game.Run(1);
        Assert.False(game.IsShown(EventLosePanel.LayerName));
        Assert.True(Shows(game, "R1402LossProgress", "KeepPlay"));
        game.Tap(game.Find("R1402LossProgress").Find("Close")!).Run(1);
        Assert.True(Shows(game, "EventLosePanel", "KeepPlay"));
    }

    [Fact]
    public void A_seasonal_level_lost_with_no_continue_left_offers_no_keep_playing()
    {
        using var game = LevelRun.Open(new LevelStage(SeasonalIds.Chapter, 8, 0)).UntilPlaying();
        game.In(() =>
        {
            // As the level's end does when the level is lost with no continue left.
            var loop = game.App.Find<GameController>()!;
            loop.isEnded = true;
            loop.eventLosePanel!.Init(canKeepPlaying: false, force: true);
        });
        game.Run(1);
        Assert.True(game.IsShown("R1402LossProgress"));
        // Without a continue KeepPlay must be gone, but Close has to stay as the way on.
        Assert.False(Shows(game, "R1402LossProgress", "KeepPlay"));
        Assert.True(Shows(game, "R1402LossProgress", "Close"));
    }

    /// <summary>The win panel and both loss progress panels show a level's live-event points in the same row, by
    /// the same names, and only the cells that count.</summary>
    [Theory]
    [InlineData(51, 1, true, "EventWinPanel")]
    [InlineData(51, 5, false, "EventLossProgress")]
    [InlineData(SeasonalIds.Chapter, 8, false, "R1402LossProgress")]
    public void Every_event_result_shows_the_level_s_World_Cuisine_points_in_its_point_row(
        int chapter,
        int level,
        bool win,
        string panel
    )
    {
        using var game = LevelRun.Open(new LevelStage(chapter, level, 0)).UntilPlaying();
        game.Do(loop =>
        {
            // The points are added by hand before the bot plays, so even an idle run that serves
            // nobody has two to show.
            var points = loop.EventPointGameplay!;
            points.IsInWCEvent = true;
            points.AddWCPoint();
            points.AddWCPoint();
        });

        var outcome = win ? new Bot(game).Play() : new Bot(game, BotPace.Idle).Play();
        Assert.Equal(win ? LevelOutcome.Won : LevelOutcome.Lost, outcome);
        game.Run(1);

        var row = game.Find(panel).Find(EventPointRow.RowName)!;
        Assert.True(game.Read(() => row.ActiveInHierarchy));
        // Served dishes may bring more World Cuisine points on the way to a win.
        var earned = game.Read(() => game.Loop().EventPointGameplay!.WCPoint);
        // The row is compared with the count read after play, not with a fixed 2, because a
        // winning bot may have added to it.
        Assert.True(earned >= 2);
        var cell = (RewardCell)row.Find(EventPointRow.WorldCuisineName)!;
        Assert.Equal((true, $"{earned}"), game.Read(() => (cell.ActiveSelf, cell.Amount.Text)));
        // Only World Cuisine was switched on, so the leaderboard cell exists in the row but stays
        // hidden.
        Assert.False(game.Read(() => row.Find(EventPointRow.LeaderboardName)!.ActiveSelf));
    }

    [Fact]
    public void The_mini_event_pack_on_the_lose_panel_pays_its_tier_through_the_reward_dialog_once_a_panel()
    {
        using var game = LevelRun.Open(new LevelStage(52, 3, 0));
        // The stored pack id decides the tier: 4 leads to Tiers[2], whose rubies are expected
        // below.
        game.In(() => game.App.Settings.SetInt(EventPackEndGameController.PackIdKey, 4));
        Assert.Equal(LevelOutcome.Lost, new Bot(game, BotPace.Idle).Play());
        game.Run(1);
        // Taken after the loss and before the purchase, so the difference is the pack's payment
        // alone.
        var rubies = game.Read(() => DataController.Instance.Ruby);

        game.Tap("EventPackButton").Run(1);
        // A double tap must buy only once; a second payment would break the exact ruby sum below.
        game.DoubleTap("Take").Run(1);
        game.Tap("Claim").Run(3);

        var pack = EventPack.Tiers[2];
        Assert.Equal(rubies + pack.Rubies, game.Read(() => DataController.Instance.Ruby));
        Assert.True(game.IsShown("Taken"));
        Assert.False(game.IsShown("Take"));
        // The default of -1 tells a stored 0 from a key that was never written.
        Assert.Equal(0, game.Read(() => game.App.Settings.GetInt(EventPackEndGameController.BoughtKey, -1)));
    }

    /// <summary>
    /// Inactive nodes are skipped, so a button that exists but is hidden counts as not shown.
    /// </summary>
    static bool Shows(TestGame game, string panel, string button) =>
        game.Find(panel).SelfAndDescendants(includeInactive: false).Any(node => node.Name == button);

    /// <summary>
    /// Single also demands that the panel has exactly one active progress row. Hidden badges are
    /// dropped and the others keep their order.
    /// </summary>
    static int[] Badges(TestGame game, string panel) =>
        [
            .. game.Read(() => game.Find(panel).GetAllInChildren<EventProgressRow>(false).Single().Badges)
                .Where(badge => badge.ActiveSelf)
                .Select(badge => int.Parse(badge.Number.Text, CultureInfo.InvariantCulture)),
        ];
}
