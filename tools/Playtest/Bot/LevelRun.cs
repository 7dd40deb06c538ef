namespace PepperLagoon.Playtest;

/// <summary>One stage of one level, to be played from a fresh save in which the levels before it are won.</summary>
public sealed record LevelStage(int Chapter, int Level, int State)
{
    public override string ToString() => $"{Chapter}-{Level} stage {State + 1}";
}

/// <summary>Opens a stage of a level in a new game: start-up, Play on the login screen, then the level's scene.</summary>
public static class LevelRun
{
    public static TestGame Open(LevelStage stage, TestSetup? setup = null)
    {
        var game = TestGame.Start(
            setup ?? new TestSetup { Seed = (ulong)(stage.Chapter * 1000 + stage.Level * 10 + stage.State) }
        );
        try
        {
            game.RunUntil(() => Settled(game, "Login"), 120, "the login screen").Tap("Play");
            game.RunUntil(() => Settled(game, "Restaurant1_1") || Settled(game, "MainMenu"), 60, "the first scene");
            string scene;
            using (game.App.Enter())
            {
                var hub = DataController.Instance;
                for (var level = 1; level < stage.Level; level++)
                    hub.SetLevelState(stage.Chapter, level, Math.Max(1, stage.State));
                hub.SetLevelState(stage.Chapter, stage.Level, stage.State);
                LevelDataController.Instance.LoadLevel(stage.Chapter, stage.Level);
                scene = hub.GetGamePlayScene(stage.Chapter) ?? throw new TestGameException($"No scene for {stage}.");
                SceneController.Instance!.LoadScene(scene, true);
            }
            return game.RunUntil(() => Settled(game, scene), 60, scene);
        }
        catch
        {
            game.Dispose();
            throw;
        }
    }

    /// <summary>Every stage of every level of a restaurant, in order.</summary>
    public static IEnumerable<LevelStage> StagesOf(int chapter, int levels) =>
        from level in Enumerable.Range(1, levels)
        from state in Enumerable.Range(0, 3)
        select new LevelStage(chapter, level, state);

    static bool Settled(TestGame game, string scene) =>
        game.App.Scenes.Active.Name == scene && game.App.Scenes.Get("Loading") is null;
}
