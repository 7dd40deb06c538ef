namespace PepperLagoon.Tests.Season;

/// <summary>The pass opened over the quit question, which stops time, as the start-up chain may open it there.</summary>
public class PassOverQuitQuestionTests
{
    // Closed by the back key, or left by Play, the pass goes as it fades, though time stands still behind it: an
    // invisible pass left standing took every tap meant for the question under it.
    [Theory]
    [InlineData(null)]
    [InlineData("Play")]
    public void The_pass_left_over_the_quit_question_lets_the_question_answer(string? button)
    {
        using var game = TestGame
            .Start()
            .ToSeasonHome(season =>
            {
                season.SSEventData.IsTheFirstTimeOpenPopup = false;
                DataController.Instance.gameData.completedTutorialsString.Add(SeasonKeys.Tutorial);
            });
        game.Escape().Run(0.6);
        Assert.True(game.IsShown("QuitGamePanel"));
        game.OpenPass();

        if (button is null)
            game.Escape();
        else
            game.Tap(game.Find(BattlePassPanelView.NodeName).Find(button)!);
        game.Run(1).Tap("Stay").Run(1);

        Assert.False(game.IsShown(BattlePassPanelView.NodeName));
        Assert.False(game.IsShown("QuitGamePanel"));
        Assert.Equal(1, game.App.Clock.TimeScale);
        Assert.Equal(button is not null, game.IsShown("RestaurantPanel"));
    }
}
