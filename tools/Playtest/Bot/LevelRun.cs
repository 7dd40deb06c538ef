namespace PepperLagoon.Playtest;

/// <summary>One stage of one level, to be played from a fresh save in which the levels before it are won.</summary>
public sealed record LevelStage(int Chapter, int Level, int State)
{
    public override string ToString() => $"{Chapter}-{Level} stage {State + 1}";
}

/// <summary>Opens a stage of a level in a new game: start-up, Play on the login screen, then the level's scene.</summary>
public static class LevelRun
{
    /// <param name="prepare">Sets the save up further (upgrades, tier, a record to try) once the levels before the
    /// stage are won and before its record is read.</param>
    public static TestGame Open(LevelStage stage, TestSetup? setup = null, Action? prepare = null)
    {
        var game = TestGame.Start(setup ?? new TestSetup { Seed = SeedOf(stage) });
        try
        {
            return Into(game, stage, prepare);
        }
        catch
        {
            game.Dispose();
            throw;
        }
    }

    /// <summary>A seed of the stage's own, so that each stage plays the same way every time.</summary>
    public static ulong SeedOf(LevelStage stage) => (ulong)(stage.Chapter * 1000 + stage.Level * 10 + stage.State);

    /// <summary>Takes a game just started to the stage's level: Play on the login screen, then its scene.</summary>
    public static TestGame Into(TestGame game, LevelStage stage, Action? prepare = null) =>
        Load(game.PastLogin(), stage, prepare);

    /// <summary>Takes a game past its login to the stage's level, from wherever it stands, as the restaurant's page
    /// does.</summary>
    public static TestGame Load(TestGame game, LevelStage stage, Action? prepare = null)
    {
        string scene;
        using (game.App.Enter())
        {
            var hub = DataController.Instance;
            if (IsEvent(stage.Chapter))
            {
                prepare?.Invoke();
                scene = IntoEvent(stage);
            }
            else
            {
                // As the restaurant's page does when the player picks it: its kitchen is the one the level reads.
                hub.currentChapter = stage.Chapter;
                for (var level = 1; level < stage.Level; level++)
                    hub.SetLevelState(stage.Chapter, level, Math.Max(1, stage.State));
                hub.SetLevelState(stage.Chapter, stage.Level, stage.State);
                prepare?.Invoke();
                LevelDataController.Instance.LoadLevel(stage.Chapter, stage.Level);
                scene = hub.GetGamePlayScene(stage.Chapter) ?? throw new TestGameException($"No scene for {stage}.");
            }
            SceneController.Instance!.LoadScene(scene, true);
        }
        return game.RunUntil(() => game.IsSettledOn(scene), 60, scene);
    }

    /// <summary>The event restaurants keep their records and progress apart from the regular ones.</summary>
    public static bool IsEvent(int chapter) => chapter >= EventDataController.BarbecueChapter;

    /// <summary>As an event restaurant's selector does when Play is tapped: the event store's levels before the
    /// stage are won, the main save holds the stage, and the event record is the current level.</summary>
    static string IntoEvent(LevelStage stage)
    {
        var events = EventDataController.Instance ?? throw new TestGameException("No event data controller.");
        events.currentChapter = stage.Chapter;
        Seasonal.Prime(events, stage.Chapter);
        for (var level = 1; level < stage.Level; level++)
        {
            events.gameData.SetLevelState(stage.Chapter, level, Math.Max(1, stage.State));
            DataController.Instance.SetLevelState(stage.Chapter, level, Math.Max(1, stage.State));
            // The wins before the stage have grown the kitchen as they would have in play.
            EventStationUpgrades.Apply(events, stage.Chapter, level);
        }
        events.gameData.SetLevelState(stage.Chapter, stage.Level, stage.State);
        DataController.Instance.SetLevelState(stage.Chapter, stage.Level, stage.State);
        var levels = LevelDataController.Instance;
        levels.currentLevel = levels.GetEventLevelData(stage.Chapter, stage.Level);
        return events.GetGamePlayScene(stage.Chapter) ?? throw new TestGameException($"No scene for {stage}.");
    }

    /// <summary>Reads the built-in restaurant and level records in a game of its own, without the start-up road.</summary>
    public static T ReadRecords<T>(Func<DataController, T> read)
    {
        using var game = TestGame.Start();
        using (game.App.Enter())
        {
            var hub = DataController.Instance;
            hub.LoadRestaurantConfig();
            return read(hub);
        }
    }

    /// <summary>Every stage of every level of a restaurant, in order.</summary>
    public static IEnumerable<LevelStage> StagesOf(int chapter, int levels) =>
        from level in Enumerable.Range(1, levels)
        from state in Enumerable.Range(0, 3)
        select new LevelStage(chapter, level, state);
}
