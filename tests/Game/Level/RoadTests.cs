/*
 * Walks the first steps of a new player as one path: the tutorial level, its win, the collection
 * at home and the start of level 2. Each stage relies on what the one before left behind, so the
 * order of the steps matters and each wait must finish before the next tap.
 */
using PepperLagoon.Tests.Data;
using PepperLagoon.Tests.Scenes;

namespace PepperLagoon.Tests.Level;

public class RoadTests
{
    [Fact]
    public void A_tester_wins_the_first_level_by_taps_collects_it_at_home_and_plays_the_next()
    {
        using var game = Played.Start();
        Assert.Equal(LevelScene.Restaurant1Tutorial, game.App.Scenes.Active.Name);
        game.RunUntil(() => !game.Scenes().HaveSceneLoading, what: "the first change");
        using (game.App.Enter())
            DataController.Instance.IsTester = true;
        // The level is entered again after the tester flag is set, so that it opens with the
        // QuickPlay button tapped below.
        game.Change(LevelScene.Restaurant1Tutorial);
        game.RunUntil(() => !game.Scenes().HaveSceneLoading, 10, "the level again").FollowTutorial().UntilPlaying();
        // The lesson's coins land before the tester's quick win sets the gold.
        game.Run(3);
        var (gold, rubies) = (game.Hub().Gold, game.Hub().Ruby);

        game.Tap("QuickPlay");
        game.RunUntil(game.RevealEnded, 20, "the win panel's reveal").Run(0.5).Tap("Continue");
        game.RunUntil(
            () => game.App.Scenes.Active.Name == "MainMenu" && game.App.Scenes.Get("Loading") is null,
            10,
            "the home screen"
        );
        game.RunUntil(() => game.Read(() => !game.App.Find<MainMenuController>()!.IsCollecting), 5, "the collection");
        var objective = game.Read(() => LevelDataController.Instance.GetLevelData(1, 1).objective[0]);
        // The quick win pays exactly the level's gold goal and 1 ruby, and the level's state goes
        // from unplayed to 1.
        Assert.Equal(
            (gold + objective, rubies + 1, 1),
            (game.Hub().Gold, game.Hub().Ruby, game.Hub().GetLevelState(1, 1))
        );

        // The first win points the way back into the restaurant, where the won level's key flies into the box
        // while taps wait.
        Assert.True(game.IsShown("Pointer"));
        game.Tap("Restaurant1").Run(0.3);
        // The restaurant has already moved on to level 2, so Play needs no choice of level.
        Assert.Equal(2, game.Read(() => LevelDataController.Instance.currentLevel.id));
        game.RunUntil(() => !game.IsShown("BlockLayer"), 10, "the key's flight");
        game.Tap("Play");
        game.RunUntil(() => game.App.Scenes.Active.Name == LevelScene.Restaurant1, 10, "the second level");
        Assert.Equal(2, game.Read(() => GameController.Instance!.levelData.id));
    }
}
