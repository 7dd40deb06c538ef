namespace PepperLagoon.Tests.Kitchen.Seasonal;

/// <summary>The bot wins the first play of every level of the village, each entered as its selector enters it:
/// the levels before it won and the kitchen grown by those wins.</summary>
public class SeasonalBotTests
{
    public static TheoryData<int> Levels() => [.. Enumerable.Range(1, 40)];

    [Theory]
    [MemberData(nameof(Levels))]
    public void The_bot_wins_the_level(int level)
    {
        var stage = new LevelStage(SeasonalIds.Chapter, level, 0);
        using var game = LevelRun.Open(stage);
        Assert.Equal(LevelOutcome.Won, new Bot(game).Play());
    }
}
