/*
 * Follows the goals intro by the clock, from its panel through the flying icons to the top bar,
 * for a stage with a condition and one without. The checks depend on the time run so far, so a
 * change to the intro's pace means changing the Run lengths.
 */
namespace PepperLagoon.Tests.Level;

public class GoalsIntroTests
{
    [Theory]
    [InlineData(Objectives.NoCondition, "Earn 100 coins", "Within 60 seconds")]
    [InlineData(Objectives.NoThrow, "Earn 100 coins", "Within 60 seconds")]
    public void The_goals_show_then_fly_to_the_top_bar_which_stays_empty_until_they_land(
        int condition,
        string objective,
        string limit
    )
    {
        using var game = Levels.Open(Levels.Record(objective: 100, limit: 60, condition: condition)).Run(0.2);
        var goals = game.Find("GoalsTarget");
        Assert.Equal(objective, ((Label)goals.Find("Objective")!.Find("Text")!).Shown);
        Assert.Equal(limit, ((Label)goals.Find("Limit")!.Find("Text")!).Shown);
        Assert.Equal(condition > 0, goals.Find("Condition")!.ActiveSelf);
        Assert.False(game.IsShown("ObjectiveIcon"));
        Assert.False(game.Read(() => UIController.Instance!.CanBack));

        // About 2.8 seconds in, the icons are in the air and the bar is still empty.
        game.Run(2.6);
        Assert.False(game.IsShown("ObjectiveIcon"));
        Assert.True(game.IsShown("IconFlying"));
        // Three icons fly only when there is a condition.
        Assert.Equal(condition > 0, game.FindAll("IconFlying").Count() == 3);

        game.Run(0.8);
        Assert.True(game.IsShown("ObjectiveIcon"));
        Assert.Equal(condition > 0, game.IsShown("Condition"));
        Assert.False(game.IsShown("GoalsTarget"));
        game.UntilPlaying();
    }
}
