using PepperLagoon.Tests.Data;
using PepperLagoon.Tests.Kitchen;
using PepperLagoon.Tests.Level;

namespace PepperLagoon.Tests.Season;

/// <summary>A won level of the seasonal restaurant back on the home screen: with World Cuisine running its level
/// carries the week's flag, yet in the village World Cuisine never counts, so the week's points stay as they were;
/// the season points its win panel credited are kept once, and a restart credits nothing again.</summary>
public class SeasonalWorldCuisineTests
{
    const int Chapter = SeasonalIds.Chapter;

    static (int World, int Season) Points(TestGame game) =>
        game.Read(() =>
            (DataController.Instance.EventSystemData.WCPoint, SSEventDataController.Instance.CurrentBpPoint)
        );

    [Fact]
    public void A_village_win_credits_its_season_points_once_and_no_World_Cuisine_also_across_a_restart()
    {
        using var game = TestGame.Start();
        game.ToEventsHome(change: hub => hub.EventSystemData.WCPoint = 40).CloseEventsSummary().CloseDialogs();
        Assert.True(game.EventsHub().IsInWCEvent);
        // The lesson of level 1 is behind the player.
        game.In(() => EventDataController.Instance!.gameData.SetLevelState(Chapter, 1, 1));
        var before = Points(game);

        game.Tap(SeasonalRestaurantButton.ButtonName).RunUntil(() => game.IsShown("EventSelector"), 3, "the selector");
        game.Run(1).Tap("EventLevel2").Tap(game.Find("EventSelector").Find("Play")!);
        game.RunUntil(() => game.IsSettledOn(LevelScene.SceneOf(Chapter)), 30, "the village");
        Assert.True(game.Read(() => LevelDataController.Instance.IsWCLevel));
        Assert.False(game.IsShown("WCPoint"));
        Assert.Equal(LevelOutcome.Won, new Bot(game).Play());
        game.RunUntil(() => game.IsShown("Continue"), 10, "the continue button").Run(2.5);
        Assert.Equal(0, game.Read(() => LevelDataController.Instance.WCPoint));

        game.Tap("Continue");
        game.RunUntil(() => game.IsShown("EventSelector"), 30, "the selector again").Run(1.5);
        var after = (before.World, before.Season + 5);
        Assert.Equal(after, Points(game));

        game.Restart().PastLogin();
        game.RunUntil(() => game.IsSettledOn("MainMenu"), what: "the home screen").Run(3);
        Assert.Equal(after, Points(game));
    }
}
