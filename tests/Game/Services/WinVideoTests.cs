/*
 * Checks the video offer on the win panel, watched to its end and closed early. OnWinPanel wins a
 * level and waits for the offer; each test then compares the collected gold, the stored view count
 * and the offer itself before and after the video.
 */
using PepperLagoon.StandIns;
using PepperLagoon.Tests.Data;
using PepperLagoon.Tests.Level;

namespace PepperLagoon.Tests.Services;

public class WinVideoTests
{
    /// <summary>Level 1-4 won with its goal met at once, on the win panel with its video offer.</summary>
    static TestGame OnWinPanel()
    {
        var game = TestGame.Start();
        AdPlay.Serve(game, "player_classify_data", AdPlay.Table);
        AdPlay.Configured(game);
        Played.Load(game);
        using (game.App.Enter())
            DataController.Instance.gameData.SetLevelState(1, 1, 1);
        Levels.Open(Levels.Record(id: 4, objective: 100, limit: 10), game: game).UntilPlaying();
        // 120 gold passes the objective of 100 in one step, so the level is won without serving a
        // dish.
        game.Do(loop => loop.IncreaseGold(120, false, Vector3.Zero));
        return game.RunUntil(() => game.IsShown("Video"), seconds: 20, what: "the win panel's video offer").Run(1);
    }

    static int Gold(TestGame game)
    {
        using (game.App.Enter())
            return LevelDataController.Instance.collectedGold;
    }

    [Fact]
    public void Watching_the_win_panels_video_to_the_end_adds_the_bonus_once_and_leaves_the_panels_time_alone()
    {
        using var game = OnWinPanel();
        var (before, scale) = (Gold(game), game.App.Clock.TimeScale);
        game.Tap("Video").Run(AdScreen.RewardSeconds + 0.3);
        // The ad has sent the game to the background and left its time as the panel had it.
        Assert.Equal((scale, true), (game.App.Clock.TimeScale, game.App.IsPaused));
        game.Tap("Collect").Run(0.5);

        // The bonus is at least 1 and at most the gold already held: from 120, the result lies
        // between 121 and 240. A bonus paid twice could pass the upper end.
        Assert.InRange(Gold(game), before + 1, 2 * before);
        Assert.Equal(1, game.Gate().adsDataCollection.GetAdsDataByName(AdPlay.Kind).adsCount);
        Assert.False(game.IsShown("Video"));
        Assert.False(game.App.IsPaused);
    }

    [Fact]
    public void Closing_the_win_panels_video_early_keeps_the_gold_and_the_offer()
    {
        using var game = OnWinPanel();
        var before = Gold(game);
        // Closer is read from the ad on screen, so the video must be showing by the end of the
        // first second.
        game.Tap("Video").Run(1).Tap(game.Ads().Showing!.Closer!).Run(1);

        Assert.Equal(before, Gold(game));
        // No view was counted, so the player can still take the offer.
        Assert.Equal(0, game.Gate().adsDataCollection.GetAdsDataByName(AdPlay.Kind).adsCount);
        Assert.True(game.IsShown("Video"));
    }
}
