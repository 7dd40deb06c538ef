namespace PepperLagoon.Playtest;

/// <summary>A level of the first restaurant at each of its moments: its goals, play, the pause, a loss and a win.</summary>
static class LevelScreens
{
    [Screen("level-start")]
    static void Start(TestGame game) => Open(game, Record()).Run(1.2);

    [Screen("level-start-4x3", Width = 1440, Height = 1080)]
    static void StartNarrow(TestGame game) => Open(game, Record()).Run(1.2);

    [Screen("level-play")]
    static void Play(TestGame game)
    {
        Open(game, Record(condition: 1)).Run(4.5);
        Do(game, loop => loop.IncreaseGold(85, false, Vector3.Zero));
        game.Run(0.5);
    }

    [Screen("level-pause")]
    static void Pause(TestGame game)
    {
        Open(game, Record(condition: 1)).Run(4.5);
        Do(game, loop => loop.IncreaseGold(40, false, Vector3.Zero));
        game.Run(0.3).Tap("Pause").Run(0.6);
    }

    [Screen("level-quit")]
    static void Quit(TestGame game)
    {
        Open(game, Record(condition: 1)).Run(4.5);
        game.Tap("Pause").Run(0.6).Tap("Exit").Run(0.6);
    }

    [Screen("level-lose")]
    static void Lose(TestGame game)
    {
        Open(game, Record(limit: 10, condition: 1)).Run(4.5);
        Do(game, loop => loop.IncreaseGold(70, false, Vector3.Zero));
        Do(game, loop => loop.OnFoodBurned(1100));
        game.RunUntil(() => game.IsShown("QuitPage"), 20, "the quit page").Run(0.6);
        game.Tap("Quit").Run(0.3);
        game.RunUntil(() => game.IsShown("Replay"), 20, "the lose panel").Run(2.5);
    }

    [Screen("level-win")]
    static void Win(TestGame game)
    {
        Open(game, Record(limit: 8)).Run(4.5);
        Do(
            game,
            loop =>
            {
                loop.IncreaseGold(120, false, Vector3.Zero);
                loop.IncreaseGold(20, true, Vector3.Zero);
            }
        );
        game.RunUntil(() => game.IsShown("Continue"), 30, "the win panel's continue");
        game.Run(0.5);
    }

    [Screen("level-win-reveal")]
    static void WinReveal(TestGame game)
    {
        Open(game, Record(limit: 8)).Run(4.5);
        Do(game, loop => loop.IncreaseGold(140, false, Vector3.Zero));
        game.RunUntil(() => game.IsShown("WinPanel"), 30, "the win panel").Run(0.9);
    }

    static LevelData Record(int limit = 60, int condition = 0) =>
        new()
        {
            chapter = 1,
            id = 7,
            key = 1,
            objectiveType = [1, 1, 1],
            objective = [130, 150, 170],
            limitType = [1, 1, 1],
            limit = [limit, limit, limit],
            conditionType = [condition, condition, condition],
            experiences = [50, 60, 70],
        };

    static void Do(TestGame game, Action<GameController> action)
    {
        using (game.App.Enter())
            action(GameController.Instance!);
    }

    /// <summary>The road through the login screen, then the level with its record made current.</summary>
    static TestGame Open(TestGame game, LevelData level)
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
            var levels = LevelDataController.Instance;
            levels.levelsDataDictionary[$"{level.chapter}_{level.id}"] = level;
            levels.LoadLevel(level.chapter, level.id);
            DataController.Instance.SetLevelState(1, 6, 1);
            SceneController.Instance!.LoadScene(LevelScene.Restaurant1, false);
        }
        return game.RunUntil(
            () => game.App.Scenes.Active.Name == LevelScene.Restaurant1 && game.App.Scenes.Get("Loading") is null,
            what: "the level"
        );
    }
}
