/*
 * Drives a level of restaurant 1 to one chosen moment per screen. Open does the shared road:
 * login, earlier levels won, an optional edit of the level record, then the scene load. From there
 * a screen lets time pass with RunPastHints and uses Do to feed gold or a burned dish straight
 * into the running GameController instead of cooking for it. Later panels are reached by waiting
 * for a condition with a time limit, then a short run before the picture. Won is the common start
 * of the win screens.
 */
namespace PepperLagoon.Playtest;

/// <summary>A level of the first restaurant at each of its moments: its goals, play, the pause, a loss and a win.</summary>
static class LevelScreens
{
    /// <summary>A gold level with a customer limit and the no-burning rule, as the look's reference shows.</summary>
    const int Showcase = 13;

    [Screen("level-start")]
    static void Start(TestGame game) => Open(game, Showcase).RunPastHints(1.2);

    [Screen("level-start-4x3", Width = 1440, Height = 1080)]
    static void StartNarrow(TestGame game) => Open(game, Showcase).RunPastHints(1.2);

    [Screen("level-goals-flying")]
    static void GoalsFlying(TestGame game) => Open(game, Showcase).RunPastHints(2.55);

    [Screen("level-play")]
    static void Play(TestGame game)
    {
        Open(game, Showcase).RunPastHints(14);
        Do(game, loop => loop.IncreaseGold(55, false, Vector3.Zero));
        game.Run(0.5);
    }

    [Screen("level-play-4x3", Width = 1440, Height = 1080)]
    static void PlayNarrow(TestGame game) => Open(game, Showcase).RunPastHints(14);

    [Screen("level-play-19x9", Width = 2280, Height = 1080)]
    static void PlayWide(TestGame game) => Open(game, Showcase).RunPastHints(14);

    [Screen("level-win-4x3", Width = 1440, Height = 1080)]
    static void WinNarrow(TestGame game)
    {
        Won(game);
        // The pattern fails both while no win panel exists and while its CanLeave is still false,
        // so one wait covers the panel's arrival and its reveal.
        game.RunUntil(() => game.App.Find<WinPanelController>() is { CanLeave: true }, 30, "the win panel's continue");
        game.Run(0.5);
    }

    [Screen("level-pause")]
    static void Pause(TestGame game)
    {
        Open(game, Showcase).RunPastHints(9);
        Do(game, loop => loop.IncreaseGold(40, false, Vector3.Zero));
        game.Run(0.3).Tap("Pause").Run(0.6);
    }

    [Screen("level-quit")]
    static void Quit(TestGame game) => Open(game, Showcase).RunPastHints(6).Tap("Pause").Run(0.6).Tap("Exit").Run(0.6);

    [Screen("level-closed")]
    static void Closed(TestGame game)
    {
        // Shortens the level's limits to 12 before it loads, so that its end comes within the 30
        // seconds waited below.
        Open(game, 6, level => level.limit = [12, 12, 12]).RunPastHints(8);
        Do(game, loop => loop.IncreaseGold(120, false, Vector3.Zero));
        game.RunUntil(() => game.App.Find<GameController>() is { isEnded: true }, 30, "the end of the level").Run(1);
    }

    [Screen("level-lose")]
    static void Lose(TestGame game)
    {
        Open(game, Showcase).RunPastHints(6);
        Do(
            game,
            loop =>
            {
                loop.IncreaseGold(70, false, Vector3.Zero);
                // The burned dish breaks the showcase level's no-burning rule, which brings up the
                // continue offer awaited next.
                loop.OnFoodBurned(1100);
            }
        );
        game.RunUntil(() => game.IsShown(ContinueOfferDialog.NodeName), 20, "the continue offer").Run(0.6);
        // Looks for Close beneath the offer, so that a button of the same name elsewhere cannot be
        // tapped instead.
        game.Tap(game.Find(ContinueOfferDialog.NodeName).Find("Close")!);
        // Turning the offer down leads to the quit page, and quitting there to the lose panel,
        // known by its Replay button. Each step must be on show before the next tap.
        game.RunUntil(() => game.IsShown("QuitPage"), 20, "the quit page").Run(0.6);
        game.Tap("Quit").Run(0.3);
        game.RunUntil(() => game.IsShown("Replay"), 20, "the lose panel").Run(2.5);
    }

    [Screen("level-win")]
    static void Win(TestGame game)
    {
        Won(game);
        game.RunUntil(() => game.App.Find<WinPanelController>() is { CanLeave: true }, 30, "the win panel's continue");
        game.Run(0.5);
    }

    [Screen("level-win-reveal")]
    static void WinReveal(TestGame game)
    {
        Won(game);
        // Waits just for the panel to be shown, not for CanLeave, to catch it 0.9 seconds into its
        // reveal.
        game.RunUntil(() => game.IsShown("WinPanel"), 30, "the win panel").Run(0.9);
    }

    static void Won(TestGame game)
    {
        Open(game, 6, level => level.limit = [12, 12, 12]).RunPastHints(5);
        // The first play of 1-6 explains its clock; the hand is followed.
        while (game.AskingMark() is not null)
            game.Run(0.2).FollowMark();
        Do(
            game,
            loop =>
            {
                loop.IncreaseGold(90, false, Vector3.Zero);
                loop.IncreaseGold(20, true, Vector3.Zero);
            }
        );
    }

    /// <summary>
    /// Runs the action on the current GameController inside the app's scope. Call it after Open, as
    /// there must be a controller by then.
    /// </summary>
    static void Do(TestGame game, Action<GameController> action)
    {
        using (game.App.Enter())
            action(GameController.Instance!);
    }

    /// <summary>The road through the login screen, then a level of restaurant 1 as its record has it, changed as
    /// the screen asks; the levels before it are won.</summary>
    static TestGame Open(TestGame game, int id, Action<LevelData>? change = null)
    {
        game.PastLogin();
        // A scene change may still be under way after login; it has to finish before another is
        // asked for below.
        game.RunUntil(() => !SceneController.Instance!.HaveSceneLoading, what: "the first scene to settle");
        using (game.App.Enter())
        {
            var hub = DataController.Instance;
            // With id 13 this wins levels 1 to 12; with id 1 it does nothing.
            for (var level = 1; level < id; level++)
                hub.SetLevelState(1, level, 1);
            // Makes the free claims of the three rescue items up front, so the level starts with
            // them already made.
            foreach (var rescue in new[] { ItemType.Add_Customers, ItemType.Add_Seconds, ItemType.Second_Chance })
                hub.ClaimFree((int)rescue);
            var levels = LevelDataController.Instance;
            // The edit goes into the record before LoadLevel picks the level up by the same
            // numbers; made later, it could miss the level's start.
            change?.Invoke(levels.GetLevelData(1, id));
            levels.LoadLevel(1, id);
            SceneController.Instance!.LoadScene(LevelScene.Restaurant1, false);
        }
        return game.RunUntil(
            () => game.App.Scenes.Active.Name == LevelScene.Restaurant1 && game.App.Scenes.Get("Loading") is null,
            what: "the level"
        );
    }
}
