using PepperLagoon.Tests.Kitchen;
using PepperLagoon.Tests.Level;
using Xunit.Abstractions;

namespace PepperLagoon.Tests.Season;

/// <summary>The whole village played as a player plays it: entered by its button on the home screen, its lesson
/// followed, each level chosen in its selector and won by the bot, each box opened as its five keys are in.</summary>
public class SeasonalSweepTests(ITestOutputHelper output)
{
    const int Chapter = SeasonalIds.Chapter;

    /// <summary>Plays a level from the selector and comes back to it: by Continue after a win, by the lose
    /// panel's close after a loss. The outcome is the bot's.</summary>
    static LevelOutcome Play(TestGame game, int level)
    {
        game.Tap("EventLevel" + level).Tap(game.Find("EventSelector").Find("Play")!);
        game.RunUntil(
            () => game.IsSettledOn(LevelScene.SceneOf(Chapter)) || game.IsSettledOn(SeasonalScenes.Lesson),
            30,
            "the village"
        );
        if (game.IsSettledOn(SeasonalScenes.Lesson))
            while (CoachRoad.Running(game))
            {
                game.Run(0.15);
                if (game.AskingMark() is not null)
                    game.FollowMark();
            }
        var outcome = new Bot(game).Play();
        if (outcome == LevelOutcome.Won)
        {
            game.RunUntil(() => game.IsShown("Continue"), 10, "the continue button").Run(0.5);
            game.Tap("Continue");
        }
        else
        {
            // The block's progress comes first, then the lose panel, whose Home leads back.
            game.RunUntil(() => game.IsShown("Quit") || game.IsShown("Close"), 15, "the loss's panels").Run(1);
            if (!game.IsShown("Quit"))
                game.Tap("Close").RunUntil(() => game.IsShown("Quit"), 10, "the lose panel").Run(1);
            game.Tap("Quit");
            // Home by Quit, the start-up popups run; the player closes them and goes back into the village.
            game.RunUntil(() => game.IsSettledOn("MainMenu"), 30, "home").Run(1.5).CloseEventsSummary().CloseDialogs();
            if (!game.IsShown("EventSelector"))
                game.Tap(SeasonalRestaurantButton.ButtonName);
        }
        game.RunUntil(() => game.IsShown("EventSelector"), 30, "the selector again").Run(1.5);
        return outcome;
    }

    [Fact]
    public void The_bot_wins_all_forty_levels_entered_from_the_home_screen()
    {
        using var game = SeasonRoad.Home(won: 12);
        game.CloseDialogs();
        game.Tap(SeasonalRestaurantButton.ButtonName).RunUntil(() => game.IsShown("EventSelector"), 3, "the selector");
        game.Run(1);
        var lost = new List<int>();
        for (var level = 1; level <= 40; level++)
        {
            // A lost level is played again, as a player would; the bot must win it then.
            if (Play(game, level) != LevelOutcome.Won)
            {
                lost.Add(level);
                Assert.Equal(LevelOutcome.Won, Play(game, level));
            }
            if (level % 5 != 0)
                continue;
            game.Tap("GiftBox").RunUntil(() => game.IsShown("Claim"), 5, "the box's reward").Run(0.8);
            game.Tap("Claim").Run(3).RunUntil(() => !game.IsShown("RewardLock"), 10, "the reward's flight");
        }
        Assert.All(
            Enumerable.Range(1, 40),
            level => Assert.True(game.Read(() => EventDataController.Instance!.GetLevelState(Chapter, level)) > 0)
        );
        Assert.Empty(game.UnexpectedErrors);
        output.WriteLine($"Lost at the first try: {(lost.Count == 0 ? "none" : string.Join(", ", lost))}");
    }
}
