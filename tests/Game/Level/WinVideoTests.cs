using PepperLagoon.StandIns;
using PepperLagoon.Tests.Services;

namespace PepperLagoon.Tests.Level;

public class WinVideoTests
{
    [Fact]
    public void The_win_video_adds_its_share_of_the_gold_once_and_brings_back_only_the_continue_button()
    {
        using var game = Levels.Open(Levels.Record(objective: 100, limit: 6), game: AdPlay.Start()).UntilPlaying();
        game.Do(loop => loop.IncreaseGold(120, false, Vector3.Zero));
        game.RunUntil(game.RevealEnded, 20, "the end of the reveal").Run(0.5);
        Assert.True(game.IsShown("Video"));
        // The button says what it adds: half of the 120 gold.
        Assert.Equal("+60", ((Label)game.Find("VideoGold").Find("Amount")!).Text);

        game.Tap("Video").Run(AdScreen.RewardSeconds + 0.2).Tap("Collect").Run(1);

        // The segment's share is a half by default: 60 more, and no second video.
        Assert.Equal(180, game.Read(() => LevelDataController.Instance.collectedGold));
        Assert.Equal("+180", ((Label)game.Find("Gold").Find("Amount")!).Text);
        Assert.False(game.IsShown("Video"));
        Assert.True(game.RevealEnded());
    }
}
