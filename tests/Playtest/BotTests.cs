namespace PepperLagoon.Tests.Bots;

public class BotTests
{
    /// <summary>A level of hearts counted in customers, and one of gold against the clock.</summary>
    [Theory]
    [InlineData(7, 0)]
    [InlineData(6, 1)]
    public void The_bot_wins_by_taps_where_a_bot_that_never_taps_loses(int level, int state)
    {
        var stage = new LevelStage(1, level, state);
        using (var game = LevelRun.Open(stage))
        {
            var bot = new Bot(game);
            Assert.Equal(LevelOutcome.Won, bot.Play());
            Assert.True(bot.Taps > 10);
        }
        using (var idle = LevelRun.Open(stage))
            Assert.Equal(LevelOutcome.Lost, new Bot(idle, BotPace.Idle).Play());
    }

    [Fact]
    public void A_stage_that_cannot_end_without_serving_gives_no_result_rather_than_a_win()
    {
        // The first levels' customers wait for ever at their first stage.
        using var game = LevelRun.Open(new LevelStage(1, 2, 0));
        Assert.Throws<TestGameException>(() => new Bot(game, BotPace.Idle).Play(maxSeconds: 120));
    }

    [Fact]
    public void With_every_oven_busy_the_bot_leaves_a_pizza_on_its_peel_and_takes_the_baked_ones_out()
    {
        // Margheritas only, one customer after another: the peels fill faster than the ovens bake.
        var record = LevelRun.ReadRecords(_ => LevelDataController.Instance.GetEventLevelData(52, 2));
        record.waves = [.. Enumerable.Repeat(string.Join("_", Enumerable.Repeat("2", 14)), 3)];
        record.foodSpawnPercents = [.. Enumerable.Repeat($"{ItalianIds.MargheritaPizza}_100", 3)];
        record.customerIntervals = [3, 3, 3];
        record.limitType = [Objectives.SecondsLimit, Objectives.SecondsLimit, Objectives.SecondsLimit];
        record.limit = [60, 60, 60];
        var played = Trial.Play(
            new LevelStage(52, 2, 1),
            new TrialSetup(UpgradeSet.None, Seed: 103) { Record = LevelRecordText.Unbounded(record) }
        );
        Assert.Null(played.Problem);
        Assert.Equal(0, played.Burned);
        Assert.True(played.Customers.Served >= 8, $"{played.Customers.Served} served");
    }
}
