using PepperLagoon.Tests.Data;

namespace PepperLagoon.Tests.Level;

/// <summary>Games inside a level: the save loaded, a level record of the test's own made current, and its scene
/// open with the goals intro on screen.</summary>
static class Levels
{
    /// <summary>A level of restaurant 1 with one stage column of the test's choosing.</summary>
    public static LevelData Record(
        int id = 4,
        int objectiveType = Objectives.Gold,
        int objective = 100,
        int limitType = Objectives.SecondsLimit,
        int limit = 60,
        int condition = Objectives.NoCondition,
        int experience = 30
    ) =>
        new()
        {
            chapter = 1,
            id = id,
            key = 1,
            objectiveType = [objectiveType, objectiveType, objectiveType],
            objective = [objective, objective, objective],
            limitType = [limitType, limitType, limitType],
            limit = [limit, limit, limit],
            conditionType = [condition, condition, condition],
            experiences = [experience, experience + 10, experience + 20],
        };

    /// <summary>Opens the level at its scene with the given wins stored; the goals intro has just begun.</summary>
    public static TestGame Open(
        LevelData level,
        int wins = 0,
        TestGame? game = null,
        Action<DataController>? setUp = null,
        bool hintsSeen = true
    )
    {
        game ??= Played.Start();
        using (game.App.Enter())
        {
            var hub = DataController.Instance;
            hub.SetLevelState(level.chapter, level.id, wins);
            // The first offer of each rescue gives three of it; these tests meet the offer without its gift.
            foreach (var rescue in new[] { ItemType.Add_Customers, ItemType.Add_Seconds, ItemType.Second_Chance })
                hub.ClaimFree((int)rescue);
            if (hintsSeen)
                HintsSeen.Record(hub);
            setUp?.Invoke(hub);
            var levels = LevelDataController.Instance;
            levels.levelsDataDictionary[$"{level.chapter}_{level.id}"] = level;
            levels.LoadLevel(level.chapter, level.id);
            SceneController.Instance!.LoadScene(LevelScene.Restaurant1, false);
        }
        return game.RunUntil(
            () => game.App.Scenes.Active.Name == LevelScene.Restaurant1 && game.App.Scenes.Get("Loading") is null,
            what: "the level's scene"
        );
    }

    public static GameController Loop(this TestGame game)
    {
        using (game.App.Enter())
            return GameController.Instance ?? throw new TestGameException("No level is running.");
    }

    /// <summary>Runs until play has begun: the intro is over and the first wave has been asked for.</summary>
    public static TestGame UntilPlaying(this TestGame game) =>
        game.RunUntil(() => game.Loop().isPlaying, seconds: 10, what: "play to begin");

    /// <summary>Does something inside the game, as a customer, a prop or a station would.</summary>
    public static TestGame Do(this TestGame game, Action<GameController> action)
    {
        using (game.App.Enter())
            action(game.Loop());
        return game;
    }

    /// <summary>Waits for the continue offer and declines it with its close button.</summary>
    public static TestGame DeclineOffer(this TestGame game)
    {
        game.RunUntil(() => game.IsShown(ContinueOfferDialog.NodeName), 10, "the continue offer").Run(0.6);
        return game.Tap(game.Find(ContinueOfferDialog.NodeName).Find("Close")!).Run(0.3);
    }

    /// <summary>The win panel's reveal has come to its end and its continue button shows.</summary>
    public static bool RevealEnded(this TestGame game) =>
        game.Read(() => game.App.Find<WinPanelController>() is { CanLeave: true });

    public static T Read<T>(this TestGame game, Func<T> read)
    {
        using (game.App.Enter())
            return read();
    }
}
