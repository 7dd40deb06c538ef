using PepperLagoon.Tests.Level;

namespace PepperLagoon.Tests.Kitchen.Seasonal;

/// <summary>The village's first lesson, followed by its marks alone: six marks, each with its own sentence, the
/// pot's mark a fixed while after the tray's tap, the guest served, and the level playing on by itself.</summary>
public class SeasonalTutorialTests
{
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Following_only_the_marks_serves_the_chocolate_and_hands_over_to_the_level(bool instantCook)
    {
        using var game = TestGame.Start();
        Playtest.Seasonal.OpenTutorial(game, instantCook);
        var said = new List<string>();
        var shownAt = new Dictionary<string, double>();
        CoachMark? last = null;
        var end = game.App.Clock.RealTime + 120;
        while (CoachRoad.Running(game))
        {
            Assert.True(game.App.Clock.RealTime < end, "The lesson should end by following its marks.");
            game.Run(0.05);
            if (game.AskingMark() is not { } mark)
                continue;
            if (mark != last)
            {
                said.Add(game.Read(() => mark.Words.Shown));
                shownAt[mark.Name] = game.App.Clock.Time;
            }
            last = mark;
            game.FollowMark();
        }
        Assert.Equal(6, said.Count);
        Assert.Equal(said.Count, said.Distinct().Count());
        Assert.DoesNotContain(said, words => words.StartsWith("tut_", StringComparison.Ordinal));
        // Scaled time stands still while a mark shows, so the tray's mark and the pot's lie the melt's wait apart.
        Assert.InRange(
            shownAt["machineTut"] - shownAt["ingredientTut"],
            R1402TutorialController.MeltWait,
            R1402TutorialController.MeltWait + 0.1
        );

        game.Run(1.5);
        using (game.App.Enter())
        {
            var level = game.App.Find<GameController>()!;
            Assert.Equal(1, level.totalServerCustomer);
            Assert.False(ResourceController.Instance.lockUIGameplayTUT);
        }
        game.Run(15);
        Assert.True(game.Read(() => game.App.Find<GameController>()!.isPlaying));
        Assert.Empty(game.UnexpectedErrors);
    }
}
