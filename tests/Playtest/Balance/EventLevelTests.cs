/*
 * Reads the game's own level records for the event chapters and checks their counts, keys and
 * goals, then has the bot play the seasonal tutorial in a started game.
 */
namespace PepperLagoon.Tests.Bots.Balance;

/// <summary>The event levels as the generator writes them keep the rules of their restaurants.</summary>
public class EventLevelTests
{
    [Fact]
    public void Every_event_level_grants_its_key_at_its_first_win_and_each_restaurant_keeps_its_level_count()
    {
        var records = CampaignRecords.FromGame();
        var counts = LevelsCommand.EventChapters.ToDictionary(chapter => chapter, LevelsCommand.EventLevels);
        // The whole dictionary is compared, so a chapter added to EventChapters fails here until
        // its count is listed.
        Assert.Equal(
            new Dictionary<int, int>
            {
                [51] = 10,
                [52] = 15,
                [SeasonalIds.Chapter] = 40,
            },
            counts
        );
        foreach (var (chapter, levels) in counts)
            for (var level = 1; level <= levels; level++)
            {
                // A missing record fails the test at the next line, where its properties are read.
                var record = records.Level(chapter, level)!;
                Assert.Equal((chapter, level, 1), (record.chapter, record.id, record.key));
                Assert.All(record.objective, goal => Assert.True(goal > 0, $"{chapter}-{level}: goal {goal}"));
            }
    }

    [Fact]
    public void The_village_lesson_followed_by_its_marks_then_played_by_the_bot_is_won()
    {
        using var game = TestGame.Start();
        // The tutorial must be open before the bot is created and plays it.
        Playtest.Seasonal.OpenTutorial(game);
        Assert.Equal(LevelOutcome.Won, new Bot(game).Play());
    }
}
