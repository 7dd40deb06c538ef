namespace PepperLagoon.Tests.Level.EventResults;

/// <summary>The result panels of the barbecue's levels, played through to them by the bot.</summary>
public class EventResultTests
{
    static T Read<T>(TestGame game, Func<T> read)
    {
        using (game.App.Enter())
            return read();
    }

    [Fact]
    public void A_won_barbecue_level_counts_in_both_saves_grows_the_kitchen_and_gives_no_energy_back()
    {
        using var game = LevelRun.Open(new LevelStage(51, 1, 0));
        var energy = Read(game, () => DataController.Instance.Energy);

        Assert.Equal(LevelOutcome.Won, new Bot(game).Play());
        game.RunUntil(() => game.IsShown("Continue"), 10, "the continue button");

        Read(
            game,
            () =>
            {
                var events = EventDataController.Instance!;
                Assert.Equal((1, 1), (DataController.Instance.GetLevelState(51, 1), events.GetLevelState(51, 1)));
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
        Assert.Equal(LevelOutcome.Lost, new Bot(game, new BotPace { TapsPerSecond = 0 }).Play());
        game.RunUntil(() => game.IsShown("Retry"), 10, "the retry button");
        Read(game, () => DataController.Instance.Ruby = rubies);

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
        Assert.Equal(badges, EventWinPanelController.RowLevels(chapter, level));
        Assert.Equal(bar, EventWinPanelController.BarFraction(chapter, level, passedInBlock: 2), 3);
    }

    [Fact]
    public void Only_listed_wins_raise_event_stations()
    {
        Assert.Equal([(5200, 3), (5210, 3), (5215, 3)], EventStationUpgrades.Of(52, 4));
        Assert.Equal([(140200, 3), (140240, 2)], EventStationUpgrades.Of(1402, 14));
        Assert.Empty(EventStationUpgrades.Of(1402, 5));
    }
}
