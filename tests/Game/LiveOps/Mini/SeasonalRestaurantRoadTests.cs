using PepperLagoon.Tests.Data;
using PepperLagoon.Tests.Kitchen;
using PepperLagoon.Tests.Level;
using PepperLagoon.Tests.Progression;
using PepperLagoon.Tests.Season;

namespace PepperLagoon.Tests.LiveOps.Mini;

/// <summary>The seasonal restaurant played as a player plays it: from its button on the home screen, through its
/// first lesson and its first five levels, to the box they fill; and the wins still there the next Monday.</summary>
public class SeasonalRestaurantRoadTests
{
    static int Dialogs(TestGame game) =>
        game
            .App.Scenes.Active.Roots.SelectMany(root => root.SelfAndDescendants(includeInactive: false))
            .OfType<Dialog>()
            .Count();

    /// <summary>Takes what a new day opens, and closes what else is open, so that the home screen is free.</summary>
    static void FreeHome(TestGame game)
    {
        for (var panel = 0; panel < 8; panel++)
        {
            game.TakeDayGifts().RunUntil(() => !game.IsShown("RewardLock"), 15, "the gifts' flight");
            if (game.IsShown("LetsGo"))
                game.Tap("LetsGo").Run(1.5);
            else if (Dialogs(game) > 0)
                game.Escape().Run(1);
            else
                break;
        }
    }

    /// <summary>Plays a level from the selector: its button, Play, the lesson when it is the first, the bot, and
    /// the win panel's Continue back to the selector.</summary>
    static void Win(TestGame game, int level)
    {
        game.Tap("EventLevel" + level).Tap(game.Find("EventSelector").Find("Play")!);
        game.RunUntil(
            () => game.IsSettledOn("Restaurant1402") || game.IsSettledOn(SeasonalScenes.Lesson),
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
        Assert.Equal(LevelOutcome.Won, new Bot(game).Play());
        game.RunUntil(() => game.IsShown("Continue"), 10, "the continue button").Run(2.5);
        Assert.True(game.IsShown("SSEventBox"), "the season box is offered");
        game.Tap("Continue");
        game.RunUntil(() => game.IsShown("EventSelector"), 30, "the selector again").Run(1.5);
    }

    [Fact]
    public void The_lesson_and_five_wins_pay_season_points_and_fill_the_box_and_the_wins_outlast_the_week()
    {
        using var game = SeasonRoad.Home(won: 11);
        Assert.True(game.Season().IsInSSEvent);
        FreeHome(game);
        game.Tap(SeasonalRestaurantButton.ButtonName).RunUntil(() => game.IsShown("EventSelector"), 3, "the selector");
        game.Run(1);
        var points = game.Read(() => SSEventDataController.Instance.CurrentBpPoint);
        // No level of the season costs energy.
        game.In(() => DataController.Instance.gameData.energy = 0);

        for (var level = 1; level <= 5; level++)
            Win(game, level);

        Assert.Equal(25, game.Read(() => SSEventDataController.Instance.CurrentBpPoint) - points);
        var (rubies, puddings) = game.Read(() =>
            (DataController.Instance.gameData.ruby, DataController.Instance.GetItemQuantity((int)ItemType.Pudding))
        );
        game.Tap("GiftBox").RunUntil(() => game.IsShown("Claim"), 3, "the box's reward").Run(0.8).Tap("Claim").Run(3);
        Assert.Equal(
            (rubies + 10, puddings + 1),
            game.Read(() =>
                (DataController.Instance.gameData.ruby, DataController.Instance.GetItemQuantity((int)ItemType.Pudding))
            )
        );

        // The next Monday the mini events start a new week; the season's wins stay.
        game.MoveClock(TimeSpan.FromDays(2));
        Played.Restart(game);
        HomeRoadTests.Reload(game);
        Assert.All(
            Enumerable.Range(1, 5),
            level => Assert.Equal(1, game.Read(() => EventDataController.Instance!.GetLevelState(1402, level)))
        );
        Assert.Empty(game.UnexpectedErrors);
    }
}
