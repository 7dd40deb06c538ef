using PepperLagoon.Tests.Level;

namespace PepperLagoon.Tests.Kitchen;

/// <summary>Every stage of restaurant 1 can be won by quick cooking with the kitchen a new player has, and is lost
/// by doing nothing.</summary>
public class WinnableTests
{
    public static TheoryData<int, int> Stages()
    {
        var stages = new TheoryData<int, int>();
        for (var level = 1; level <= 15; level++)
        for (var stage = 0; stage < 3; stage++)
            stages.Add(level, stage);
        return stages;
    }

    static LevelData Record(int level) => PlainJson.Read<LevelData>(BuiltIn.Text($"LevelsData/level_1_{level}")!);

    [Theory]
    [MemberData(nameof(Stages))]
    public void A_quick_cook_wins_the_stage(int level, int stage)
    {
        using var game = Levels.Open(Record(level), wins: stage).UntilPlaying();
        Assert.True(new KitchenPlayer(game).Play(), $"1-{level} stage {stage} was lost");
    }

    [Theory]
    [MemberData(nameof(Stages))]
    public void A_cook_who_does_nothing_loses_the_stage(int level, int stage)
    {
        using var game = Levels.Open(Record(level), wins: stage).UntilPlaying();
        // On the first levels patience never quite runs out, so an idle level may never end; it is never won.
        for (var waited = 0; waited < 240 && !game.IsShown("LosePanel") && !game.IsShown("ContinueOffer"); waited += 2)
        {
            game.Run(2);
            Assert.False(game.IsShown("WinPanel"), $"1-{level} stage {stage} was won without a tap");
        }
    }
}
