/*
 * Checks that the goals of a level's stages never fall, over the records the game ships, and then
 * that the check itself reports a fall in a made-up record.
 */
namespace PepperLagoon.Tests.Bots.Balance;

/// <summary>The records as the game reads them: a level's stages never ask less as they go on.</summary>
public class StageOrderTests
{
    [Fact]
    public void No_level_of_any_restaurant_or_event_asks_less_at_a_later_stage_than_at_the_one_before()
    {
        var records = CampaignRecords.FromGame();
        var chapters = Enumerable.Range(1, LevelsCommand.RestaurantCount).Concat(LevelsCommand.EventChapters);
        var stages = chapters
            .SelectMany(chapter => LevelRun.StagesOf(chapter, LevelsCommand.LevelCount(records, chapter)))
            .ToList();
        // An empty or short list would pass the check below with little or nothing compared.
        Assert.True(stages.Count > 1500);
        Assert.Empty(BalanceChecks.Descending(records, stages));
    }

    [Fact]
    public void The_check_names_a_level_whose_later_stage_asks_less()
    {
        var level = new LevelData
        {
            chapter = 7,
            id = 4,
            objective = [9, 15, 11],
        };
        var records = new CampaignRecords([], new() { [(7, 4)] = level });
        // The goals fall from 15 to 11, so the line names chapter, level and the whole list,
        // although the stage passed in is stage 0.
        Assert.Equal(["7-4 [9, 15, 11]"], BalanceChecks.Descending(records, [new LevelStage(7, 4, 0)]));
    }
}
