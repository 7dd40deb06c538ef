namespace PepperLagoon.Playtest;

/// <summary>The home screen's road between levels: the first restaurant's levels, and the collection of a win.</summary>
static class HomeScreens
{
    [Screen("home-levels")]
    static void Levels(TestGame game)
    {
        ToHome(game, wins: 4);
        game.Run(0.6);
    }

    [Screen("home-levels-4x3", Width = 1440, Height = 1080)]
    static void LevelsNarrow(TestGame game)
    {
        ToHome(game, wins: 4);
        game.Run(0.6);
    }

    [Screen("home-collect")]
    static void Collect(TestGame game)
    {
        game.RunUntil(
            () => game.App.Scenes.Active.Name == "Login" && game.App.Scenes.Get("Loading") is null,
            what: "the login scene"
        );
        game.Tap("Play");
        game.RunUntil(
            () =>
                game.App.Scenes.Active.Name is "Restaurant1_1" or "MainMenu" && game.App.Scenes.Get("Loading") is null,
            what: "the first scene"
        );
        game.RunUntil(() => !SceneController.Instance!.HaveSceneLoading, what: "the first scene to settle");
        using (game.App.Enter())
        {
            var hub = DataController.Instance;
            hub.SetLevelState(1, 1, 1);
            var levels = LevelDataController.Instance;
            levels.lastestPassedLevel = levels.GetLevelData(1, 1);
            (levels.collectedGold, levels.collectedRuby, levels.collectedExperience) = (60, 1, 22);
            SceneController.Instance!.LoadScene("MainMenu", true);
        }
        game.RunUntil(
            () => game.App.Scenes.Active.Name == "MainMenu" && game.App.Scenes.Get("Loading") is null,
            what: "the home screen"
        );
        game.Run(0.4);
    }

    [Screen("home-no-energy")]
    static void NoEnergy(TestGame game)
    {
        ToHome(game, wins: 2, energy: 0);
        game.Run(0.6).Tap("Play").Run(0.8);
    }

    static void ToHome(TestGame game, int wins, int energy = 5)
    {
        game.RunUntil(
            () => game.App.Scenes.Active.Name == "Login" && game.App.Scenes.Get("Loading") is null,
            what: "the login scene"
        );
        game.Tap("Play");
        game.RunUntil(
            () =>
                game.App.Scenes.Active.Name is "Restaurant1_1" or "MainMenu" && game.App.Scenes.Get("Loading") is null,
            what: "the first scene"
        );
        using (game.App.Enter())
        {
            var hub = DataController.Instance;
            for (var level = 1; level <= wins; level++)
                hub.SetLevelState(1, level, level % 3 + 1);
            hub.gameData.energy = energy;
            SceneController.Instance!.LoadScene("MainMenu", true);
        }
        game.RunUntil(
            () => game.App.Scenes.Active.Name == "MainMenu" && game.App.Scenes.Get("Loading") is null,
            what: "the home screen"
        );
    }
}
