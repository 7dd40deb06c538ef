namespace PepperLagoon.Playtest;

/// <summary>
/// A listed level's first play as the Play road makes it: every earlier level won, the level at state 0 and
/// current, and its tutorial scene loaded, with or without the instant-cook booster chosen.
/// </summary>
public static class TutorialRoad
{
    public static TestGame OpenTutorial(this TestGame game, int chapter, int level, bool instantCook = false)
    {
        var scene =
            TutorialScenes.Of(chapter, level)
            ?? throw new TestGameException($"Level {chapter}-{level} has no tutorial scene.");
        // A game still at its start walks to the login screen and past it; one already in play goes on from there.
        var at = game.App.Scenes.Active.Name;
        if (at != "MainMenu" && !at.StartsWith("Restaurant", StringComparison.Ordinal))
            game.PastLogin();
        game.RunUntil(() => !Changing(game), what: "the first scene");
        using (game.App.Enter())
        {
            var hub = DataController.Instance;
            for (var before = 1; before < chapter; before++)
            for (var n = 1; n <= hub.GetTotalLevelsPerRestaurant(before); n++)
                hub.SetLevelState(before, n, 1);
            for (var n = 1; n < level; n++)
                hub.SetLevelState(chapter, n, 1);
            hub.SetLevelState(chapter, level, 0);
            hub.currentChapter = chapter;
            var levels = LevelDataController.Instance;
            levels.items.Clear();
            if (instantCook)
                levels.AddItem((int)ItemType.Instant_Cook);
            levels.LoadLevel(chapter, level);
            SceneController.Instance!.LoadScene(scene, false);
        }
        // A replay loads a scene of the same name: the change is over once the scene changer says so.
        return game.RunUntil(() => !Changing(game) && game.IsSettledOn(scene), what: scene);
    }

    /// <summary>The tutorial running in the scene, if any.</summary>
    public static StepTutorial? Tutorial(this TestGame game)
    {
        using (game.App.Enter())
            return game.App.FindAll<StepTutorial>().FirstOrDefault(tutorial => tutorial.IsLive);
    }

    /// <summary>The name of the tutorial's mark on show, none between marks.</summary>
    public static string? ShowingMark(this TestGame game)
    {
        using (game.App.Enter())
            return game.Tutorial()?.Showing?.Name;
    }

    /// <summary>Runs until the tutorial shows the named mark.</summary>
    public static TestGame UntilMark(this TestGame game, string name, double seconds = 60) =>
        game.RunUntil(() => game.ShowingMark() == name, seconds, name);

    /// <summary>Follows the marks, tapping only them, until the named one is up.</summary>
    public static TestGame FollowUntil(this TestGame game, string mark, double seconds = 120)
    {
        var end = game.App.Clock.RealTime + seconds;
        while (game.ShowingMark() != mark)
        {
            if (game.App.Clock.RealTime > end || game.Tutorial() is null)
                throw new TestGameException($"The lesson never showed '{mark}'.");
            game.Run(0.15);
            if (game.ShowingMark() != mark)
                game.FollowMark();
        }
        return game;
    }

    static bool Changing(TestGame game)
    {
        using (game.App.Enter())
            return SceneController.Instance?.HaveSceneLoading ?? false;
    }
}
